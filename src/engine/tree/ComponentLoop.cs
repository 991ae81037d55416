namespace Glyphfall.Engine;

/// <summary>Calls the hooks of the running components, in the order they were enabled.</summary>
internal sealed class ComponentLoop(App app)
{
    // A component that stops leaves a hole, so that hooks may switch components while the list is walked.
    private readonly List<Component?> running = [];
    private readonly Queue<SceneObject> doomed = new();
    private long walk;

    public void Add(Component component)
    {
        component.Slot = running.Count;
        running.Add(component);
    }

    public void Remove(Component component) => running[component.Slot] = null;

    public void Doom(SceneObject item) => doomed.Enqueue(item);

    public void Update()
    {
        CloseHoles();
        ForEach(static _ => { });
        ForEach(static component => component.OnUpdate());
    }

    public void LateUpdate() => ForEach(static component => component.OnLateUpdate());

    public void Broadcast(Action<Component> hook, bool youngestFirst = false)
    {
        IEnumerable<Component> listeners = running.OfType<Component>();
        foreach (Component component in (youngestFirst ? listeners.Reverse() : listeners).ToArray())
        {
            if (component.IsRunning)
            {
                app.Guard(hook, component);
            }
        }
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out SceneObject? item))
        {
            item.DestroyNow();
        }
    }

    /// <summary>Calls a hook on every running component, starting first those that have not started.</summary>
    private void ForEach(Action<Component> hook)
    {
        walk++;
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i] is { Started: false } fresh)
            {
                fresh.Started = true;
                app.Guard(static component => component.OnStart(), fresh);
            }

            // One that is switched off and on during the walk comes up again at its end.
            if (running[i] is { } component && component.LastWalk != walk)
            {
                component.LastWalk = walk;
                app.Guard(hook, component);
            }
        }
    }

    private void CloseHoles()
    {
        if (running.RemoveAll(static component => component is null) > 0)
        {
            for (int i = 0; i < running.Count; i++)
            {
                running[i]!.Slot = i;
            }
        }
    }
}
