/*
 * Cuts the meanings out of a German article by plain text search, without building a document
 * tree. What follows the first heading, up to the next "<p>", loses its tags, and each line left
 * becomes one sense for DictionaryText.Entry. Without the heading, Parse returns the NoMeanings
 * marker, which the caller must compare against before showing the text.
 */
using System.Text.RegularExpressions;

namespace Glyphfall.Game;

/// <summary>Turns the meanings section of a German article into an entry's rich text.</summary>
public static partial class DeDictionaryTextParser
{
    public const string NoMeanings = "NoBedeutungen";

    private const string Heading = "Bedeutungen:";

    [GeneratedRegex("<([^>]*)>")]
    private static partial Regex mRegExpForHtml { get; }

    [GeneratedRegex("&#[a-zA-Z0-9]*;")]
    private static partial Regex Entity { get; }

    public static string Parse(string pWord, string pHtmlString, string poweredBy)
    {
        if (pHtmlString.Split(Heading, 2) is not [_, string rest])
        {
            return NoMeanings;
        }

        // Tags go before entities are decoded, so a "<" that came from "&#60;" stays in the text.
        string section = Entity.Replace(mRegExpForHtml.Replace(rest.Split("<p>", 2)[0], ""), Decode);
        IEnumerable<string> senses = section.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return DictionaryText.Entry(pWord.ToUpperInvariant(), senses.Select(sense => sense + "."), poweredBy)
            + "\n<size=30> </size>";
    }

    /// <summary>
    /// A reference not listed becomes a blank, as "&amp;#160;" does.
    /// </summary>
    private static string Decode(Match entity) => entity.Value switch
    {
        "&#34;" => "\"",
        "&#39;" => "'",
        "&#38;" => "&",
        "&#60;" => "<",
        "&#62;" => ">",
        "&#58;" => ":",
        _ => " ",
    };
}
