namespace Glyphfall.Game;

/// <summary>One kind of mediated ad that covers the screen. A loaded ad can be shown once.</summary>
public interface IFullScreenAds
{
    event Action<AdInfo>? Loaded;

    event Action<AdErrorCode>? LoadFailed;

    event Action<AdErrorCode>? DisplayFailed;

    event Action? Displayed;

    event Action? Clicked;

    /// <summary>A rewarded video was watched to its end. Comes before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string? placement = null);
}
