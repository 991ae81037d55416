namespace Glyphfall.Game;

/// <summary>A plain object that a <see cref="StackObjPool"/> can keep for reuse.</summary>
public interface INoKeyPoolObj
{
    void reset();
}
