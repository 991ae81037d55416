namespace Glyphfall.Game;

public interface IBannerAds
{
    event Action<AdInfo>? Loaded;

    /// <summary>Makes a hidden banner at the bottom centre of the screen.</summary>
    void Create(string adUnitId);

    void SetBackgroundColor(string adUnitId, Color color);

    void SetPlacement(string adUnitId, string placement);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
