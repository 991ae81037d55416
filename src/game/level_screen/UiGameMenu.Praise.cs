namespace Glyphfall.Game;

// Praise words for a streak of answers, or for one that took long.
public sealed partial class UiGameMenu
{
    public const string InterJectionPath = "UI/Game/Interjection";
    public const int StartInterjectionIndex = 2;
    public const int EndInterjectionIndex = 5;
    public const int ENCOURAGE_TIME = 35;
    public const int ENCOURAGE_INDEX = 6;
    private const float InterjectionTime = 2;

    private static readonly string[] PraiseNames = ["Good", "Wonderful", "Awesome", "Perfect", "Amazing", "Incredible"];

    /// <summary>Empty until the template has arrived.</summary>
    private Node[] interjection = [];
    private TimerTrigger? interjectionTimer;

    public static void CheckAddBee()
    {
        if (ADManager.Instance.AddBee)
        {
            EventDispatcher.TriggerEvent(EventKey.E_ShowFlyIcon);
        }
    }

    /// <param name="streak">Answers found in a row.</param>
    /// <param name="seconds">How long this one took.</param>
    public void ShowInterjection(int streak, double seconds)
    {
        int index = (seconds >= ENCOURAGE_TIME ? ENCOURAGE_INDEX : streak) - StartInterjectionIndex;
        if (index < 0 || interjection.Length == 0)
        {
            return;
        }

        // They share one place, so a quick player's next word replaces the last.
        HideInterjections();
        interjection[Math.Min(index, EndInterjectionIndex)].Active = true;
        CheckAddBee();
        interjectionTimer = After(InterjectionTime, HideInterjections);
    }

    private void HideInterjections()
    {
        interjectionTimer?.Cancel();
        Array.ForEach(interjection, word => word.Active = false);
    }

    private void OnInterjectionLoaded(Node? words)
    {
        if (words is not null)
        {
            words.Active = true;
            interjection = Array.ConvertAll(PraiseNames, words.Child);
        }
    }
}
