using System.Collections;

namespace Glyphfall.Engine;

/// <summary>An iterator that the frame loop resumes. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Sixty steps of a sixtieth add up to a hair under one second.</summary>
    private const double Tolerance = 1e-6;

    private readonly App app;
    private readonly Stack<IEnumerator> nested = new();
    private List<Routine>? waiters;
    private object? waitingFor;
    private long earliestFrame;
    private double resumeAt;
    private bool advancing;

    internal Routine(Component owner, IEnumerator steps)
    {
        app = owner.Node.App;
        nested.Push(steps);
    }

    /// <summary>It ran to its end, was stopped, or threw.</summary>
    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => waitingFor == Wait.EndOfFrame;

    /// <summary>Ends the routine where it stands. A routine that waits for this one goes on in its next turn.</summary>
    public void Stop()
    {
        IsDone = true;
        if (!advancing)
        {
            Unwind();
        }
    }

    /// <summary>Runs up to the next wait, if the present one is over.</summary>
    internal void Advance()
    {
        if (IsDone || advancing)
        {
            return;
        }

        advancing = true;
        try
        {
            if (WaitIsOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            app.Report(exception);
            IsDone = true;
        }

        advancing = false;
        if (IsDone)
        {
            Unwind();
            waiters?.ForEach(static waiter => waiter.Advance());
        }
    }

    private bool WaitIsOver() => waitingFor switch
    {
        Routine other => other.IsDone,
        Wait { Condition: { } condition } => condition(),
        _ when WaitsForEndOfFrame => true,
        _ => app.Clock.Frame >= earliestFrame && app.Clock.Elapsed >= resumeAt - Tolerance,
    };

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            IEnumerator steps = nested.Peek();
            if (!steps.MoveNext())
            {
                nested.Pop();
                IsDone |= nested.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                nested.Push(inner);
            }
            else if (Pause(steps.Current))
            {
                return;
            }
        }
    }

    private bool Pause(object? wait)
    {
        switch (wait)
        {
            case Routine { IsDone: true }:
            case Wait { Condition: { } condition } when condition():
                return false;
            case Routine other:
                (other.waiters ??= []).Add(this);
                break;
            case not (null or Wait):
                throw new InvalidOperationException($"A routine cannot wait for a {wait.GetType().Name}.");
        }

        waitingFor = wait;
        earliestFrame = app.Clock.Frame + 1;
        resumeAt = app.Clock.Elapsed + ((wait as Wait)?.Duration ?? 0);
        return true;
    }

    private void Unwind()
    {
        while (nested.TryPop(out IEnumerator? steps))
        {
            if (steps is IDisposable disposable)
            {
                app.Guard(disposable.Dispose);
            }
        }
    }
}
