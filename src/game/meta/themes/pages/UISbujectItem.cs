/*
 * Shows one theme as a card of the chooser and lets the player pick it. SetItem must come first,
 * since it stores the config that the progress bar and the click both rely on. An id without a
 * config leaves that field null, which gives the coming-soon face and a click that does nothing.
 * SetUnlockProgress then decides whether the bar belongs on this card.
 */
namespace Glyphfall.Game;

/// <summary>A card of the theme chooser, with one face each for owned, locked and still to come.</summary>
public sealed class UISbujectItem : Component
{
    private const int UnlockLevelText = 70017;
    private const float ProgressDelay = 0.3f;

    [Authored] private Node unlockRoot = null!;
    [Authored] private Image themeIcon = null!;
    [Authored] private Label nameUnlock = null!;
    [Authored] private Node selected = null!;
    [Authored] private Node lockRoot = null!;
    [Authored] private Label nameLock = null!;
    [Authored] private Label unlockLevel = null!;
    [Authored] private Node comingSoonRoot = null!;
    [Authored] private AnimatedSlider slider = null!;

    private ThemeConfig? mConfig;
    private bool isFirstOpen = true;

    private static SbujectMgr Themes => SbujectMgr.Instance;

    public void SetItem(int themeId)
    {
        mConfig = Themes.GetThemeConfigByID(themeId);
        if (mConfig is null)
        {
            SetComingSoon();
        }
        else if (Themes.HasTheme.Contains(themeId))
        {
            SetUnlocked(mConfig);
        }
        else
        {
            SetLocked(mConfig);
        }
    }

    /// <summary>Shows the progress bar when this card's theme is the one being earned.</summary>
    public void SetUnlockProgress(ThemeConfig? unlocking)
    {
        // The null test matters on the coming-soon card: its config is null too, so with nothing
        // being earned the comparison alone would show the bar there.
        slider.Node.Active = unlocking is not null && unlocking == mConfig;
        if (!slider.Node.Active)
        {
            return;
        }

        (int cur, int max, bool collected) = (1, 1, false);
        Themes.ThemeUnlockProgress(DataMgr.Player.CurrentLevel, ref cur, ref max, ref collected);

        // The frontier level counts only once it is won.
        int won = cur - 1;
        // The first bar this card shows is set at once together with its range; later ones run
        // from the value the slider still has to the new one. If cur is 4, three levels are won
        // and the bar goes to 3.
        if (isFirstOpen)
        {
            isFirstOpen = false;
            slider.SetProgress(won, max);
        }
        else
        {
            StartRoutine(AniProgress(won));
        }
    }

    public void OnClick()
    {
        if (mConfig is not null)
        {
            Themes.SetCurrentUseTheme(mConfig.Id, switchByUser: true);
            PanelManager.Instance.CloseCurrentPage();
        }
    }

    private IEnumerator AniProgress(int target)
    {
        yield return Wait.Seconds(ProgressDelay);
        yield return slider.ChangeProgress(target);
    }

    private void SetComingSoon() => ShowOnly(comingSoonRoot);

    private void SetUnlocked(ThemeConfig theme)
    {
        ShowOnly(unlockRoot);
        themeIcon.Sprite = Themes.GetThemeIcon(theme.MapIcon);
        nameUnlock.Text = LocalLanguage.Instance[theme.ThemeName];
        selected.Active = theme.Id == Themes.CurrentUseThemeID();
    }

    private void SetLocked(ThemeConfig theme)
    {
        ShowOnly(lockRoot);
        nameLock.Text = LocalLanguage.Instance[theme.ThemeName];
        // The table writes a line break as a backslash and an n, so these are turned into a real
        // break before the level number is filled in.
        unlockLevel.Text = CommonMethod.GetText(
            LocalLanguage.Instance[UnlockLevelText].Replace("\\n", "\n"),
            CommonMethod.GetLevelNumberByID(theme.UnlockLevel));
    }

    /// <summary>
    /// Expects one of the three roots; a node that is none of them would hide every face.
    /// </summary>
    private void ShowOnly(Node face)
    {
        unlockRoot.Active = face == unlockRoot;
        lockRoot.Active = face == lockRoot;
        comingSoonRoot.Active = face == comingSoonRoot;
    }
}
