namespace Glyphfall.Game;

/// <summary>Base of every page, full or pop-up. Only the page manager runs the open and close sequences.</summary>
public class PanelBase : AnimationUI
{
    private const int TopBarFlagCount = 6;

    private Image? mPageMask;

    /// <summary>From the first step of opening until the first step of closing.</summary>
    public bool isOpen { get; private set; }

    /// <summary>Only between the end of opening and the start of closing.</summary>
    public bool isOpened { get; private set; }

    public object? pageParam { get; private set; }

    public UISystemConfig pageConfig { get; private set; } = null!;

    public bool isFullPage => pageConfig.CloseOtherPage;

    public bool saveToHistory => pageConfig.CanBack;

    public bool alwaysInMemory => pageConfig.NeedCache;

    public void Init(UISystemConfig pPageConfig)
    {
        pageConfig = pPageConfig;
        Node.Name = pPageConfig.Name;
        if (pPageConfig.MaskAlpha >= 0)
        {
            mPageMask = Node.Add(new Image { Color = Color.Black.WithAlpha(0), Touchable = true });
        }
    }

    public void PageAwake() => Guarded(OnAwake);

    public IEnumerator OpenPage(object? pPageParam, bool pPlayAnimation, bool pIsBack)
    {
        isOpen = true;
        pageParam = pPageParam;
        Guarded(() => SetMainUIButtons(pageConfig.mainUIButton));
        Guarded(() => OnBeginOpen(pIsBack));
        Raise(EventKey.E_PageBeginOpen);
        Guarded(RegisterEvents);
        yield return Show(pPlayAnimation);

        // A page that was closed while it came in must not announce itself afterwards.
        if (isOpen)
        {
            Guarded(() => OnOpened(pIsBack));
            isOpened = isOpen;
            Raise(EventKey.E_PageOpened);
        }
    }

    public IEnumerator ClosePage(bool pPlayAnimation)
    {
        isOpen = isOpened = false;
        Guarded(UnregisterEvents);
        Guarded(OnBeginClose);
        Raise(EventKey.E_PageBeginClose);
        yield return Hide(pPlayAnimation);
        Guarded(OnClosed);
        Raise(EventKey.E_PageClosed);
    }

    public void Close() => PanelManager.Instance.ClosePage(this);

    public void MoveToFront() => Node.MoveToFront();

    public void SetMask(bool pShow, bool pPlayAnimation) =>
        mPageMask?.TweenAlpha(pShow ? pageConfig.MaskAlpha : 0, pPlayAnimation ? GetAnimationTime(pShow) : 0);

    public void Reopen(object? pPageParam)
    {
        pageParam = pPageParam;
        MoveToFront();
        Guarded(OnReopen);
    }

    internal void NotifyCovered() => Guarded(OnCoveredByOtherPage);

    internal void NotifyUncovered(string pPageName) => Guarded(() => OnCoverPageRemove(pPageName));

    protected override void OnBeginShow(bool pPlayAnimation)
    {
        MoveToFront();
        SetMask(true, pPlayAnimation);
    }

    protected override void OnBeginHide(bool pPlayAnimation) => SetMask(false, pPlayAnimation);

    /// <summary>Once for each instance, before it first opens.</summary>
    protected virtual void OnAwake() { }

    /// <param name="pIsBack">The page returns from the back history.</param>
    protected virtual void OnBeginOpen(bool pIsBack) { }

    protected virtual void OnOpened(bool pIsBack) { }

    protected virtual void OnBeginClose() { }

    protected virtual void OnClosed() { }

    /// <summary>The page was asked to open while it was open.</summary>
    protected virtual void OnReopen() { }

    /// <param name="InParams">Flags joined by ampersands: setting, back, shop, cash, info, cup.</param>
    protected virtual void SetMainUIButtons(string? InParams)
    {
        if (string.IsNullOrEmpty(InParams))
        {
            return;
        }

        bool[] on = [.. InParams.Split('&').Take(TopBarFlagCount).Select(flag => CommonMethod.TryParseInt(flag) == 1)];
        Array.Resize(ref on, TopBarFlagCount);
        PanelManager.Instance.SetMainUIButton(on[0], on[1], on[2], on[3], on[4], on[5]);
    }

    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents() { }

    protected virtual void OnCoveredByOtherPage() { }

    protected virtual void OnCoverPageRemove(string pPageName) { }

    private void Raise(EventKey key) => Guarded(() => EventDispatcher.TriggerEvent(key, Node.Name, this));
}
