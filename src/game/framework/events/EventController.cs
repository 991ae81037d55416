namespace Glyphfall.Game;

/// <summary>The router behind <see cref="EventDispatcher"/>. A key is present only while it has handlers.</summary>
public sealed class EventController
{
    // A combined delegate is immutable, so each raise runs over a snapshot without copying anything.
    private readonly Dictionary<EventKey, Delegate> m_theRouter = [];

    public IReadOnlyDictionary<EventKey, Delegate> TheRouter => m_theRouter;

    public bool ContainsEvent(EventKey key) => m_theRouter.ContainsKey(key);

    public void Cleanup() => m_theRouter.Clear();

    public void AddEventListener(EventKey key, Delegate handler)
    {
        if (m_theRouter.TryGetValue(key, out Delegate? handlers) && handlers.GetType() != handler.GetType())
        {
            throw new EventException($"Try to add not correct event {key}. {Signatures(handlers, handler)}");
        }

        m_theRouter[key] = Delegate.Combine(handlers, handler);
    }

    public void RemoveEventListener(EventKey key, Delegate handler)
    {
        if (!m_theRouter.TryGetValue(key, out Delegate? handlers))
        {
            return;
        }

        if (handlers.GetType() != handler.GetType())
        {
            throw new EventException($"Remove listener {key}\" failed, {Signatures(handlers, handler)}");
        }

        if (Delegate.Remove(handlers, handler) is { } remaining)
        {
            m_theRouter[key] = remaining;
        }
        else
        {
            m_theRouter.Remove(key);
        }
    }

    /// <summary>The key's present handlers as one callable, or null when it has none.</summary>
    public THandler? HandlersOf<THandler>(EventKey key) where THandler : Delegate =>
        m_theRouter.GetValueOrDefault(key) switch
        {
            null => null,
            THandler handlers => handlers,
            _ => throw new EventException($"TriggerEvent {key} error: types of parameters are not match."),
        };

    private static string Signatures(Delegate stored, Delegate given) =>
        $"Current type is {stored.GetType()}, adding type is {given.GetType()}.";
}
