namespace Glyphfall.Game;

/// <summary>The borrower's view of a pool.</summary>
public interface IObjectPool<T> where T : ObjectBase
{
    string Name { get; }

    int Count { get; }

    void Register(T obj, bool spawned);

    bool CanSpawn(string name);

    /// <summary>Lends out the oldest available object of that name, or gives null.</summary>
    T? Spawn(string name);

    void Unspawn(T obj);

    /// <summary>Takes back the object that wraps this target.</summary>
    void Unspawn(object target);
}
