namespace Glyphfall.Game;

/// <summary>How the rate prompt ended. The names are reported as they are spelt.</summary>
public enum GuideRateResult
{
    close,
    ok,
    submit,
}
