/*
 * Builds the map's groups once in OnAwake and picks the frontier's group each time the page opens.
 * OnBeginOpen first looks up the frontier, then fills and unfolds its group, and leaves the
 * scrolling to a routine that waits a frame. A click goes through OnClickChapterGroup, which moves
 * the cells, folds the groups and starts the glide. These steps share curSelectedGroup, which must
 * keep the old selection until the cells have been moved.
 */
namespace Glyphfall.Game;

/// <summary>
/// The chapter map: foldable groups of chapters, from which any level reached so far can be played. Only the selected
/// group and the one before it hold chapter and level cells.
/// </summary>
public sealed partial class UIMap : PanelBase
{
    public const int END_CHAPTER_ID = 60000;
    public const string CHAPTERGROUP_PATH = "Panel/Viewport/Content/ChapterGroup";
    public const string CONTENT_PATH = "Panel/Viewport/Content";
    public const string CHAPTER_PATH = "Chapter{0}";
    public const string LEVEL_PATH = "Lev{0}";
    public const string CHAPTER_GROUP_DESC = "{0}-{1}";
    public const string MAP_BG_PATH = "MapBg/map_bg";

    private const int ChaptersPerGroup = ConfigData.CHAPTER_COUNT_PER_GROUP;
    private const int LevelsPerChapter = ConfigData.LEVEL_COUNT_PER_CHAPTER;

    private readonly List<UIChapterGroup> groups = [];
    private ChapterConfig[] chapterConfigs = [];
    private int chapterOpenCount = 20;
    /// <summary>
    /// -1 until a first group is selected, which matches no group, so that none is spared when
    /// cells are released.
    /// </summary>
    private int curSelectedGroup = -1;
    private int curChapter2Group;
    private LevelConfig? OpenMaxLevCfg;

    private static bool FinishedAll => DataMgr.Instance.GetBool(PrefsKey.FINISH_ALL_LEVELS, false);

    /// <summary>The chapter of the frontier level.</summary>
    private ChapterConfig? PlayerChapter => Array.Find(chapterConfigs, row => row.Id == OpenMaxLevCfg?.ChapterId);

    protected override void OnAwake()
    {
        chapterConfigs = DataMgr.Instance.SelectConfigArrayT<ChapterConfig>(
            [nameof(ChapterConfig.Id), nameof(ChapterConfig.Id)], [">", "<"], [0, END_CHAPTER_ID], ["AND"]) ?? [];
        // Whole groups only: 23 chapters at five to a group make 4 groups, and the last 3 chapters
        // are not shown. This keeps the slice taken for AddUI within the array.
        chapterOpenCount = chapterConfigs.Length / ChaptersPerGroup;
        InitUI();
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        Curchapter2GroupIndex();
        ResetAllSelected();
        StartRoutine(WaitNextFrame());
    }

    /// <summary>
    /// Goes back to the frontier's group, whatever was unfolded while the page was open.
    /// </summary>
    protected override void OnClosed() => ResetAllSelected();

    private void InitUI()
    {
        scrollRect = Node.Get<ScrollView>("Panel");
        contentTrans = Node.Child(CONTENT_PATH);
        screenHeight = PanelManager.Instance.GetUIHeight();
        Node template = Node.Child(CHAPTERGROUP_PATH);
        for (int i = 0; i < chapterOpenCount; i++)
        {
            Node root = template.Clone(contentTrans);
            (root.Name, root.Active) = (template.Name + i, true);
            groups.Add(new UIChapterGroup(root, i, this));
        }

        StackLayout layout = contentTrans.Get<StackLayout>();
        // The height with exactly one group unfolded. Four groups give four folded bars, three
        // gaps and one UnfoldGrowth, plus the top padding.
        scrollContentUnFoldH = layout.Padding.Top + (chapterOpenCount * ConfigData.CHAPTER_MIN_H)
            + ((chapterOpenCount - 1) * (int)layout.Spacing) + UnfoldGrowth;
    }

    private void Curchapter2GroupIndex()
    {
        OpenMaxLevCfg = DataMgr.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(DataMgr.Player.CurrentLevel);
        if (PlayerChapter is { } chapter)
        {
            // ChapterId counts from 1, so with five to a group chapter 5 falls in group 0 and
            // chapter 6 in group 1. Without a frontier chapter the earlier index stays.
            curChapter2Group = (chapter.ChapterId - 1) / ChaptersPerGroup;
        }
    }

    private void ResetAllSelected()
    {
        // Runs while curSelectedGroup still names the old selection, which decides whose cells are
        // released.
        SelectedChaptersGroupWithLowMemory(curChapter2Group);
        foreach ((int index, UIChapterGroup group) in groups.Index())
        {
            group.SetFoldState(index != curChapter2Group, animated: false);
            group.UpdateLock();
        }

        curSelectedGroup = curChapter2Group;
    }

    private void SelectedChaptersGroupWithLowMemory(int index)
    {
        if (PlayerChapter is not { } frontier)
        {
            Log.Error("can not fin current level data!");
            return;
        }

        if (groups.ElementAtOrDefault(index) is not { } group)
        {
            return;
        }

        // A group that is already selected and filled keeps its cells and has just its state
        // refreshed below.
        if (index != curSelectedGroup || group.Chapters.Count == 0)
        {
            // The group selected until now keeps its cells while it folds.
            foreach (UIChapterGroup other in groups.Where((_, place) => place != curSelectedGroup))
            {
                // With group 1 selected and group 0 still filled, a click on group 3 empties group
                // 0, spares group 1 and fills group 3. The clicked group is emptied here too, so
                // going back to group 0 does not add its cells twice.
                other.ResetUI();
                other.ReleaseUI();
            }

            group.AddUI(chapterConfigs.AsSpan(index * ChaptersPerGroup, ChaptersPerGroup));
        }

        // Chapters beyond the frontier are left out and keep the locked look that their cells came
        // with. The frontier's group opens on the last chapter reached, another group on its
        // first.
        List<UIChapter> reached = [.. group.Chapters.Where(chapter => chapter.Config.Id <= frontier.Id)];
        reached.ForEach(chapter => chapter.SetOvered(chapter.Config.Id < frontier.Id || FinishedAll));
        (index == curChapter2Group ? reached.LastOrDefault() : reached.FirstOrDefault())?.SetSelected();
        curGroupUI = group.GroupTran;
    }

    private void OnClickChapterGroup(int index)
    {
        // Measured before any group changes, for ScrollToPerfectPos to compare with the new
        // height.
        float oldH = ContentHeight();
        if (index == curSelectedGroup)
        {
            // The group stays selected when it folds, so its cells are still there when it
            // unfolds.
            groups[index].SetFoldState(!groups[index].IsFold, animated: true);
        }
        else
        {
            SelectedChaptersGroupWithLowMemory(index);
            // Folds the group selected until now, and has no effect if it is folded already.
            groups.ElementAtOrDefault(curSelectedGroup)?.SetFoldState(true, animated: true);
            groups[index].SetFoldState(false, animated: true);
        }

        // Set before the routine starts, which reads it to find the group to scroll to.
        curSelectedGroup = index;
        float contentH = ContentHeight();
        SetContentHeight(contentH);
        StartRoutine(ScrollToPerfectPos(contentH, oldH));
    }
}
