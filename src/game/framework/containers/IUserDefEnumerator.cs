/*
 * Walks a container one way; MoveNext must precede the first Current.
 */
namespace Glyphfall.Game;

public interface IUserDefEnumerator<out T>
{
    T Current { get; }

    bool MoveNext();
}
