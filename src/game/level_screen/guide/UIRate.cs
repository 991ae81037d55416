namespace Glyphfall.Game;

/// <summary>Asks for a star rating, and sends a satisfied player to the store.</summary>
public sealed class UIRate : PanelBase
{
    private const string LitFlag = "Show";

    [Authored] private Node[] starsLight = null!;
    private Animator[] starsLightAni = null!;
    private int mRate;
    private GuideRateResult mResult;

    public void OnEnterRate(int index)
    {
        OnClickRateStar(index);
        OnClickRateStarNew(index);
    }

    /// <summary>Lights the stars up to this one, with their animation.</summary>
    public void OnClickRateStarNew(int index)
    {
        mRate = index + 1;
        foreach ((int place, Animator star) in starsLightAni.Index())
        {
            star.SetBool(LitFlag, place <= index);
        }
    }

    /// <summary>Shows the lit stars up to this one, and hides the rest outright.</summary>
    public void OnClickRateStar(int index)
    {
        mRate = index + 1;
        foreach ((int place, Node star) in starsLight.Index())
        {
            star.Active = place <= index;
        }
    }

    public void OnClickRateButton()
    {
        mResult = GuideRateResult.ok;
        if (mRate >= starsLight.Length - 1)
        {
            mResult = GuideRateResult.submit;
            GotoStore();
        }

        StatisticsUtils.Instance.Rated();
        Close();
    }

    /// <summary>Ends the prompts for good. Without a store host in the settings there is no page to open.</summary>
    public void GotoStore()
    {
        DataMgr.Instance.SetBool(PrefsKey.GUIDE_RATE_GOTO_STORE_S, true);
        if (Uri.TryCreate(ConfigData.GoogleStoreURL, UriKind.Absolute, out Uri? address))
        {
            Node.App.Host.Browser.Open(address);
        }
    }

    protected override void OnAwake()
    {
        starsLightAni = Array.ConvertAll(starsLight, star => star.Get<Animator>());
        foreach ((int index, Node star) in starsLight.Index())
        {
            star.Active = false;
            star.FindAbove<Button>()!.Clicked += () => OnClickRateStarNew(index);
        }
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        DataMgr.Instance.SetBool(PrefsKey.GUIDE_RATE_SHOW_S, false);
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.TUTORIAL_RATE_SHOW);
    }

    protected override void OnOpened(bool pIsBack) => OnEnterRate(starsLight.Length - 1);

    protected override void OnBeginClose() => StatisticsUtils.Instance.LogCustomEvent(
        LogEvent.TUTORIAL_RATE_FINISH, new() { [LogEventParameter.RATE_FINISH_RESULT] = mResult.ToString() });
}
