namespace Glyphfall.Game;

/// <summary>Hands work between the main thread and the thread pool. Touch it on the main thread first.</summary>
public sealed class Loom : Component
{
    public const int MaxThreads = 8;

    private readonly SemaphoreSlim freeThreads = new(MaxThreads);

    public static Loom Current => OnDemand<Loom>.Instance;

    /// <summary>Callable from any thread. The action runs in a later frame, after the scaled delay.</summary>
    public static void QueueOnMainThread(Action action, float delay = 0) =>
        App.Current.Post(delay > 0 ? () => Current.CallLater(delay, action) : action);

    /// <summary>Runs an action on a pool thread as soon as fewer than <see cref="MaxThreads"/> are running.</summary>
    public static Task RunAsync(Action action)
    {
        Loom loom = Current;
        return Task.Run(async () =>
        {
            await loom.freeThreads.WaitAsync().ConfigureAwait(false);
            loom.Node.App.Guard(action);
            loom.freeThreads.Release();
        });
    }
}
