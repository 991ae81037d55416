namespace Glyphfall.Game;

public interface IPoolGCInterface
{
    /// <summary>Drops every spare object.</summary>
    void gc();
}
