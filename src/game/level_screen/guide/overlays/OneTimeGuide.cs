namespace Glyphfall.Game;

/// <summary>A tutorial that counts as given once it has been shown.</summary>
public abstract class OneTimeGuide(string pendingFlag, string showEvent, string finishEvent) : PanelBase
{
    protected void MarkShown()
    {
        DataMgr.Instance.SetBool(pendingFlag, false);
        StatisticsUtils.Instance.LogCustomEvent(showEvent);
    }

    protected override void OnOpened(bool pIsBack) => MarkShown();

    protected override void OnBeginClose() => StatisticsUtils.Instance.LogCustomEvent(finishEvent);
}
