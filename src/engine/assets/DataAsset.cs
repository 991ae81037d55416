namespace Glyphfall.Engine;

/// <summary>A record that the package holds as JSON.</summary>
public abstract class DataAsset
{
    public static T Create<T>() where T : DataAsset, new() => new();
}
