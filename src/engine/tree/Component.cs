using System.Collections;

namespace Glyphfall.Engine;

/// <summary>
/// A behaviour on a node. It is created and enabled within the call that first makes its node active, started
/// before its first frame, and updated while it is enabled. An exception in a hook is logged and ends that call.
/// </summary>
public abstract class Component : SceneObject
{
    private bool created;
    private bool destroying;
    private List<Routine>? routines;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Enabled, on an active node, and not destroyed.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }

    /// <summary>Its place in the loop's list while it runs.</summary>
    internal int Slot { get; set; }

    /// <summary>The loop's latest walk that reached it.</summary>
    internal long LastWalk { get; set; }

    /// <summary>
    /// Runs a routine at once up to its first wait. It may yield null (the next frame), a <see cref="Wait"/>, another
    /// iterator or a running <see cref="Routine"/>. It ends when this component is destroyed or its node deactivated,
    /// and its finally blocks run however it ends.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Node.ActiveInTree)
        {
            Node.App.Host.Log.Write(LogLevel.Warning, $"A routine was not started because {this} is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Node.App.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls an action after scaled seconds, unless the returned routine ends first.</summary>
    public Routine CallLater(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        List<Routine>? stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    public override void Destroy() => Node.App.Components.Doom(this);

    public override void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        RefreshActivity();
        if (created)
        {
            Node.App.Guard(static component => component.OnDestroy(), this);
        }

        Node.ComponentList.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on '{Node?.Path}'";

    internal void RefreshActivity()
    {
        App app = Node.App;
        if (!created && !destroying && Node.ActiveInTree)
        {
            created = true;
            app.Guard(static component => component.OnCreate(), this);
        }

        bool present = !destroying && Node.ActiveInTree;
        if (IsRunning != (present && Enabled))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
            {
                app.Components.Add(this);
                app.Guard(static component => component.OnEnable(), this);
            }
            else
            {
                app.Components.Remove(this);
                app.Guard(static component => component.OnDisable(), this);
            }
        }

        if (!present)
        {
            StopAllRoutines();
        }
    }

    /// <summary>Runs once, after the whole template is built and its fields are set.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame in which the component is enabled.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after every update, routine and tween of the frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool inBackground) { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppQuit() { }
}
