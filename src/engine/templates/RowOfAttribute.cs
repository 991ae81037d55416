namespace Glyphfall.Engine;

/// <summary>Marks an authored number as the key of a table's row, which the content build then looks for.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RowOfAttribute(string table) : Attribute
{
    public string Table => table;
}
