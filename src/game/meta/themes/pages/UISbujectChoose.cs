/*
 * Builds the page afresh at each opening: it collects the theme ids, grows a kept pool of cloned
 * cards to fit, then hands one id to each card. The three steps depend on that order, because
 * cards are counted by the ids and paired with them by position.
 */
namespace Glyphfall.Game;

/// <summary>The theme chooser: the owned daily themes, every level theme, and a last card that promises more.</summary>
public sealed class UISbujectChoose : PanelBase
{
    private const int NoTheme = -1;

    private readonly List<UISbujectItem> mUIItems = [];

    [Authored] private ScrollView scrollRect = null!;
    [Authored] private Node content = null!;
    [Authored] private UISbujectItem themeItemAsset = null!;

    private List<int> mThemeIDs = [];

    protected override void OnBeginOpen(bool pIsBack)
    {
        GetThemeIDs();
        InitThemeItems();
        SetThemeItems();
    }

    private void GetThemeIDs() =>
        mThemeIDs = [.. SbujectMgr.Instance.GetOwnedDailyThemeIDs(), .. SbujectMgr.Instance.GetNormalLevelThemeIDs()];

    private void InitThemeItems()
    {
        int needed = mThemeIDs.Count + 1;
        while (mUIItems.Count < needed)
        {
            mUIItems.Add(themeItemAsset.Node.Clone(content).Get<UISbujectItem>());
        }

        // Cards outlive an opening, so spares are hidden, not destroyed: with 5 ids, 6 cards are
        // active and a seventh left from a longer list is switched off.
        for (int i = 0; i < mUIItems.Count; i++)
        {
            mUIItems[i].Node.Active = i < needed;
        }
    }

    private void SetThemeItems()
    {
        ThemeConfig? unlocking = SbujectMgr.Instance.GetCurrentUnlockingTheme();
        scrollRect.NormalizedY = 1;
        // Zip ends with the shorter side, so hidden spares are not filled; NoTheme falls to the
        // last active card.
        foreach ((UISbujectItem card, int id) in mUIItems.Zip(mThemeIDs.Append(NoTheme)))
        {
            card.SetItem(id);
            card.SetUnlockProgress(unlocking);
        }
    }
}
