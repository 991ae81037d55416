namespace Glyphfall.Engine;

internal sealed class RoutineLoop
{
    private readonly List<Routine> paused = [];
    private readonly List<Routine> due = [];

    public void Start(Routine routine)
    {
        routine.Advance();
        if (!routine.IsDone)
        {
            paused.Add(routine);
        }
    }

    public void Resume(bool atEndOfFrame)
    {
        // Chosen beforehand, so that a routine that pauses during this pass is not resumed by it as well.
        foreach (Routine routine in paused)
        {
            if (routine.WaitsForEndOfFrame == atEndOfFrame)
            {
                due.Add(routine);
            }
        }

        foreach (Routine routine in due)
        {
            if (routine.WaitsForEndOfFrame == atEndOfFrame)
            {
                routine.Advance();
            }
        }

        due.Clear();
        paused.RemoveAll(static routine => routine.IsDone);
    }
}
