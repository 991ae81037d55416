namespace Glyphfall.Game;

/// <summary>
/// Opens pages by name. A full page replaces everything and can be gone back from; a pop-up opens over the current
/// page. The bookkeeping of every call is done when it returns, and only the animations take time.
/// </summary>
public sealed partial class PanelManager : MonoSingleton<PanelManager>
{
    public const string DEFAULT_PAGE_NAME = UiName.UI_HOME_PAGE_S;
    public const string SWITCH_LOCK_NAME = "PageSwitch";

    private readonly List<PanelBase> mActivePages = [];
    private readonly Dictionary<string, PanelBase> mCachedPages = [];
    private readonly List<PanelHistory> mPageHistory = [];
    [Authored] private Node pageRoot = null!;
    [Authored] private Node hiddenPageRoot = null!;
    private PanelFactory? mPageFactory;
    private PanelBase? mCurrentPage;
    private bool mInitialized;

    public int ActivePageCount => mActivePages.Count;

    /// <summary>Each setting takes or releases one count of the input lock.</summary>
    public bool SwitchLock
    {
        get;
        private set => SetTransparentShadowActive(field = value);
    }

    /// <returns>The page; or the one that was current, when there is none of that name.</returns>
    public PanelBase? OpenUI(string pPageName, object? pPageParam = null)
    {
        StartLockedTask(OpenPageTask(pPageName, pPageParam));
        return mCurrentPage;
    }

    public void ClosePage(PanelBase pPageToClose) => StartLockedTask(ClosePageTask(pPageToClose));

    public void CloseCurrentPage()
    {
        if (mCurrentPage is not null)
        {
            StartRoutine(CloseCurrentPageTask(mCurrentPage));
        }
    }

    public void BackToHomeUI() => StartLockedTask(BackToHomeUITask());

    public void ShowUI() => StartLockedTask(InTurn(mActivePages.Select(page => page.Show(page.isFullPage))));

    public void HideUI(bool pPlayAnimation) =>
        StartLockedTask(InTurn(TopDown().Select(page => page.Hide(pPlayAnimation && page.isFullPage))));

    public void Uninit() => StartLockedTask(UninitTask());

    public void StartLockedTask(IEnumerator task) => StartRoutine(ExecuteLockedTask(task));

    /// <summary>Takes or releases one count of the input lock. Pair every take with one release.</summary>
    public void SetTransparentShadowActive(bool InActive)
    {
        if (InActive)
        {
            InputLockManager.Instance.Lock();
        }
        else
        {
            InputLockManager.Instance.UnLock();
        }
    }

    public string GetCurrentUIName() => mCurrentPage?.pageConfig.Name ?? "";

    public PanelBase? GetCurrentFullPage() => mActivePages.Find(static page => page.isFullPage);

    public PanelBase? GetActivePage(string name) => mActivePages.Find(page => page.pageConfig.Name == name);

    /// <summary>The active page of that name, else the cached one, else a new one.</summary>
    public PanelBase? GetPage(string name)
    {
        if ((GetActivePage(name) ?? mCachedPages.GetValueOrDefault(name)) is { } known)
        {
            return known;
        }

        PanelBase? page = mPageFactory?.CreatePage(name);
        page?.PageAwake();
        if (page is { alwaysInMemory: true })
        {
            mCachedPages[name] = page;
        }

        return page;
    }

    public float GetUIHeight() => pageRoot.Size.Y;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (mInitialized)
        {
            Log.Error("PageManager.Init: Already initialized!");
            return;
        }

        mPageFactory = new PanelFactory(hiddenPageRoot);
        uiMain = Node.Get<UiMain>("MainUI");
        mInitialized = true;
    }

    private static IEnumerator InTurn(IEnumerable<IEnumerator> tasks) => tasks.ToArray().GetEnumerator();

    private PanelBase[] TopDown() => [.. Enumerable.Reverse(mActivePages)];

    private IEnumerator ExecuteLockedTask(IEnumerator task)
    {
        SwitchLock = true;
        try
        {
            yield return task;
        }
        finally
        {
            SwitchLock = false;
        }
    }

    private IEnumerator UninitTask()
    {
        if (!mInitialized)
        {
            Log.Error("PageManager.Uninit: not initizlie!");
            yield break;
        }

        CloseActivePagesAndSaveHistory(playAnimation: false);
        yield return null;
        foreach (PanelBase page in mCachedPages.Values.ToArray())
        {
            if (page.isOpen)
            {
                yield return DoClosePage(page, playAnimation: false);
            }

            page.Node.Destroy();
        }

        mCachedPages.Clear();
        mPageHistory.Clear();
        mActivePages.Clear();
        (mPageFactory, mCurrentPage, mInitialized) = (null, null, false);
    }
}
