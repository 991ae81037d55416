namespace Glyphfall.Game;

// The dictionary service's JSON. Any member may be missing.
public sealed partial class DictionaryPage
{
    public sealed record PlumetServerDicData(int Code, List<PlumetServerDicWord>? Data);

    public sealed record PlumetServerDicWord(string? Word, List<PlumetServerDicWordDef>? Def);

    /// <param name="Src">Where the definition comes from.</param>
    /// <param name="Txt">The definition.</param>
    /// <param name="Pos">The part of speech, under <see cref="PosName"/>.</param>
    public sealed record PlumetServerDicWordDef(string? Src, string? Txt, Dictionary<string, string>? Pos)
    {
        public const string PosName = "name";
    }
}
