namespace Glyphfall.Game;

public sealed partial class SbujectMgr
{
    /// <summary>The theme that the player is working towards.</summary>
    public ThemeConfig? GetCurrentUnlockingTheme() =>
        themeConfigSortedList.Find(theme => theme.UnlockLevel >= DataMgr.Player.CurrentLevel);

    /// <summary>The last theme earned before a level, with its neighbours. Outside every band it is the last.</summary>
    public ThemeConfig? GetCurrentUnlockedTheme(int levelId, out ThemeConfig? previous, out ThemeConfig? next)
    {
        List<ThemeConfig> themes = themeConfigSortedList;
        int following = themes.FindIndex(theme => levelId <= theme.UnlockLevel);
        int index = (following > 0 ? following : themes.Count) - 1;
        previous = themes.ElementAtOrDefault(index - 1);
        next = themes.ElementAtOrDefault(index + 1);
        return themes.ElementAtOrDefault(index);
    }

    /// <summary>How far a level is on the way to the next theme. Without an answer the values stay as given.</summary>
    public void ThemeUnlockProgress(int levelId, ref int cur, ref int max, ref bool collected)
    {
        if (GetCurrentUnlockedTheme(levelId, out ThemeConfig? previous, out ThemeConfig? next) is not { } current)
        {
            Log.Error("tCurrentTheme is null!");
        }
        else if (next is not null)
        {
            collected = HasTheme.Contains(next.Id);
            max = next.UnlockLevel - current.UnlockLevel;
            cur = collected ? max : levelId - current.UnlockLevel;
        }
        else if (previous is not null)
        {
            collected = true;
            cur = max = current.UnlockLevel - previous.UnlockLevel;
        }
        else
        {
            Log.Error("tPreviousTheme and tNextTheme are both null!");
        }
    }

    /// <summary>The theme that winning this level earns, if any.</summary>
    public SbujectInfo? GetThemeUnlock(int levelId) =>
        themeConfigArr.Values.FirstOrDefault(theme => theme.UnlockLevel == levelId) is { } earned ? new(earned) : null;

    public Sprite? GetNextThemeIcon()
    {
        ThemeConfig? current = GetCurrentUnlockedTheme(DataMgr.Player.CurrentLevel - 1, out _, out ThemeConfig? next);
        return (next ?? current) is { } theme ? GetThemeIcon(theme.MapIcon) : null;
    }
}
