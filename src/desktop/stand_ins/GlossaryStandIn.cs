using System.Net;
using System.Text;
using Glyphfall.Game;
using static Glyphfall.Game.DictionaryPage;

namespace Glyphfall.Desktop;

/// <summary>Answers as the dictionary service does, from the packaged glossary.</summary>
internal sealed class GlossaryStandIn(Package package) : ILocalDictionary
{
    /// <summary>A line for each sense: word, part of speech and definition, between tabs.</summary>
    private const string FileName = "Glossary.tsv";
    private const string WordField = "word=";

    private readonly Lazy<ILookup<string, PlumetServerDicWordDef>> senses = new(() => File
        .ReadLines(package.PathOf(FileName))
        .Select(line => line.Split('\t'))
        .ToLookup(fields => fields[0].ToLowerInvariant(), fields => Sense(fields[1], fields[2])));

    public string Address => "http://glossary.invalid/";

    public Reachability Reachability => Reachability.LocalNetwork;

    public async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        byte[] form = await request.Content!.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        IEnumerable<PlumetServerDicWord> entries =
            from pair in Encoding.UTF8.GetString(form).Split('&')
            where pair.StartsWith(WordField, StringComparison.Ordinal)
            from encoded in pair[WordField.Length..].Split(',')
            let word = WebUtility.UrlDecode(encoded).ToLowerInvariant()
            where senses.Value.Contains(word)
            select new PlumetServerDicWord(word, [.. senses.Value[word]]);
        string json = Json.Write(new PlumetServerDicData(0, [.. entries]));
        return new HttpResponseMessage { Content = new StringContent(json) };
    }

    // The page sets a definition right against its part of speech, so the blank between them comes from here.
    private static PlumetServerDicWordDef Sense(string partOfSpeech, string definition) =>
        new("glossary", " " + definition, new() { [PlumetServerDicWordDef.PosName] = partOfSpeech });
}
