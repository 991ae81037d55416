namespace Glyphfall.Game;

/// <summary>What the reward pop-up shows and hands over.</summary>
public sealed class GameRewardParam
{
    private static readonly int[] RandomTitles = [70039, 70040, 70041, 70042];

    public GameRewardParam(int propId, int count, PropFrom from, SbujectInfo? theme, string title, string tips)
        : this(new PropLocalData(propId, count), from, theme, title, tips) { }

    public GameRewardParam(PropLocalData reward, PropFrom from, SbujectInfo? theme, string title, string tips)
        : this([reward], null, from, theme, title, tips) { }

    public GameRewardParam(ThemeConfig theme, PropFrom from, string title, string tips)
        : this(new SbujectInfo(theme), from, title, tips) { }

    public GameRewardParam(SbujectInfo theme, PropFrom from, string title, string tips)
        : this([], null, from, theme, title, tips) { }

    public GameRewardParam(MedalOwned medal, PropFrom from, string title, string tips)
        : this([], medal, from, null, title, tips) { }

    public GameRewardParam(
        List<PropLocalData> rewards, MedalOwned? medal, PropFrom from, SbujectInfo? theme, string title, string tips) =>
        SetParams(rewards, from, theme, medal, title, tips);

    public List<PropLocalData> rewards { get; private set; } = [];

    public SbujectInfo? themeReward { get; private set; }

    public PropFrom propFrom { get; private set; }

    public string title { get; private set; } = "";

    public string tips { get; private set; } = "";

    /// <summary>Whether a video is offered for <see cref="multi"/> times the props.</summary>
    public bool canDouble { get; set; }

    public MedalOwned? medalOwned { get; private set; }

    public int multi { get; set; } = 1;

    /// <summary>The entry of an earned reward, which paying strikes off; null for a reward that nothing owes.</summary>
    /// <remarks>A page with an entry shows what the entry holds, and pays it only through the entry.</remarks>
    public OwedReward? owed { get; private set; }

    /// <summary>What an entry owes, a prop or a theme, to be paid through the entry.</summary>
    public static GameRewardParam Paying(OwedReward owed, string title, string tips)
    {
        GameRewardParam reward = owed.Kind switch
        {
            OwedKind.Theme when SbujectMgr.Instance.GetThemeConfigByID(owed.Item) is { } theme =>
                new(theme, owed.From, title, tips),
            OwedKind.Prop => new(owed.Item, (int)owed.Amount, owed.From, theme: null, title, tips),
            _ => throw new ArgumentException($"The reward page cannot show {owed}.", nameof(owed)),
        };
        reward.owed = owed;
        return reward;
    }

    /// <summary>An empty title becomes a random word of praise.</summary>
    public void SetParams(
        List<PropLocalData> rewards, PropFrom from, SbujectInfo? theme, MedalOwned? medal, string title, string tips)
    {
        (this.rewards, propFrom, themeReward, medalOwned, this.tips) = (rewards, from, theme, medal, tips);
        this.title = string.IsNullOrEmpty(title)
            ? LocalLanguage.Instance[RandomTitles[Chance.Range(0, RandomTitles.Length)]]
            : title;
    }
}
