namespace Glyphfall.Game;

/// <summary>
/// A row of the table named after its class. Assigning a property tells nobody and saves nothing;
/// <see cref="OnSyncOne"/> converts the value and tells the property's listeners.
/// </summary>
public abstract class SyncBase
{
    private Dictionary<string, DlgtPropertyChanged?>? propertyChangedDict;
    private SyncFactory? factory;

    public delegate void DlgtPropertyChanged(object? oldValue, object? newValue);

    private SyncFactory Factory => factory ??= SyncFactory.Require(GetType());

    public virtual void OnSyncOne(int index, object? value)
    {
        // Rows of the record; others are not saved, and putting them back does no harm.
        if (MemoryUndo.IsOpen(OwedStore.Player))
        {
            RememberColumn(index);
        }

        Factory.OnSyncOne(this, index, value);
    }

    /// <summary>Sets the first columns in order, bypassing any override of <see cref="OnSyncOne"/>.</summary>
    public virtual void OnSyncAll(object?[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            Factory.OnSyncOne(this, i, values[i]);
        }
    }

    public void RegisterPropertyChanged(string name, DlgtPropertyChanged callback)
    {
        propertyChangedDict ??= [];
        propertyChangedDict[name] = propertyChangedDict.GetValueOrDefault(name) + callback;
    }

    public void UnRegisterPropertyChanged(string name, DlgtPropertyChanged callback)
    {
        if (propertyChangedDict?.ContainsKey(name) == true)
        {
            propertyChangedDict[name] -= callback;
        }
    }

    public void OnPropertyChanged(string name, object? oldValue, object? newValue) =>
        propertyChangedDict?.GetValueOrDefault(name)?.Invoke(oldValue, newValue);

    /// <summary>Reads a column. Generated rows override this, which keeps reflection out of the launch.</summary>
    protected internal virtual object? GetColumn(int index) => Factory.SyncProperty.Infos[index].GetValue(this);

    /// <summary>Assigns a column a value of its own type.</summary>
    protected internal virtual void SetColumn(int index, object? value) =>
        Factory.SyncProperty.Infos[index].SetValue(this, value);

    // Apart, so that a write outside a commit makes no closure. The listeners hear of the putting back only once it is
    // all done, from the value that they last heard to the one that is back.
    private void RememberColumn(int index)
    {
        object? old = GetColumn(index);
        MemoryUndo.Remember(OwedStore.Player, () =>
        {
            object? heard = GetColumn(index);
            SetColumn(index, old);
            MemoryUndo.TellAfterwards(this, index, () =>
            {
                object? now = GetColumn(index);
                if (!Equals(heard, now))
                {
                    OnPropertyChanged(Factory.SyncProperty.Infos[index].Name, heard, now);
                }
            });
        });
    }
}
