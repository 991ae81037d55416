namespace Glyphfall.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light to what is behind.</summary>
    Additive,
}
