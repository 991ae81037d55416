/*
 * Keeps a pretend balance in the preferences: completing the offer on the card adds to it,
 * RequestRewards reads it, and DoPayout hands it over and deletes it. Init, RequestRewards and
 * DoPayout all end in Answer, which waits on the stage's clock and then calls either the success
 * or the failure callback. The day of the last completion is stored beside the balance and decides
 * which state the card shows.
 */
using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>
/// A card with one pretend offer, which can be completed once a day. Unavailable, it does not initialise. Failing,
/// it refuses to pay.
/// </summary>
public sealed class OfferwallStandIn(StandInMode mode) : IOfferwallSdk
{
    public const int OfferCoins = 50;

    // What the service's own server would remember.
    private const string EarnedKey = "StandInOfferwallEarned";
    private const string LastDayKey = "StandInOfferwallDay";

    private Node? card;

    public bool IsInitialized { get; private set; }

    public bool CanShowOfferwall => NetworkCheckUtility.IsReachability();

    public string UserId => App.Service<IDeviceIdentity>().UniqueIdentifier;

    private static Preferences Books => App.Current.Preferences;

    private static int Today => DateOnly.FromDateTime(Time.LocalNow).DayNumber;

    /// <summary>
    /// Only Unavailable is refused here. Failing initialises like Working and goes wrong later, in
    /// DoPayout.
    /// </summary>
    public void Init(string apiKey, string userId, Action succeeded, Action<Exception>? failed = null) =>
        Answer(mode != StandInMode.Unavailable, failed, () =>
        {
            IsInitialized = true;
            succeeded();
        });

    public void ShowOfferwall()
    {
        // While a card is up or still fading out, a further call does nothing, so cards do not
        // stack.
        if (card.IsAlive())
        {
            return;
        }

        // The handlers capture this local and not the field, so each one keeps acting on its own
        // card after a later call replaces the field.
        Node shown = card = StandInStage.Show("Offerwall");
        shown.Get<CanvasGroup>().TweenAlpha(1, StandInStage.FadeSeconds);
        shown.Get<Label>("Card/Coins").Text = $"+{OfferCoins}";
        shown.Get<Button>("Close").Clicked += () => StandInStage.Dismiss(shown);
        shown.Get<Button>("Card/Complete").Clicked += () =>
        {
            Books.SetInt(LastDayKey, Today);
            // Coins add up until they are paid: 50 left from yesterday and today's 50 make 100.
            Books.SetInt(EarnedKey, Books.GetInt(EarnedKey) + OfferCoins);
            ShowOfferState(shown);
        };
        ShowOfferState(shown);
    }

    public void SendUserEvent(int eventId, string extra, string network, string channel) =>
        StandIns.Record("offerwall", $"event {eventId} '{extra}' {network} {channel}");

    /// <summary>
    /// The mode plays no part here, so under Failing the player sees a balance that DoPayout then
    /// refuses to pay.
    /// </summary>
    public void RequestRewards(Action<int> available, Action<Exception>? failed = null) =>
        Answer(true, failed, () => available(Books.GetInt(EarnedKey)));

    public void DoPayout(Action<int> paid, Action<Exception>? failed = null) =>
        Answer(mode == StandInMode.Working, failed, () =>
        {
            int coins = Books.GetInt(EarnedKey);
            // The balance goes before the callback runs, so a request made from inside it does not
            // find the same coins again.
            Books.Delete(EarnedKey);

            // On another thread, as the real service does, but within this frame so that a seed replays.
            var thread = new Thread(() => paid(coins));
            thread.Start();
            // This blocks the thread that runs the answer until the callback returns, so the
            // callback must not wait for work on that thread.
            thread.Join();
        });

    private static void ShowOfferState(Node shown)
    {
        // The rule is one offer per local calendar day, not per 24 hours: completed at 23:59, it
        // is open again on a card shown at 00:01.
        bool done = Books.GetInt(LastDayKey) == Today;
        shown.Child("Card/Complete").Active = !done;
        shown.Child("Card/Done").Active = done;
    }

    /// <summary>
    /// The network is checked when the delay ends, not when the call is made, so a connection lost
    /// in between still gives a failure.
    /// </summary>
    private static void Answer(bool works, Action<Exception>? failed, Action answer) => StandInStage.Later(() =>
    {
        if (works && NetworkCheckUtility.IsReachability())
        {
            answer();
        }
        else
        {
            failed?.Invoke(new InvalidOperationException("The offerwall cannot be reached."));
        }
    });
}
