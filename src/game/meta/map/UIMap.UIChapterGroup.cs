/*
 * Runs one group of the map: its title bar, its lock and trophy, its fold state and the cells it
 * has borrowed. The bar lives as long as the page, but the cells come from ObjGroupMgr through
 * AddUI and go back through ResetUI and then ReleaseUI. A click goes to the page, which decides
 * which groups fold and which hold cells. UIMap reads IsFold to work out the height of the
 * content.
 */
namespace Glyphfall.Game;

public sealed partial class UIMap
{
    /// <summary>A title bar that unfolds into five chapters and the levels of the one selected.</summary>
    private sealed class UIChapterGroup
    {
        private const int TitleText = 70034;
        private const int LevelsPerGroup = ChaptersPerGroup * LevelsPerChapter;
        private const float Width = 1040;

        private readonly int groupIndex;
        private readonly UIMap page;
        private readonly Node groupMaskRoot;
        private readonly Node lockObj;
        private readonly Node trophyBG;
        private readonly Node trophy;
        private readonly Button btn;
        private readonly Animator ani;
        private readonly List<UIChapter> uIChapters = [];
        private readonly List<UILevel> uILevels = [];
        private Node? chaptersTran;
        private Node? levelsTran;

        public UIChapterGroup(Node root, int index, UIMap page)
        {
            (GroupTran, groupIndex, this.page) = (root, index, page);
            groupMaskRoot = root.Child("GroupMask");
            lockObj = groupMaskRoot.Child("Title/Lock/Lock");
            trophyBG = groupMaskRoot.Child("Title/TrophyBG");
            trophy = root.Child("Trophy");
            btn = root.Get<Button>("Button");
            ani = root.Get<Animator>();
            UpdateLock();
            // The click is passed on rather than handled here, because unfolding this group also
            // folds another and moves the scroll view.
            btn.Clicked += () =>
            {
                groupMaskRoot.Get<Animator>("Title").SetTrigger("Pressed");
                page.OnClickChapterGroup(index);
            };
            groupMaskRoot.Get<Label>("Title/Level").Text =
                CommonMethod.GetText(LocalLanguage.Instance[TitleText], index + 1);
            groupMaskRoot.Get<Label>("Title/Text").Text =
                CommonMethod.GetText(CHAPTER_GROUP_DESC, (LevelsPerGroup * index) + 1, LevelsPerGroup * (index + 1));
        }

        public Node GroupTran { get; }

        public bool IsFold { get; private set; } = true;

        public IReadOnlyList<UIChapter> Chapters => uIChapters;

        public IReadOnlyList<UILevel> Levels => uILevels;

        /// <summary>
        /// Does nothing while the frontier chapter is unknown, as it is during construction, so
        /// ResetAllSelected calls it again.
        /// </summary>
        public void UpdateLock()
        {
            if (page.PlayerChapter is { ChapterId: var reached })
            {
                // With five chapters to a group, group 2 has 10 before it. It is locked while the
                // chapter reached is 10 or less, and earns its trophy from chapter 16. The last
                // group has no chapter after it, so its trophy depends on FinishedAll.
                int chaptersBefore = ChaptersPerGroup * groupIndex;
                lockObj.Active = reached <= chaptersBefore;
                btn.Interactable = !lockObj.Active;
                trophy.Active = trophyBG.Active = chaptersBefore + ChaptersPerGroup < reached || FinishedAll;
            }
        }

        /// <summary>Takes a block of chapter cells and one of level cells from their pools.</summary>
        public void AddUI(ReadOnlySpan<ChapterConfig> chapters)
        {
            // The lists must be empty at this point, since the new cells are appended to them.
            chaptersTran = Adopt(ObjGroupMgr.Instance.ObtainMapChaptersPrefab());
            levelsTran = Adopt(ObjGroupMgr.Instance.ObtainMapLevelsPrefab());
            // One chapter's worth of level cells is enough, as the selected tab rewrites them.
            for (int i = 0; i < LevelsPerChapter; i++)
            {
                AddUILevel(new UILevel(levelsTran.Child(CommonMethod.GetText(LEVEL_PATH, i))));
            }

            for (int i = 0; i < chapters.Length; i++)
            {
                Node cell = chaptersTran.Child(CommonMethod.GetText(CHAPTER_PATH, i));
                AddUIChapter(new UIChapter(cell, chapters[i], this));
            }
        }

        public void AddUILevel(UILevel level) => uILevels.Add(level);

        public void AddUIChapter(UIChapter chapter) => uIChapters.Add(chapter);

        /// <summary>
        /// Groups without cells are released too, and then pass null to both calls. Clearing the
        /// fields keeps a block from being returned twice.
        /// </summary>
        public void ReleaseUI()
        {
            ObjGroupMgr.Instance.ReleaseMapChaptersPrefab(chaptersTran);
            ObjGroupMgr.Instance.ReleaseMapLevelsPrefab(levelsTran);
            (chaptersTran, levelsTran) = (null, null);
        }

        /// <summary>
        /// Runs before ReleaseUI, while the cells still belong to this group. Level cells need no
        /// reset, as the UILevel constructor clears their old handlers.
        /// </summary>
        public void ResetUI()
        {
            uIChapters.ForEach(chapter => chapter.Reset());
            uIChapters.Clear();
            uILevels.Clear();
        }

        public void SetFoldState(bool fold, bool animated)
        {
            if (IsFold == fold)
            {
                return;
            }

            // Set before the animation has played, so that ContentHeight can already count on the
            // new state.
            IsFold = fold;
            // The animator is switched off for a direct change, or it could overwrite the size set
            // below.
            ani.Enabled = animated;
            if (animated)
            {
                ani.SetTrigger(fold ? "Off" : "On");
            }
            else
            {
                GroupTran.Size = new Vector2(Width, fold ? ConfigData.CHAPTER_MIN_H : ConfigData.CHAPTER_MAX_H);
            }
        }

        private Node Adopt(Node block)
        {
            block.SetCusParent(groupMaskRoot);
            block.AnchoredPosition = Vector2.Zero;
            return block;
        }
    }
}
