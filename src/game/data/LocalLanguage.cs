namespace Glyphfall.Game;

/// <summary>The game's texts by id.</summary>
public sealed class LocalLanguage : Singleton<LocalLanguage>
{
    /// <summary>The text of an id; empty when it has none.</summary>
    public string this[int id] => DataMgr.Instance.SelectConfigById<LanguageConfig>(id)?.English ?? "";
}
