namespace Glyphfall.Game;

/// <summary>Makes a property a column. Positions run from 0, the key, without gaps.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SyncAttribute(int syncID) : Attribute
{
    public int SyncID { get; } = syncID;
}
