using System.Reflection;

namespace Glyphfall.Game;

/// <summary>The columns of one row class.</summary>
public sealed class SyncProperty(Type classType, PropertyInfo[] infos)
{
    public Type ClassType { get; } = classType;

    /// <summary>The table's name.</summary>
    public string ClassName => ClassType.Name;

    /// <summary>The columns by position; the first is the key.</summary>
    public IReadOnlyList<PropertyInfo> Infos { get; } = infos;

    public int InfosLength => Infos.Count;

    public IReadOnlyDictionary<string, PropertyInfo> InfoDict { get; } = infos.ToDictionary(info => info.Name);

    public string KeyName => Infos[0].Name;

    public bool HasPosition(int index) => index >= 0 && index < InfosLength;

    /// <summary>The position of the named column, or -1.</summary>
    public int PositionOf(string name) => Array.FindIndex(infos, info => info.Name == name);

    internal void CheckPosition(int index)
    {
        if (!HasPosition(index))
        {
            throw new IndexOutOfRangeException($"{index}< 0 || {index} >= {InfosLength}");
        }
    }
}
