/*
 * Carries out the page switches that PanelManager's public calls ask for. mActivePages runs from
 * the bottom page to the top one, and mPageHistory is a stack of pages to go back to. Opening a
 * full page first closes the active pages and saves those that allow a return; closing one pops
 * the history. DoOpenPage and DoClosePage handle a single page, and hold a count of the input lock
 * until its animation ends.
 */
namespace Glyphfall.Game;

public sealed partial class PanelManager
{
    private IEnumerator OpenPageTask(string name, object? parameter)
    {
        if (GetPage(name) is not { } page)
        {
            yield break;
        }

        if (page.isOpen)
        {
            DoReopenPage(page, parameter);
            yield break;
        }

        if (page.isFullPage)
        {
            CloseActivePagesAndSaveHistory(playAnimation: true);
        }
        else
        {
            mCurrentPage?.NotifyCovered();
        }

        yield return DoOpenPage(page, parameter, playAnimation: true, isBack: false);
    }

    private IEnumerator BackToHomeUITask()
    {
        yield return OpenPageTask(DEFAULT_PAGE_NAME, null);
        // Cleared last, because opening the home page may just have saved the pages it replaced.
        mPageHistory.Clear();
    }

    private void DoReopenPage(PanelBase page, object? parameter)
    {
        MakeCurrent(page);
        page.Reopen(parameter);
    }

    private void MakeCurrent(PanelBase page)
    {
        // Taking the page out first moves an active page to the top and keeps it from being listed
        // twice.
        mActivePages.Remove(page);
        mActivePages.Add(page);
        mCurrentPage = page;
    }

    private void CloseActivePagesAndSaveHistory(bool playAnimation)
    {
        // Working from the top down puts the full page in last: with Home, Shop and Tip open and
        // all of them saved, the history gains Tip, Shop, Home. TopDown returns a copy, so
        // DoClosePage can change the list meanwhile.
        foreach (PanelBase page in TopDown())
        {
            if (page.saveToHistory)
            {
                mPageHistory.Add(new PanelHistory(page));
            }

            StartRoutine(DoClosePage(page, playAnimation));
        }
    }

    private IEnumerator DoOpenPage(PanelBase page, object? parameter, bool playAnimation, bool isBack)
    {
        return InputLockManager.Instance.Holding(Steps());

        IEnumerator Steps()
        {
            MakeCurrent(page);
            page.Node.SetCusParent(pageRoot);
            if (WantsTopBar(page))
            {
                uiMain.Node.SetCusParent(page.Node);
            }

            yield return page.OpenPage(parameter, playAnimation, isBack);
            if (page.isFullPage)
            {
                // Starts the pop-ups that were queued for this page while another was in front.
                RunPopQueue();
            }
        }
    }

    private IEnumerator DoClosePage(PanelBase page, bool playAnimation)
    {
        return InputLockManager.Instance.Holding(Steps());

        IEnumerator Steps()
        {
            mActivePages.Remove(page);
            yield return page.ClosePage(playAnimation);

            // A cached page may have been opened again while it was leaving.
            if (page.isOpen)
            {
                yield break;
            }

            page.Node.SetCusParent(hiddenPageRoot);
            // Takes the bar back before the node can be destroyed with it, unless a page opened
            // meanwhile already has it.
            if (uiMain.Node.Parent == page.Node)
            {
                uiMain.Node.SetCusParent(Node);
            }

            if (!page.alwaysInMemory)
            {
                page.Node.Destroy();
                AssetLibrary.UnloadUnused();
            }
        }
    }

    private IEnumerator ClosePageTask(PanelBase page)
    {
        if (!page.isOpen)
        {
            Log.Error("pageToClose is not open page");
            yield break;
        }

        // The pages above are not saved to the history, so going back does not bring them up.
        foreach (PanelBase above in TopDown().TakeWhile(active => active != page))
        {
            StartRoutine(DoClosePage(above, playAnimation: false));
        }

        mCurrentPage = page;
        yield return CloseCurrentPageTask(page);
    }

    private IEnumerator CloseCurrentPageTask(PanelBase current) =>
        current.isFullPage ? CloseCurrentPageFull(current) : CloseCurrentPageCover(current);

    private IEnumerator CloseCurrentPageFull(PanelBase current)
    {
        StartRoutine(DoClosePage(current, playAnimation: true));
        mCurrentPage = null;
        if (mPageHistory is not [.., { isFullPage: true }])
        {
            Log.Error("History wrong! Prepage is not full page?");
            yield return BackToHomeUITask();
            yield break;
        }

        yield return ReturnToLastInHistory(playAnimation: true);
        // Pop-ups that lay over that page return from the bottom up: a history of Tip, Shop, Home
        // opens Home, then Shop, then Tip. The next full page's entry stays for a later return.
        while (mPageHistory is [.., { isFullPage: false }])
        {
            yield return ReturnToLastInHistory(playAnimation: false);
        }
    }

    private IEnumerator ReturnToLastInHistory(bool playAnimation)
    {
        PanelHistory entry = mPageHistory[^1];
        mPageHistory.RemoveAt(mPageHistory.Count - 1);
        if (GetPage(entry.pageName) is { } page)
        {
            yield return DoOpenPage(page, entry.pageParam, playAnimation, isBack: true);
        }
    }

    private IEnumerator CloseCurrentPageCover(PanelBase current)
    {
        if (mActivePages.Count <= 1)
        {
            Log.Error("关闭Cover界面后，无ActivePage");
            yield break;
        }

        // Removed ahead of DoClosePage, so that the last entry is now the page beneath, which
        // becomes current.
        mActivePages.Remove(current);
        mCurrentPage = mActivePages[^1];
        mCurrentPage.NotifyUncovered(current.pageConfig.Name);
        yield return DoClosePage(current, playAnimation: true);
    }

    private static bool WantsTopBar(PanelBase page) => !string.IsNullOrEmpty(page.pageConfig.mainUIButton);
}
