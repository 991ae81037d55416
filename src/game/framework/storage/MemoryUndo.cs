namespace Glyphfall.Game;

/// <summary>
/// Puts back what a commit that throws changed in the copies that the game keeps of its files. The files roll back by
/// themselves, and a copy left ahead of them would be saved by the next ordinary write.
/// </summary>
public static class MemoryUndo
{
    /// <summary>Whether a commit is open, so that a change is worth noting.</summary>
    public static bool IsOpen => Open is not null;

    // The tools fill rows too, with no application and so no commit.
    private static Journal? Open => App.CurrentOrNull is null ? null : App.State<Journal>() is { Depth: > 0 } journal
        ? journal
        : null;

    /// <summary>Notes how to put back a copy that is about to change. Outside a commit there is nothing to note.</summary>
    public static void Remember(Action undo) => Open?.Undos.Add(undo);

    /// <summary>
    /// Runs a commit, and puts back the copies that it changed when it throws. A commit inside another that throws
    /// puts back only its own changes.
    /// </summary>
    public static T Around<T>(Func<T> commit)
    {
        Journal journal = App.State<Journal>();
        int mark = journal.Undos.Count;
        journal.Depth++;
        try
        {
            return commit();
        }
        catch
        {
            for (int i = journal.Undos.Count - 1; i >= mark; i--)
            {
                journal.Undos[i]();
            }

            journal.Undos.RemoveRange(mark, journal.Undos.Count - mark);
            throw;
        }
        finally
        {
            if (--journal.Depth == 0)
            {
                journal.Undos.Clear();
            }
        }
    }

    private sealed class Journal
    {
        public List<Action> Undos { get; } = [];

        public int Depth { get; set; }
    }
}
