/*
 * Fills the bonus word page each time it opens. OnBeginOpen sizes the panel, shows the coin
 * progress only on a new level, marks the page as in front on the board and passes the words to
 * ShowWords; OnBeginClose gives the front back to the level. The word labels are kept and reused
 * between openings.
 */
namespace Glyphfall.Game;

/// <summary>The page that lists the bonus words found in the level in play.</summary>
public sealed class UiExtraWord : PanelBase
{
    private const float FrontierHeight = 770;
    private const float ReplayHeight = 640;

    private readonly List<Label> mExtraWordItems = [];
    [Authored] private Node panelTransform = null!;
    [Authored] private Slider slider = null!;
    [Authored] private Label goldCount = null!;
    [Authored] private ScrollView scrollRect = null!;
    [Authored] private Node itemRoot = null!;
    [Authored] private string itemAsset = "";
    [Authored] private Node arrowTransform = null!;
    [Authored] private Node emptyText = null!;

    /// <summary>Makes the panel grow out of its arrow, without moving it.</summary>
    public void SetPivotToArrow()
    {
        float arrowX = arrowTransform.LocalPosition.X;
        // Moving the pivot alone would shift the panel. With a width of 600 and the arrow at 150,
        // the pivot moves by 0.25, which is 150 units, and the next line adds those 150 to the
        // position.
        panelTransform.Pivot += new Vector2(arrowX / panelTransform.Size.X, 0);
        panelTransform.AnchoredPosition += new Vector2(arrowX, 0);
    }

    protected override void OnBeginOpen(bool pIsBack)
    {
        bool earnsCoins = CommonMethod.IsPlayNewLevel;
        slider.Node.Active = earnsCoins;
        panelTransform.Size = panelTransform.Size with { Y = earnsCoins ? FrontierHeight : ReplayHeight };
        if (earnsCoins)
        {
            ExtraWordConfig tier = ExtraWordButton.GetExtraWordConfig();
            goldCount.Text = $"{tier.Gold}";
            // Progress counts from the start of the tier: with 13 words found, a tier starting at
            // 10 and needing 5 gives 3 / 5 = 0.6.
            slider.Value = (DataMgr.Player.ExtraWordCount - tier.MinWordNum) / tier.WordNum;
        }

        GameSceneController.Instance.GameController.BlackSpotPage = UiGameMenu.BonusListInFront;
        ShowWords(DataMgr.Player.GetExtraWord() ?? []);
    }

    protected override void OnBeginClose() =>
        GameSceneController.Instance.GameController.BlackSpotPage = UiGameMenu.LevelInFront;

    private void ShowWords(string[] words)
    {
        // Adds only the labels still lacking, and stops early if a prefab cannot be made; words
        // beyond the last label are then not shown.
        while (mExtraWordItems.Count < words.Length
            && CommonMethod.CreatePrefab<Label>(itemAsset, itemRoot) is { } made)
        {
            mExtraWordItems.Add(made);
        }

        // With five labels and three words, the last two are hidden and blanked, so no word from
        // an earlier opening stays.
        foreach ((int index, Label item) in mExtraWordItems.Index())
        {
            item.Node.Active = index < words.Length;
            item.Text = words.ElementAtOrDefault(index) ?? "";
        }

        emptyText.Active = words.Length == 0;
        // Has to come before the height is read below, or scrolling would be decided by the
        // previous list's size.
        Layout.Rebuild(itemRoot);
        scrollRect.Vertical = itemRoot.Size.Y > scrollRect.Viewport.Size.Y;
        scrollRect.NormalizedY = 1;
    }
}
