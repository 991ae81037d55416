namespace Glyphfall.Game;

/// <summary>A list of words kept in one text column.</summary>
internal static class StoredWords
{
    private const char Separator = '|';

    public static string Append(string words, string word) =>
        string.IsNullOrEmpty(words) ? word : words + Separator + word;

    public static string[]? Split(string words) => string.IsNullOrEmpty(words) ? null : words.Split(Separator);
}
