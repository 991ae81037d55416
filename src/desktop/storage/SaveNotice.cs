using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>
/// Tells the player, above whatever the game shows, of trouble with the saves. The words are here and not in the text
/// table, which cannot be opened on a full disk.
/// </summary>
public static class SaveNotice
{
    public const string NodeName = "SaveNotice";

    private const float FadeSeconds = 0.15f;
    private const float PopSeconds = 0.25f;

    /// <param name="told">Runs when the player has answered it.</param>
    public static void ShowDamaged(IReadOnlyList<string> setAside, Action told)
    {
        Node notice = Show(
            "Damaged save",
            "Part of your save could not be read, so that part starts afresh.",
            $"The original is kept in the data folder as {string.Join(" and ", setAside)}");
        notice.Get<Button>("Card/Continue").Clicked += told;
    }

    public static void ShowNotSaving() => Show(
        "Unable to save",
        "The disk is full or cannot be written. Your earlier progress is safe.",
        "You can play on. Free some space before you quit, and everything will be saved.");

    /// <summary>Has no button: the caller dismisses it.</summary>
    public static Node ShowWaitingForRoom()
    {
        Node notice = Show(
            "The disk is full",
            "There is no room to save your progress. Nothing has been lost.",
            "Free a few megabytes, and the game will start by itself.");
        Node button = notice.Child("Card/Continue");
        button.Active = false;
        notice.Child("Card").Size -= new Vector2(0, button.Size.Y);
        return notice;
    }

    public static void Dismiss(Node notice)
    {
        notice.KillTweens();
        CanvasGroup group = notice.Get<CanvasGroup>();
        group.BlocksPointer = false;
        group.TweenAlpha(0, FadeSeconds).OnComplete(notice.Destroy);
    }

    private static Node Show(string title, string message, string advice)
    {
        // The game may not have started yet.
        ResMgr.Instance.Init(capacity: 1);
        Node notice = ResMgr.Instance.Instantiate($"Host/{NodeName}", cache: true)
            ?? throw new InvalidOperationException($"The package has no template '{NodeName}'.");
        notice.Get<Label>("Card/Title/Text").Text = title;
        notice.Get<Label>("Card/Message").Text = message;
        notice.Get<Label>("Card/Advice/Text").Text = advice;
        notice.Get<Label>("Card/Continue/Body/Row/Text").Text = "Continue";
        notice.Get<Button>("Card/Continue").Clicked += () => Dismiss(notice);
        notice.Get<CanvasGroup>().TweenAlpha(1, FadeSeconds);
        notice.Child("Card").TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
        return notice;
    }
}
