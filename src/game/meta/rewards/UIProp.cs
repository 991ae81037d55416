/*
 * Fills one line with a prop, a theme or a medal through the Show overloads, each of which calls
 * Reset first so that a reused line keeps nothing visible from its last use. The fields set there
 * are what SetPropIcon, SetPropName, SetPropCount and SetEffect read afterwards. Label, image and
 * node properties may be null, and the steps that need them are then skipped. A Show that succeeds
 * activates the node, while one that stops early leaves its active state as it was.
 */
namespace Glyphfall.Game;

/// <summary>One line of a reward page: a prop, a theme or a medal. A template may leave out any of its parts.</summary>
public sealed class UIProp : Component
{
    public const string Gold_Eff_Path = "Effect/effect_jinbi_baofa";
    public const string Theme_Eff_Path = "Effect/effect_Theme_baofa";
    private const string NullParam = "Param is Null!";

    private PropLocalData? mPropLocalData;
    private PropConfig? mPropConfig;
    private SbujectInfo? mThemeInfo;
    private MedalOwned? mMedal;

    public Node? iconRoot { get; set; }

    public Label? propName { get; set; }

    /// <summary>
    /// Filled by Show, so propCountFormat has to be set before that call or SetPropCount called
    /// again after it.
    /// </summary>
    public Label? propCount { get; set; }

    /// <summary>Takes the count as {0} and the prop's name as {1}. Empty shows the bare count.</summary>
    public string propCountFormat { get; set; } = "";

    public Image? themeImage { get; set; }

    public Label? themeName { get; set; }

    public Node? medal { get; set; }

    public bool IsShow => Node.Active;

    public Vector3 IconPosition => (iconRoot ?? Node).WorldPosition;

    private string LocalName => mPropConfig is null ? "" : LocalLanguage.Instance[mPropConfig.NameId];

    public void Reset()
    {
        ClearChildren(iconRoot);
        propName?.Text = "";
        propCount?.Text = "";
        themeName?.Text = "";
        themeImage?.Node.Active = false;
        medal?.Active = false;
        (mPropLocalData, mPropConfig, mThemeInfo) = (null, null, null);
    }

    public void Show(PropLocalData? prop)
    {
        Reset();
        if (prop is null)
        {
            Log.Error(NullParam);
            return;
        }

        if (DataMgr.Instance.SelectConfigById<PropConfig>(prop.Id) is not { } config)
        {
            Log.Error($"DataManager.Instance.SelectById<PropConfig>() return null, PropID: {prop.Id}");
            return;
        }

        (mPropLocalData, mPropConfig) = (prop, config);
        Node.Active = true;
        SetPropIcon();
        SetPropName();
        SetPropCount();
    }

    public void Show(SbujectInfo? theme)
    {
        Reset();
        mThemeInfo = theme;
        if (theme is null || themeImage is null)
        {
            Log.Error(theme is null ? NullParam : "themeImage == null");
            return;
        }

        Node.Active = themeImage.Node.Active = true;
        themeImage.Sprite = theme.themeIcon;
        themeImage.SetNativeSize();
        themeName?.Text = theme.themeName;
    }

    public void Show(MedalOwned? owned)
    {
        Reset();
        if (medal is null)
        {
            return;
        }

        mMedal = owned;
        if (mMedal is null)
        {
            Log.Error(NullParam);
            return;
        }

        // Reset only hides the medal node, so the badge of an earlier call is removed here.
        ClearChildren(medal);
        Node.Active = medal.Active = true;
        if (DataMgr.Instance.GetMedalInfo(mMedal.Id) is { } badge)
        {
            ResMgr.Instance.Instantiate($"UI/Medal/{badge.badgeIcon}", medal, true);
        }
    }

    /// <summary>Shows the theme of that id if there is one, and otherwise the prop.</summary>
    public void Show(int id, int count)
    {
        // Themes are looked up first, so an id found among them never reaches the prop table, and
        // its count is not shown.
        if (SbujectMgr.Instance.GetThemeConfigByID(id) is { } theme)
        {
            Show(new SbujectInfo(theme));
        }
        else
        {
            Show(new PropLocalData(id, count));
        }
    }

    public void SetPropIcon()
    {
        // The order matters: the prefab is instantiated only when there is a root and a prop, and
        // only a failed load is logged.
        if (iconRoot is not null && mPropLocalData is { } prop
            && ResMgr.Instance.Instantiate($"UI/Prop/{prop.Id}", iconRoot) is null)
        {
            Log.Error($"Load Icon faild! ID: {prop.Id}");
        }
    }

    public void SetPropName() => propName?.Text = LocalName;

    /// <summary>
    /// A format of "x{0}" with a count of 5 gives "x5"; without a format the text is "5".
    /// </summary>
    public void SetPropCount() => propCount?.Text = string.IsNullOrEmpty(propCountFormat)
        ? $"{mPropLocalData?.Count}"
        : CommonMethod.GetText(propCountFormat, mPropLocalData?.Count, LocalName);

    /// <summary>Plays the burst of a theme or of coins. Other things have none of their own.</summary>
    public void SetEffect()
    {
        // With neither theme nor prop the comparison is null against a number, which is false, so
        // nothing plays.
        if (mThemeInfo is not null || mPropLocalData?.Id == ConfigData.GOLD_ID)
        {
            ResMgr.Instance.Instantiate(mThemeInfo is null ? Gold_Eff_Path : Theme_Eff_Path, Node, true);
        }
    }

    public void Hide() => Node.Active = false;

    private static void ClearChildren(Node? parent)
    {
        // Takes the last child until none is left, so each child must leave the list at once; a
        // delayed removal would keep this loop running.
        while (parent?.Children is [.., { } last])
        {
            last.DestroyNow();
        }
    }
}
