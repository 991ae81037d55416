using System.Collections.Concurrent;
using System.Reflection;

namespace Glyphfall.Game;

/// <summary>Describes one row class and sets its columns by position or name.</summary>
public sealed class SyncFactory
{
    private const string OutOfSequence = "Please set SyncAttribute to the property according to the sequence.";

    // A description depends on nothing but its class, so every application in the process may share it.
    private static readonly ConcurrentDictionary<Type, SyncFactory> FactoriesDict = new();

    private SyncFactory(Type type) => SyncProperty = new SyncProperty(type, FindColumns(type));

    public SyncProperty SyncProperty { get; }

    public static SyncProperty? GetSyncProperty(object row) => GetSyncProperty(row.GetType());

    public static SyncProperty? GetSyncProperty(Type type) => GetOrCreateSyncFactory(type)?.SyncProperty;

    /// <summary>The factory of a class; null, after logging why, when its columns are declared wrongly.</summary>
    public static SyncFactory? GetOrCreateSyncFactory(Type type)
    {
        try
        {
            return FactoriesDict.GetOrAdd(type, static type => new SyncFactory(type));
        }
        catch (Exception error)
        {
            Log.Error($"{type.FullName} Create SyncFactory Error : {error.Message}");
            return null;
        }
    }

    /// <summary>Sets a column, converting the value, and tells the row's listeners when that changed it.</summary>
    public void OnSyncOne(SyncBase row, int index, object? value)
    {
        CheckRow(row);
        SyncProperty.CheckPosition(index);
        object? current = row.GetColumn(index);
        if (value == null || value.Equals(current))
        {
            return;
        }

        PropertyInfo column = SyncProperty.Infos[index];
        if (value.GetType() != column.PropertyType)
        {
            value = ConvertTypeUtility.ChangeSyncType(value, column.PropertyType);
        }

        row.SetColumn(index, value);
        row.OnPropertyChanged(column.Name, current, value);
    }

    public void OnSyncOne(SyncBase row, string name, object? value)
    {
        CheckRow(row);
        int index = SyncProperty.PositionOf(name);
        OnSyncOne(row, index >= 0 ? index : throw new ArgumentException("UnKnow property name."), value);
    }

    /// <summary>For callers that cannot go on without the columns.</summary>
    internal static SyncFactory Require(Type type) => GetOrCreateSyncFactory(type)
        ?? throw new InvalidOperationException($"{type.FullName} is not a valid row class.");

    private static PropertyInfo[] FindColumns(Type type)
    {
        PropertyInfo[] properties =
            type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var columns = new PropertyInfo[properties.Length];
        int count = 0;
        foreach (PropertyInfo property in properties)
        {
            if (property.GetCustomAttribute<SyncAttribute>(inherit: false) is { SyncID: int position })
            {
                if (position < 0 || position >= columns.Length)
                {
                    throw new IndexOutOfRangeException(OutOfSequence);
                }

                columns[position] = property;
                count++;
            }
        }

        // A gap or a repeat leaves one of the first positions empty.
        return Array.IndexOf(columns, null, 0, count) < 0
            ? columns[..count]
            : throw new IndexOutOfRangeException(OutOfSequence);
    }

    private void CheckRow(SyncBase row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.GetType() != SyncProperty.ClassType)
        {
            throw new ArgumentException("The input type not matched.");
        }
    }
}
