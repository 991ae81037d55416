namespace Glyphfall.Engine;

/// <summary>A load that finishes in a later frame, on the main thread.</summary>
public sealed class Loading<T> where T : class
{
    public bool IsDone { get; private set; }

    /// <summary>Null until it is done, and when it failed.</summary>
    public T? Result { get; private set; }

    /// <summary>Why it failed, when something was thrown.</summary>
    public string? Error { get; private set; }

    /// <summary>Callable from any thread.</summary>
    internal Loading<T> FinishNextFrame(App app, Func<T?> load)
    {
        app.Post(() =>
        {
            try
            {
                Result = load();
            }
            catch (Exception exception)
            {
                Error = exception.Message;
            }

            IsDone = true;
        });
        return this;
    }
}
