namespace Glyphfall.Game;

/// <summary>The host's own ad-unit ids, which replace those of the <see cref="Deployment"/>.</summary>
public interface IAdUnitSettings
{
    string GetInter();

    string GetReward();

    string GetBanner();
}
