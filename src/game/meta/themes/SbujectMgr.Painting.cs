namespace Glyphfall.Game;

public sealed partial class SbujectMgr
{
    private const int ExpectedWidgets = 260;

    private readonly Dictionary<uint, ISbuject> themeDict = new(ExpectedWidgets);

    // Images of one role share a material, so recolouring it repaints them all.
    private readonly Material mButtonMaterial = Shaders.Create(GradationMaterial.ShaderName);
    private readonly Material mTopSelectWordsMateria = Shaders.Create(GradationMaterial.ShaderName);
    private readonly Material mTopAnswerMaterial = Shaders.Create(GradationMaterial.ShaderName);
    private readonly Material mConstButtonMaterial = Shaders.Create(GradationMaterial.ShaderName);
    private readonly Material mConstTopAnswerMaterial = Shaders.Create(GradationMaterial.ShaderName);
    private uint themeKey;

    /// <summary>The row that everything is painted from. There is none before <see cref="Init"/>.</summary>
    public ThemeConfig CurrentThemeCfg { get; private set; } = null!;

    /// <summary>Shows a theme without selecting it.</summary>
    public void UpdateTheme(int themeId)
    {
        UpdateThemeConfig(themeId);

        // A copy, because a widget may leave the registry while it is repainted.
        foreach (ISbuject widget in themeDict.Values.ToArray())
        {
            widget.UpdateTheme(CurrentThemeCfg);
        }

        EventDispatcher.TriggerEvent(EventKey.E_ChangeTheme, themeId);
    }

    /// <summary>Changes the row and the shared materials, and tells nobody.</summary>
    public void UpdateThemeConfig(int themeId)
    {
        ThemeConfig theme = ConfigOrDefault(themeId);
        if (theme != CurrentThemeCfg)
        {
            CurrentThemeCfg = theme;
            UpdateMaterials();
        }
    }

    /// <summary>Adds a widget under a new key; a widget that is registered already loses its old entry.</summary>
    public void RegisterTheme(ISbuject widget)
    {
        // Pooled tiles are bound again while registered, and their removal takes only the newest key.
        if (themeDict.TryGetValue(widget.Key, out ISbuject? known) && known == widget)
        {
            themeDict.Remove(widget.Key);
        }

        widget.Key = ++themeKey;
        themeDict.Add(widget.Key, widget);
    }

    public void UnRegisterTheme(ISbuject widget) => themeDict.Remove(widget.Key);

    /// <summary>Gives an image the shared material of its role; false when the role has none.</summary>
    public bool RegisterButton(Graphic image, SbujectImgType type)
    {
        Material? shared = type switch
        {
            SbujectImgType.Button => mButtonMaterial,
            SbujectImgType.TopSelectWordsBG => mTopSelectWordsMateria,
            SbujectImgType.TopAnswer => mTopAnswerMaterial,
            SbujectImgType.ConstColorButton => mConstButtonMaterial,
            SbujectImgType.ConstTopAnswer => mConstTopAnswerMaterial,
            _ => null,
        };
        image.Material = shared ?? image.Material;
        return shared is not null;
    }

    private static void Recolour(Material material, string top, string bottom)
    {
        material.SetColor(GradationMaterial.MainColor, ThemeColor.Parse(top));
        material.SetColor(GradationMaterial.SecondColor, ThemeColor.Parse(bottom));
    }

    private void InitMaterials()
    {
        if (GetThemeConfigByID(DefaultTheme) is { } theme)
        {
            Recolour(mConstButtonMaterial, theme.BtnTop, theme.BtnBottom);
            Recolour(mConstTopAnswerMaterial, theme.AnswerTop, theme.AnswerBottom);
        }
    }

    private void UpdateMaterials()
    {
        Recolour(mButtonMaterial, CurrentThemeCfg.BtnTop, CurrentThemeCfg.BtnBottom);
        Recolour(mTopSelectWordsMateria, CurrentThemeCfg.WordTop, CurrentThemeCfg.WordBottom);
        Recolour(mTopAnswerMaterial, CurrentThemeCfg.AnswerTop, CurrentThemeCfg.AnswerBottom);
    }
}
