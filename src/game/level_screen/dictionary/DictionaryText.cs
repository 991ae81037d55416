/*
 * Builds the size-tagged strings that the dictionary blocks display. Of finds a word in the
 * service's reply and passes its numbered senses to Entry, or puts an apology under the word when
 * there is no match. The German parser calls Entry directly with senses of its own.
 */
using System.Text.Json;
using static Glyphfall.Game.DictionaryPage;

namespace Glyphfall.Game;

/// <summary>The rich text of a dictionary entry. Lines that hold one blank set the gaps.</summary>
internal static class DictionaryText
{
    private const string Apology = "Sorry, the explanation of this word hasn't been included in the dictionary.";

    /// <exception cref="JsonException">The word's entry lacks its definitions or a part of speech.</exception>
    public static string Of(string word, List<PlumetServerDicWord> reply, string credit)
    {
        // The match is exact, so the caller passes the word in lower case. A null entry in the
        // reply is passed over.
        if (reply.Find(entry => entry?.Word == word) is not { } found)
        {
            return $"<size=60> </size>\n<size=60>{word}</size>\n{Paragraph(Apology)}{Credit(credit, size: 45)}";
        }

        List<PlumetServerDicWordDef> senses = found.Def ?? throw new JsonException($"'{word}' has no definitions.");
        // A first sense "a pet" with the part of speech "noun" becomes "1.(noun)a pet". Entry runs
        // this lazy query while joining, so a missing part of speech throws before Of returns.
        return Entry(word, senses.Select((sense, i) => $"{i + 1}.({PartOfSpeech(sense)}){sense.Txt}"), credit);
    }

    public static string Entry(string heading, IEnumerable<string> senses, string credit) =>
        $"<size=20> </size>\n<size=80>{heading}</size>\n{string.Concat(senses.Select(Paragraph))}{Credit(credit, 30)}";

    private static string PartOfSpeech(PlumetServerDicWordDef? sense) =>
        sense?.Pos?.GetValueOrDefault(PlumetServerDicWordDef.PosName)
        ?? throw new JsonException("A definition names no part of speech.");

    private static string Paragraph(string text) => $"<size=24> </size>\n<size=41>{text}</size>\n";

    private static string Credit(string text, int size) =>
        $"<size=30> </size>\n<size={size}><color=#4F4D55D1>{text}</color></size>";
}
