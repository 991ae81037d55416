/*
 * Runs the dictionary page over real HTTP against a loopback server whose status, body and delay
 * each test sets. Two clocks are in play: the page's timeout counts game time, which moves only
 * when the driver advances it, while the network takes real time. Tests therefore wait for
 * requests and replies in real time and use game.Wait only to move towards or past the timeout.
 */
using System.Text;
using Glyphfall.Desktop;
using Glyphfall.Game;

namespace Glyphfall.Tests;

/// <summary>The dictionary page against a real server.</summary>
public sealed class DictionaryServiceTests : IDisposable
{
    /// <summary>
    /// Only the first sense has a src; both must be shown alike.
    /// </summary>
    private const string Cat = """
        {"code":0,"data":[{"word":"cat","def":[
          {"src":"a","txt":"A pet.","pos":{"name":"noun"}},{"txt":"To hoist.","pos":{"name":"verb"}}]}]}
        """;

    /// <summary>
    /// Real time, as a limit for a reply that never comes.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly LoopbackServer server = new() { Body = Encoding.UTF8.GetBytes(Cat) };
    private readonly HttpNetwork network = new(offline: false);
    private readonly Driver game;

    public DictionaryServiceTests()
    {
        var deployment = new Deployment { DictionaryHost = server.Address };
        game = new Driver(new() { Settings = new() { Deployment = deployment }, Network = network });
        game.Wait(2);
    }

    /// <summary>
    /// One text for each word looked up, or the single message of an error view.
    /// </summary>
    private string[] Blocks => [.. game.FindAll("Text_Des_1").Select(text => text.Get<Label>().Text)];

    /// <summary>
    /// The game goes first because it uses the network, and the server last. One test has already
    /// disposed of the server, so a second call must do no harm.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        network.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Each_word_is_sent_encoded_and_gets_its_entry_or_an_apology()
    {
        Look("CAT", "DOG", "A&B=C,É");

        // One request carries all the words. The commas between them stay plain, while a comma
        // inside a word becomes %2C, so the server can tell them apart.
        Assert.Equal(["POST /api/dictionary/searchvs word=CAT,DOG,A%26B%3DC%2C%C3%89"], server.Requests);
        Assert.Equal(
            "<size=20> </size>\n<size=80>cat</size>\n"
            + "<size=24> </size>\n<size=41>1.(noun)A pet.</size>\n"
            + "<size=24> </size>\n<size=41>2.(verb)To hoist.</size>\n"
            + "<size=30> </size>\n<size=30><color=#4F4D55D1>powered by Wordnik\n</color></size>",
            Blocks[0]);
        Assert.Contains("<size=60>dog</size>\n<size=24> </size>\n<size=41>Sorry, the explanation", Blocks[1]);
        Assert.Contains("a&b=c,é", Blocks[2]);
    }

    /// <summary>
    /// Only status 200 counts as an answer: 202 fails even with a good body. With 200, an empty
    /// body is an error, but broken JSON, missing data or a null entry beside a good one leads to
    /// the unknown-word view.
    /// </summary>
    [Theory]
    [InlineData(404, Cat, "Text_Error_Des", "NotFound")]
    [InlineData(500, "", "Text_Error_Des", "InternalServerError")]
    [InlineData(202, Cat, "Text_Error_Des", "Accepted")]
    [InlineData(200, "", "Text_Error_Des", "respone code -101")]
    [InlineData(200, """{"data":[{""", "UnkuownWord", "")]
    [InlineData(200, """{"code":7}""", "UnkuownWord", "")]
    [InlineData(200, """{"data":[null,{"word":"cat","def":[{"txt":"A pet.","pos":{}}]}]}""", "UnkuownWord", "")]
    public void A_bad_reply_shows_its_view_and_no_timeout_follows(int status, string body, string view, string text)
    {
        (server.Status, server.Body) = (status, Encoding.UTF8.GetBytes(body));
        game.ExpectException("JsonException");

        Look("CAT");
        // Goes past the page's timeout, which must no longer act once a reply has been handled.
        game.Wait(31);

        Assert.True(game.Exists(view));
        Assert.Equal([text], Blocks);
    }

    [Fact]
    public void A_refused_connection_shows_its_message()
    {
        // Nothing listens at the address any more when the page asks.
        server.Dispose();

        Look("CAT");

        Assert.True(game.Exists("Text_Error_Des"));
        Assert.Contains("refused", Blocks[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_after_the_timeout_or_the_player_has_closed_the_page_changes_nothing(bool timesOut)
    {
        var reply = new TaskCompletionSource();
        // The server takes the request but holds its reply until the test completes this task.
        server.Delay = reply.Task;
        Open("CAT");
        // The game is not stepped here, so none of the page's timeout is used up.
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, Patience));
        game.Wait(29);
        Assert.True(game.Exists("Image_Loading"));

        if (!timesOut)
        {
            game.Tap("BG_Max/Close");
        }

        // 29 seconds have gone by. Two more cross the timeout, but 0.9 stays short of 30, so there
        // only the tap can have closed the page.
        game.WaitUntilGone("Dictionary", timeout: timesOut ? 2 : 0.9);
        reply.SetResult();
        game.Wait(2);

        Assert.False(game.Exists("Dictionary"));
        Assert.Empty(game.Log.Errors);
    }

    private static void Open(params List<string> words) =>
        PanelManager.Instance.OpenUI(UiName.UI_DICTIONARY_SINGLE, words);

    private void Look(params List<string> words)
    {
        Open(words);

        // Frames take no game time here, or a slow machine would run into the page's timeout.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.App.Step();
                return !game.Exists("Image_Loading");
            },
            Patience));
    }
}
