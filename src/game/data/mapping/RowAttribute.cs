namespace Glyphfall.Game;

/// <summary>
/// Marks a partial class whose primary constructor lists a table's columns, key first. The build adds the
/// <see cref="SyncBase"/> base, a property for each column, the parameterless constructor, the text form and the
/// enumeration of positions (the class name followed by "Enum").
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public class RowAttribute(SQLite3Constraint keyConstraint = SQLite3Constraint.None) : Attribute
{
    public SQLite3Constraint KeyConstraint { get; } = keyConstraint;
}
