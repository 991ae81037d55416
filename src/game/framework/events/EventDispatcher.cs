/*
 * These typed overloads turn handlers and arguments into the one delegate type that the controller
 * stores for a key. Adding and removing compare that type exactly, while raising asks for an
 * Action of the arguments' types and invokes it on the spot. A key without handlers makes a raise
 * do nothing; a signature that does not fit throws an EventException.
 */
namespace Glyphfall.Game;

/// <summary>
/// The synchronous event bus. A key's first subscriber fixes its signature. Changes made during a raise count from the
/// next one, and a handler's exception reaches the raiser. The bus keeps a handler alive until it is removed.
/// </summary>
public static class EventDispatcher
{
    /// <summary>
    /// A live view and not a copy, so later changes show in it.
    /// </summary>
    public static IReadOnlyDictionary<EventKey, Delegate> TheRouter => Controller.TheRouter;

    private static EventController Controller => App.State<EventController>();

    /// <summary>
    /// Adding the same handler twice makes it run twice for each raise, and it then takes two
    /// removals to silence it.
    /// </summary>
    public static void AddEventListener(EventKey key, Action handler) => Controller.AddEventListener(key, handler);

    public static void AddEventListener<T>(EventKey key, Action<T> handler) =>
        Controller.AddEventListener(key, handler);

    public static void AddEventListener<T1, T2>(EventKey key, Action<T1, T2> handler) =>
        Controller.AddEventListener(key, handler);

    public static void AddEventListener<T1, T2, T3>(EventKey key, Action<T1, T2, T3> handler) =>
        Controller.AddEventListener(key, handler);

    public static void AddEventListener<T1, T2, T3, T4>(EventKey key, Action<T1, T2, T3, T4> handler) =>
        Controller.AddEventListener(key, handler);

    /// <summary>
    /// Needs a delegate with the same target and method as the one added. Removing the last handler
    /// drops the key, and the next subscriber may then choose another signature.
    /// </summary>
    public static void RemoveEventListener(EventKey key, Action handler) =>
        Controller.RemoveEventListener(key, handler);

    public static void RemoveEventListener<T>(EventKey key, Action<T> handler) =>
        Controller.RemoveEventListener(key, handler);

    public static void RemoveEventListener<T1, T2>(EventKey key, Action<T1, T2> handler) =>
        Controller.RemoveEventListener(key, handler);

    public static void RemoveEventListener<T1, T2, T3>(EventKey key, Action<T1, T2, T3> handler) =>
        Controller.RemoveEventListener(key, handler);

    public static void RemoveEventListener<T1, T2, T3, T4>(EventKey key, Action<T1, T2, T3, T4> handler) =>
        Controller.RemoveEventListener(key, handler);

    public static void TriggerEvent(EventKey key) => Controller.HandlersOf<Action>(key)?.Invoke();

    /// <summary>
    /// T comes from the argument's static type: raising with an int looks for Action&lt;int&gt;,
    /// and throws if the handlers take a long.
    /// </summary>
    public static void TriggerEvent<T>(EventKey key, T value) => Controller.HandlersOf<Action<T>>(key)?.Invoke(value);

    public static void TriggerEvent<T1, T2>(EventKey key, T1 first, T2 second) =>
        Controller.HandlersOf<Action<T1, T2>>(key)?.Invoke(first, second);

    public static void TriggerEvent<T1, T2, T3>(EventKey key, T1 first, T2 second, T3 third) =>
        Controller.HandlersOf<Action<T1, T2, T3>>(key)?.Invoke(first, second, third);

    public static void TriggerEvent<T1, T2, T3, T4>(EventKey key, T1 first, T2 second, T3 third, T4 fourth) =>
        Controller.HandlersOf<Action<T1, T2, T3, T4>>(key)?.Invoke(first, second, third, fourth);

    public static void Cleanup() => Controller.Cleanup();
}
