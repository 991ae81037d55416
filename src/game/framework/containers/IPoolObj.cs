namespace Glyphfall.Game;

/// <summary>A plain object that is pooled under a key.</summary>
public interface IPoolObj<out T> : INoKeyPoolObj
{
    T key { get; }
}
