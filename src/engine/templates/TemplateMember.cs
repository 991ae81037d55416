using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Glyphfall.Engine;

/// <summary>
/// A field or property that templates may set: a public one, or one marked <see cref="AuthoredAttribute"/>.
/// </summary>
public sealed class TemplateMember
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private TemplateMember(MemberInfo info, Type type)
    {
        (Info, Type) = (info, type);
        ItemType = type.GetElementType() ?? (type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0] : type);
    }

    public MemberInfo Info { get; }

    public Type Type { get; }

    /// <summary>The type of an array's or list's items; otherwise the member's own type.</summary>
    public Type ItemType { get; }

    internal bool CanWrite => Info is not PropertyInfo { CanWrite: false };

    /// <summary>
    /// Reflection compiles a stub for a member's setter from its second use, and drops it with the member's
    /// metadata, which is only weakly held. Kept here, every member is bound once for the life of the process, and
    /// instantiating templates compiles nothing and leaves no code to be collected.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), TemplateMember?> Known = new();

    public static TemplateMember? Find(Type? type, string name) =>
        type is null ? null : Known.GetOrAdd((type, name), key => Look(key.Item1, key.Item2));

    private static TemplateMember? Look(Type type, string name)
    {
        if (type.GetProperty(name, Declared) is { } property && (property.GetMethod!.IsPublic || IsAuthored(property)))
        {
            return new TemplateMember(property, property.PropertyType);
        }

        return type.GetField(name, Declared) is { } field && (field.IsPublic || IsAuthored(field))
            ? new TemplateMember(field, field.FieldType)
            : Find(type.BaseType, name);
    }

    internal object? Get(object target) =>
        Info is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)Info).GetValue(target);

    internal void Set(object target, object value)
    {
        if (Info is FieldInfo field)
        {
            field.SetValue(target, value);
        }
        else
        {
            ((PropertyInfo)Info).SetValue(target, value);
        }
    }

    /// <summary>Sets an array or a list to the items, and anything else to the only item.</summary>
    internal void SetItems(object target, object[] items)
    {
        if (Type == ItemType)
        {
            Set(target, items[0]);
            return;
        }

        if (Type.IsArray)
        {
            var array = Array.CreateInstance(ItemType, items.Length);
            items.CopyTo(array, 0);
            Set(target, array);
            return;
        }

        // Filled, not made from the items: a constructor with arguments is one more thing invoked by reflection.
        var list = (IList)Activator.CreateInstance(Type)!;
        foreach (object item in items)
        {
            list.Add(item);
        }

        Set(target, list);
    }

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute));
}
