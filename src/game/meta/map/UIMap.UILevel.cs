/*
 * Shows one level in a pooled cell and starts it on a tap. The constructor wires the button once,
 * and SetLevelData then swaps the row each time another chapter is selected. Play reads the row at
 * the moment of the tap, so the handler need not be wired again.
 */
namespace Glyphfall.Game;

public sealed partial class UIMap
{
    /// <summary>A level's line, which starts the level once the player has reached it.</summary>
    private sealed class UILevel
    {
        private readonly Label numberText;
        private readonly Label levelText;
        private readonly Node lockObj;
        private readonly Node curLevelObj;
        private readonly Button levBtn;
        private LevelConfig? levelConfig;

        public UILevel(Node cell)
        {
            numberText = cell.Get<Label>("SerialNumber");
            levelText = cell.Get<Label>("ThemeText");
            lockObj = cell.Child("itemLock");
            curLevelObj = cell.Child("Current");
            levBtn = cell.Get<Button>();
            // A pooled cell may still hold the handler of an earlier UILevel, which would start
            // that one's level as well.
            levBtn.ClearHandlers();
            levBtn.Clicked += Play;
        }

        public void SetLevelData(LevelConfig row, int number)
        {
            levelConfig = row;
            // Relies on level ids rising in playing order. The number shown is the caller's
            // running count, not the id.
            bool locked = DataMgr.Player.CurrentLevel < row.Id;
            numberText.Text = $"{number}";
            levelText.Text = LocalLanguage.Instance[CommonMethod.TryParseInt(row.Theme)];
            lockObj.Active = locked;
            levelText.Node.Active = levBtn.Interactable = !locked;
            curLevelObj.Active = DataMgr.Player.CurrentLevel == row.Id;
        }

        private void Play()
        {
            // Null until the cell has been given a row.
            if (levelConfig is not null)
            {
                AudioManager.Instance.PlaySound(AudioName.btn_click);
                DataMgr.Player.PlayLevel = levelConfig.Id;
                GameSceneController.Instance.InitLevel(levelConfig.Id, openUI: true, showInter: false);
            }
        }
    }
}
