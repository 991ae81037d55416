namespace Glyphfall.Game;

/// <summary>The page of a key box: nine chests, the keys that are left, and a video that earns more.</summary>
/// <param name="source">The box's name in analytics.</param>
/// <param name="keysWanted">What the box's key pop-up raises to ask for the video.</param>
public abstract class KeyBoxPanel(string source, EventKey keysWanted) : PanelBase
{
    private const float MillisecondsPerSecond = 1000;

    private Node keyCtrl = null!;
    private Node gBtnAds = null!;
    private Node gBntNoThanks = null!;
    private BoxRewardItem[] list_boxRewardItems = [];

    /// <summary>The seconds for which the video is the only choice.</summary>
    protected static float ClaimShowTime =>
        DataMgr.Instance.GetConstantData[ConstantData.ConstantID.E_DailyRewardClaimShowTime] / MillisecondsPerSecond;

    protected abstract int KeysLeft { get; }

    /// <summary>The seconds from the last chest until the page closes itself.</summary>
    protected abstract float CloseDelay { get; }

    public void OnClickAds()
    {
        if (!ZorvManager.Instance.OfferVideo(source, pageConfig.Name, OnADVideoClosed))
        {
            Toast.ShowNoConnection();
        }
    }

    public void OnClickNoThanks() => Close();

    public void UpdatePanelInfo()
    {
        UpdateRefreshTimeKey();
        UpdateTimeKeyStatus();
    }

    protected abstract void AddVideoKeys();

    /// <summary>What the chest gave before this opening of the page, if anything.</summary>
    protected virtual RewardData? EarlierReward(BoxRewardItem chest) => null;

    protected override void OnAwake()
    {
        InitPanelInfo();
        InitGenerageButtons();
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        SetBoxItemData();
        UpdatePanelInfo();
        EventDispatcher.AddEventListener(keysWanted, OnClickAds);
    }

    protected override void OnBeginClose() => EventDispatcher.RemoveEventListener(keysWanted, OnClickAds);

    private void InitPanelInfo()
    {
        Node container = Node.Child("Panel/Container");
        keyCtrl = container.Child("Cell 21/KeyCtrl");
        gBtnAds = container.Child("Cell 21/BtnAds");
        gBntNoThanks = container.Child("Cell 21/BtnNoThanks");
        list_boxRewardItems =
            [.. container.Child("BoxRewardArea").Children.Select(chest => chest.Get<BoxRewardItem>())];
    }

    private void InitGenerageButtons()
    {
        gBtnAds.Get<Button>("BtnIcon").Clicked += OnClickAds;
        gBntNoThanks.Get<Button>("BtnIcon").Clicked += OnClickNoThanks;
    }

    private void SetBoxItemData()
    {
        foreach (BoxRewardItem chest in list_boxRewardItems)
        {
            if (EarlierReward(chest) is { } reward)
            {
                chest.SetBoxData(reward);
            }
            else
            {
                chest.SetRewardItem(OnClickBoxReward);
            }
        }
    }

    private void OnClickBoxReward(BoxRewardItem chest) => UpdatePanelInfo();

    private void OnADVideoClosed(bool end)
    {
        if (!end)
        {
            return;
        }

        AddVideoKeys();
        if (isOpen)
        {
            UpdatePanelInfo();
        }
    }

    private void UpdateRefreshTimeKey()
    {
        for (int key = 1; key <= BoxDraw.FreeKeyCount; key++)
        {
            if (keyCtrl.Find($"key_0{key}/has") is not { } mark)
            {
                FirebaseSystem.Instance.LogEvent("UpdateRefreshTimeKey error");
                return;
            }

            mark.Active = key <= KeysLeft;
        }
    }

    private void UpdateTimeKeyStatus()
    {
        // An emptied box closes even with a key to spare, or the page would have no way out.
        bool isEmptied = Array.TrueForAll(list_boxRewardItems, chest => chest.Data is not null);
        bool offersVideo = KeysLeft == 0 && !isEmptied;
        (gBtnAds.Active, keyCtrl.Active, gBntNoThanks.Active) = (offersVideo, !offersVideo, false);
        if (isEmptied)
        {
            CommonMethod.DoAfterTime(CloseDelay, CloseIfOpen, this);
        }
        else if (offersVideo)
        {
            CommonMethod.DoAfterTime(ClaimShowTime, () => gBntNoThanks.Active = gBtnAds.Active, this);
        }
    }

    private void CloseIfOpen()
    {
        if (isOpen)
        {
            Close();
        }
    }
}
