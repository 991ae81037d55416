namespace Glyphfall.Game;

// Deferred pop-ups: each waits for its full page to stand alone, and they open one at a time.
public sealed partial class PanelManager
{
    /// <summary>Stands for the priority in the page's row.</summary>
    public const int RowPriority = -1;

    private const int StartupFramesPerPopUp = 2;
    private const float PopCheckSeconds = 0.2f;

    private readonly Dictionary<string, Task> dicTask = [];
    private bool popTaskRunning;

    /// <param name="uiName">The pop-up.</param>
    /// <param name="param">Its parameter.</param>
    /// <param name="wantOpenInFullPage">The full page it must appear on; empty for the current one.</param>
    /// <param name="priority">Lower opens first.</param>
    public void AddOpenTask(
        string uiName, object? param = null, string wantOpenInFullPage = "", int priority = RowPriority)
    {
        string? fullPage = wantOpenInFullPage == "" ? GetCurrentFullPage()?.pageConfig.Name : wantOpenInFullPage;
        if (fullPage is null || PanelFactory.GetPageConfig(uiName) is not { } config)
        {
            return;
        }

        if (config.CloseOtherPage)
        {
            Log.Error($"AddOpenTask failed: Should Add level 2 UI , open task name = {uiName}");
            return;
        }

        if (!dicTask.TryGetValue(fullPage, out Task? queue))
        {
            dicTask[fullPage] = queue = new Task(fullPage);
        }

        if (!queue.list.Exists(task => task.pageName == uiName))
        {
            queue.list.Add(new OpenTask(uiName, fullPage, param, priority == RowPriority ? config.Priority : priority));
            queue.startupDelay += StartupFramesPerPopUp;
            RunPopQueue();
        }
    }

    /// <summary>Counts the checks at which the home page stands alone. It watches for as long as it runs.</summary>
    public IEnumerator CheckOpenedInHome(Action<int>? counted = null) => CheckOpenedIn(UiName.UI_HOME_PAGE_S, counted);

    /// <summary>The same for the level screen.</summary>
    public IEnumerator CheckOpenedInGame(Action<int>? counted = null) => CheckOpenedIn(UiName.UI_GAME_MENU_S, counted);

    // Another full page is only a visit: the page may come back, so the watch goes on.
    private IEnumerator CheckOpenedIn(string fullPage, Action<int>? counted)
    {
        var pause = Wait.Seconds(PopCheckSeconds);
        int count = 0;
        while (true)
        {
            if (GetCurrentFullPage()?.pageConfig.Name == fullPage && ActivePageCount == 1)
            {
                counted?.Invoke(++count);
            }

            yield return pause;
        }
    }

    private void RunPopQueue()
    {
        if (!popTaskRunning)
        {
            StartRoutine(PopTask());
        }
    }

    private IEnumerator PopTask()
    {
        popTaskRunning = true;
        var pause = Wait.Seconds(PopCheckSeconds);
        try
        {
            while (GetCurrentFullPage() is { } fullPage
                && dicTask.GetValueOrDefault(fullPage.pageConfig.Name) is { list.Count: > 0 } queue)
            {
                if (--queue.startupDelay >= 1)
                {
                    yield return null;
                }
                else if (ActivePageCount > 1 || !fullPage.isOpened)
                {
                    yield return pause;
                }
                else
                {
                    OpenTask first = queue.list.MinBy(task => task.priority)!;
                    OpenUI(first.pageName, first.openParams);
                    queue.list.Remove(first);
                }
            }
        }
        finally
        {
            popTaskRunning = false;
        }
    }

    private sealed record OpenTask(string pageName, string wantRootFullPageName, object? openParams, int priority);

    /// <summary>The queue of one full page.</summary>
    private sealed record Task(string name)
    {
        public List<OpenTask> list { get; } = [];

        /// <summary>Passes of the run that still wait a frame each. Never reset; may fall below zero.</summary>
        public int startupDelay { get; set; }
    }
}
