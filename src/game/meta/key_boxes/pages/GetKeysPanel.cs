namespace Glyphfall.Game;

/// <summary>Answers a tap on a chest without a key. The video itself is shown by the box page underneath.</summary>
public class GetKeysPanel : PanelBase
{
    protected virtual EventKey KeysWanted => EventKey.E_TimeKeyChanged;

    public void OnClickGetKeys()
    {
        EventDispatcher.TriggerEvent(KeysWanted);
        Close();
    }

    public void OnClickNoThanks() => Close();
}
