namespace Glyphfall.Game;

/// <summary>A <see cref="RowAttribute"/> for the read-only tables, whose keys are unique and never null.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigRowAttribute() : RowAttribute(SQLite3Constraint.Unique | SQLite3Constraint.NotNull);
