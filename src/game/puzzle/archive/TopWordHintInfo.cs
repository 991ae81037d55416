namespace Glyphfall.Game;

/// <summary>Which letters of one word the letter hint has revealed. Its members are named as they are stored.</summary>
public sealed class TopWordHintInfo(string word)
{
    private const char Hidden = '0';
    private const char Revealed = '1';

    public string word { get; } = word;

    /// <summary>A digit for each letter.</summary>
    public string hintFlags { get; set; } = new(Hidden, word?.Length ?? 0);

    public void SetHintFlag(int position) =>
        hintFlags = $"{hintFlags[..position]}{Revealed}{hintFlags[(position + 1)..]}";

    public List<int> GetHiddenSlots() => Slots(Hidden);

    public List<int> GetExposedSlots() => Slots(Revealed);

    public bool IsAllHint() => !hintFlags.Contains(Hidden);

    private List<int> Slots(char flag) => [.. Enumerable.Range(0, hintFlags.Length).Where(i => hintFlags[i] == flag)];
}
