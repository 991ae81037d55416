/*
 * Checks the short toasts and two kinds of pop-up, the message and the tip. Toasts queue up and
 * are sampled as time passes. The pop-ups are opened with their data, left to settle and answered
 * by a tap, after which the callback and the list of open pages are compared.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class MessageTests : ShellTest
{
    [Fact]
    public void Toasts_take_turns_and_repeats_are_dropped()
    {
        // The third Alpha is dropped although Beta came in between, so a repeat is judged against
        // more than the latest request.
        foreach (string message in new[] { "Alpha", "Alpha", "Beta", "Beta", "Alpha", "Gamma" })
        {
            Toast.instance.ShowMessage(message, 1.5f, ToastPositionEnum.low, 60);
        }

        List<string> seen = [];
        Game.Wait(1);
        Assert.Equal(-576, Game.Find("Toast/Message").LocalPosition.Y);
        // Reads fall at 1, 3.5, 6 and 8.5 seconds, one within each toast's turn and the last after
        // the queue has run dry.
        for (int turn = 0; turn < 4; turn++)
        {
            seen.Add(Game.TextOf("UIRoot/Toast"));
            Game.Wait(2.5);
        }

        Assert.Equal(["Alpha", "Beta", "Gamma", ""], seen);
    }

    [Theory]
    [InlineData("Ok", true)]
    [InlineData("Close", false)]
    public void A_message_calls_back_only_when_confirmed(string button, bool confirmed)
    {
        bool called = false;
        var message = new UITextTipsData("Title", "Body", "Fine", true) { callbackHandler = () => called = true };
        Pages.OpenUI(Message, message);
        Settle();
        Assert.Equal(["Title", "Body", "Fine"], Game.Texts(Message));

        Tap($"UITextTips/Panel/{button}");

        Assert.Equal(confirmed, called);
        Assert.Equal([Home], OpenPages);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("breakIce", true)]
    public void A_tip_reports_its_claim_and_a_gift_flies_to_the_top_bar(string source, bool giftShows)
    {
        int claims = 0;
        Pages.OpenUI(Tip, new Dictionary<string, object?>
        {
            ["content"] = "Body",
            ["iconStr"] = UIWindowTips.NoticeIcon,
            ["tipsFrom"] = source,
            ["callBack"] = new Action<UIWindowTips, bool>((_, _) => claims++),
        });
        Settle();
        Assert.NotNull(Game.Find("Tips_bg/Icon").Get<Image>().Sprite);

        Tap("Tips_bg/Button");
        Settle();

        // Counting the calls would expose a second claim. The source has no bearing on the
        // callback; it decides whether the gift appears.
        Assert.Equal((1, giftShows), (claims, Game.Exists("Top/GiftTip")));
        Assert.Equal([Home], OpenPages);
    }
}
