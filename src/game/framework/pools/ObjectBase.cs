namespace Glyphfall.Game;

/// <summary>Wraps something that an <see cref="ObjectPool{T}"/> lends out.</summary>
public abstract class ObjectBase(string? name, object? target)
{
    public string Name { get; } = name ?? "";

    public object Target { get; } = target ?? throw new InvalidOperationException($"Target '{name}' is invalid.");

    public DateTime LastUseTime { get; internal set; } = Time.LocalNow;

    /// <summary>Whether the pool may release it while it is free.</summary>
    public virtual bool CustomCanReleaseFlag => true;

    internal bool IsTargetDestroyed => Target is SceneObject { IsDestroyed: true };

    protected internal virtual void OnSpawn() { }

    protected internal virtual void OnUnspawn() { }

    protected internal abstract void Release(bool isShutdown);
}
