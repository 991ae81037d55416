using System.Runtime.CompilerServices;

namespace Glyphfall.Game;

/// <summary>
/// Puts back what a commit that throws changed in the copies that the game keeps of its files. The files roll back by
/// themselves, and a copy left ahead of them would be saved by the next ordinary write.
/// </summary>
/// <remarks>
/// Each note belongs to one file, and only that file's commit takes it back: a commit of the other file that ends
/// inside it is on disk already, and a write outside any commit of its file is saved at once.
/// </remarks>
public static class MemoryUndo
{
    /// <summary>Whether a commit of the file is open, so that a change to its copies is worth noting.</summary>
    public static bool IsOpen(OwedStore file) => Open(file) is not null;

    /// <summary>Notes how to put back a copy of the file that is about to change; outside its commit, nothing.</summary>
    public static void Remember(OwedStore file, Action undo) => Open(file)?.Undos.Add((file, undo));

    /// <summary>
    /// While a commit is taken back, tells the listeners of one part of a copy once everything is back, so that what
    /// they show follows and what they do in turn is not undone again. A part is told once, by its latest change.
    /// </summary>
    public static void TellAfterwards(object owner, int part, Action tell)
    {
        Journal journal = App.State<Journal>();
        if (journal.Told.Add(new Part(owner, part)))
        {
            journal.Tells.Add(tell);
        }
    }

    /// <summary>
    /// Runs a commit of the file, and puts back the copies that it changed when it throws. A commit inside another of
    /// the same file that throws puts back only its own changes.
    /// </summary>
    public static T Around<T>(OwedStore file, Func<T> commit)
    {
        Journal journal = App.State<Journal>();
        int mark = journal.Undos.Count;
        journal.Depth[(int)file]++;
        try
        {
            T result = commit();
            if (journal.Depth[(int)file] == 1)
            {
                // The file holds the changes now, or holds them in memory until the disk takes them: either way
                // they stay, whatever a commit of the other file around this one does.
                journal.Undos.RemoveAll(note => note.File == file);
            }

            return result;
        }
        catch
        {
            TakeBack(journal, file, mark);
            throw;
        }
        finally
        {
            journal.Depth[(int)file]--;
            if (Array.TrueForAll(journal.Depth, static depth => depth == 0))
            {
                journal.Undos.Clear();
            }

            // Once the commit is closed, so that what the listeners save in turn is saved, or joins an outer commit.
            TellListeners(journal);
        }
    }

    // The tools fill rows too, with no application and so no commit.
    private static Journal? Open(OwedStore file) =>
        App.CurrentOrNull is not null && App.State<Journal>() is var journal && journal.Depth[(int)file] > 0
            ? journal
            : null;

    private static void TakeBack(Journal journal, OwedStore file, int mark)
    {
        for (int i = journal.Undos.Count - 1; i >= mark; i--)
        {
            if (journal.Undos[i].File == file)
            {
                journal.Undos[i].Undo();
                journal.Undos.RemoveAt(i);
            }
        }
    }

    private static void TellListeners(Journal journal)
    {
        if (journal.Tells.Count == 0)
        {
            return;
        }

        Action[] tells = [.. journal.Tells];
        journal.Tells.Clear();
        journal.Told.Clear();
        foreach (Action tell in tells)
        {
            try
            {
                tell();
            }
            catch (Exception exception)
            {
                // The commit's own exception is on its way, and must not be lost to a listener's.
                Log.Error($"A listener failed while a commit was taken back: {exception}");
            }
        }
    }

    private sealed class Journal
    {
        public List<(OwedStore File, Action Undo)> Undos { get; } = [];

        public int[] Depth { get; } = new int[2];

        public List<Action> Tells { get; } = [];

        public HashSet<Part> Told { get; } = [];
    }

    /// <summary>One part of one copy, told apart by the copy's identity rather than its value.</summary>
    private readonly record struct Part(object Owner, int Index)
    {
        public bool Equals(Part other) => ReferenceEquals(Owner, other.Owner) && Index == other.Index;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Owner), Index);
    }
}
