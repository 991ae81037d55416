/*
 * Looks up the page's words as a German article and shows the meanings in the first block.
 * SearchGerman asks for the lower-case name, and asks again in title case if the first request got
 * no status, or an OK reply without meanings. It shares BeginSearch and the loading view with the
 * service search, but runs as its own routine, which the page stops on closing.
 */
using System.Globalization;
using System.Net;

namespace Glyphfall.Game;

// Meanings read from German articles.
public sealed partial class DictionaryPage
{
    private const string GermanCredit = "—\nFrom Wiktionary, Creative Commons Attribution, Share-Alike license.";
    private const string NoGermanArticle = "<size=30> </size>\n<size=41>Data not upload.</size>";

    private Routine? germanSearch;

    public Routine SearchingWordsDe()
    {
        // A search still running is stopped first, so that two cannot write to the same block.
        germanSearch?.Stop();
        return germanSearch = StartRoutine(SearchGerman());
    }

    private static HttpExchange GetArticle(string name) =>
        HttpExchange.Get(ConfigData.DictionaryURLDe + Uri.EscapeDataString(name) + ConfigData.DictionaryDeSuffix);

    private IEnumerator SearchGerman()
    {
        BeginSearch();
        string words = string.Join(',', m_passedDatas).ToLowerInvariant();
        using HttpExchange request = GetArticle(words);
        yield return request.Completion;

        // German nouns are filed under their capitalised form.
        if (request.Status is null || (request.Status == HttpStatusCode.OK && !ShowArticle(request.Text)))
        {
            using HttpExchange again = GetArticle(CultureInfo.CurrentCulture.TextInfo.ToTitleCase(words));
            yield return again.Completion;
            if (again.Error is not null)
            {
                Log.Error(again.Error);
            }
            else if (!ShowArticle(again.Text))
            {
                TextOfBlock(0).Text = NoGermanArticle;
            }
        }

        m_loadingObj.Active = false;
    }

    /// <summary>
    /// Blanks the block when there are no meanings, so the parser's marker is not shown as text.
    /// </summary>
    private bool ShowArticle(string html)
    {
        string text = DeDictionaryTextParser.Parse(m_passedDatas[0], html, GermanCredit);
        bool hasMeanings = text != DeDictionaryTextParser.NoMeanings;
        TextOfBlock(0).Text = hasMeanings ? text : "";
        return hasMeanings;
    }
}
