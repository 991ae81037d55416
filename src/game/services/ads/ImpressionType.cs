namespace Glyphfall.Game;

/// <summary>The codes by which impression reports and placement names tell the kinds of ad apart.</summary>
public static class ImpressionType
{
    public const string Rewarded = "1";
    public const string Interstitial = "2";
    public const string Banner = "3";
}
