/*
 * Ties a pooled chapter cell to its config and shows it as locked, reached or passed. The chapters
 * of a group share the group's UILevel cells, and the tab that is switched on writes its own
 * levels into them. Reset has to run before the cell goes back to its pool, since the constructor
 * does not restore the locked look.
 */
namespace Glyphfall.Game;

public sealed partial class UIMap
{
    /// <summary>A chapter's tab. While it is selected, its group lists its levels.</summary>
    private sealed class UIChapter
    {
        private readonly UIChapterGroup uiChapterGroup;
        private readonly Node lockObj;
        private readonly Node chapterImage;
        private readonly Node defaultImage;
        private readonly Node overed;
        private readonly Toggle toggle;
        private readonly Animator animator;

        public UIChapter(Node cell, ChapterConfig config, UIChapterGroup group)
        {
            (Config, uiChapterGroup) = (config, group);
            lockObj = cell.Child("Lock");
            chapterImage = cell.Child("Image");
            defaultImage = cell.Child("Image/Default");
            overed = cell.Child("Image/Overed");
            toggle = chapterImage.Get<Toggle>();
            animator = cell.Get<Animator>("Image/Selected");
            cell.Get<Label>("Image/Number").Text = $"{config.ChapterId}";
            animator.Enabled = true;
            // The cell may still carry the handler of its last use. The toggle is switched off
            // before the new handler is added, so that this does not reach OnToggled.
            toggle.ClearHandlers();
            toggle.IsOn = false;
            toggle.ValueChanged += OnToggled;
        }

        public ChapterConfig Config { get; }

        /// <summary>Makes the cell look locked again, for its next use.</summary>
        public void Reset()
        {
            // Hidden first: only a running animator goes back to rest with its node.
            chapterImage.Active = overed.Active = false;
            animator.Enabled = false;
            defaultImage.Active = lockObj.Active = true;
        }

        /// <summary>Unlocks the chapter.</summary>
        public void SetOvered(bool passed)
        {
            (lockObj.Active, chapterImage.Active) = (false, true);
            (defaultImage.Active, overed.Active) = (!passed, passed);
        }

        public void SetSelected()
        {
            // Filled here as well as in OnToggled, so that the lines are refreshed even if the
            // toggle is already on, as when the page reopens on the same group.
            UpdateLevel();
            toggle.IsOn = true;
        }

        private void OnToggled(bool on)
        {
            if (on)
            {
                UpdateLevel();
            }

            animator.SetTrigger(on ? "Pop" : "Off");
        }

        private void UpdateLevel()
        {
            // Levels refer to a chapter by its Id, while ChapterId is its running number, from
            // which the level numbers are counted.
            LevelConfig[] rows = DataMgr.Instance.LevelCfgSQL.SelectArrayT<LevelConfig>(
                [nameof(LevelConfig.ChapterId)], ["="], [Config.Id]) ?? [];
            int number = (LevelsPerChapter * (Config.ChapterId - 1)) + 1;
            // Zip stops at the shorter side, so missing rows leave the remaining cells as they
            // were.
            foreach ((UILevel cell, LevelConfig row) in uiChapterGroup.Levels.Zip(rows))
            {
                cell.SetLevelData(row, number++);
            }
        }
    }
}
