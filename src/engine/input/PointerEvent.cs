namespace Glyphfall.Engine;

/// <param name="Id">Tells pointers apart; never 0.</param>
/// <param name="Position">In the world. <see cref="Node.ToLocal(Vector2)"/> converts it.</param>
/// <param name="Delta">The movement since the previous event.</param>
/// <param name="Hit">The topmost touchable node under the pointer now.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Node? Hit);
