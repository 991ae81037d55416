/*
 * Opens the dictionary page from two sources: the built-in glossary, reached by tapping a found
 * word's slot on the answer board, and a German wiki, faked by canned network answers. The
 * glossary test goes through the state of the slot in order, from not found to found to found but
 * offline.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class DictionaryTests : LevelTest
{
    [Fact]
    public void A_word_shows_all_its_senses_from_the_glossary_once_it_is_found()
    {
        Play("BOW DOG", "..BOW../..DOG..");
        // Kept as a point, so the same spot is tapped before and after the word is found.
        Vector2 slot = Game.LevelScreen.AnswerBoard.GetAnswerItem("BOW")!.Node.WorldRect.Center;
        Game.TapAt(slot);
        Game.Wait(1);
        Assert.False(Game.Exists("Dictionary"));

        Game.SwipeAnswer("BOW");
        Game.Wait(2);
        Game.TapAt(slot);
        Game.Wait(1);

        string entry = Game.Find("Text_Des_1").Get<Label>().Text;
        Assert.Equal("BOW", Game.TextOf("BG_Max/Title"));
        Assert.Contains("1.(noun) A knot", entry);
        Assert.Contains("4.(verb) To bend", entry);
        Assert.Contains("Glyphfall glossary", entry);
        // The entry was shown without any request.
        Assert.Empty(Game.Network.Requests);

        Game.Tap("BG_Max/Close");
        Game.WaitUntilGone("Dictionary");
        // Without a connection the tap brings a tip, even for this word that needed no network
        // before.
        Game.Network.Reachability = Reachability.None;
        Game.TapAt(slot);
        Game.WaitFor("UIWindowTips");
        Assert.False(Game.Exists("Dictionary"));
    }

    [Fact]
    public void A_German_article_without_meanings_is_asked_for_again_in_title_case()
    {
        // Must be set before the relaunch, which starts the game with these options.
        Game.Options = new() { Settings = new() { Deployment = new() { GermanDictionaryHost = "http://de.test" } } };
        Game.Relaunch();
        Game.Wait(2);
        // Has no "Bedeutungen" heading, which sends the search on to "Haus".
        Game.Network.Answer("/wiki/haus?action=render", "<p>Imperativ</p>");
        // The entities are decoded, the link tags dropped and a full stop added; the text from
        // "Herkunft" on is left out.
        Game.Network.Answer("/wiki/Haus", "<p>Bedeutungen:</p>\n<dd>[1]&#160;Bau &#38; <a>Heim</a></dd>\n<p>Herkunft");
        PanelManager.Instance.OpenUI(UiName.UI_DICTIONARY_SINGLE, new List<string> { "HAUS" });
        Game.Wait(1);

        Game.Find<DictionaryPage>().SearchingWordsDe();
        Game.Frames(3);

        Assert.Contains(
            "HAUS</size>\n<size=24> </size>\n<size=41>[1] Bau & Heim.</size>\n<size=30>",
            Game.Find("Text_Des_1").Get<Label>().Text);
    }
}
