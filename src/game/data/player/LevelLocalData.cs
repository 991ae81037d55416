namespace Glyphfall.Game;

/// <summary>What is kept of every level ever started.</summary>
/// <param name="Level">The level id.</param>
/// <param name="ExtraWord">The bonus words found in any play of the level.</param>
[Row]
public sealed partial class LevelLocalData(int Level, string ExtraWord, int RewardGold)
{
    /// <summary>Appends a word and returns the new text of <see cref="ExtraWord"/>.</summary>
    public string AddExtraWord(string word) => ExtraWord = StoredWords.Append(ExtraWord, word);

    public List<string> GetExtraWordList() => [.. StoredWords.Split(ExtraWord) ?? []];
}
