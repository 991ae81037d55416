namespace Glyphfall.Game;

/// <summary>The balance of play money, in dollars, and what new levels add to it. It cannot be paid out.</summary>
public sealed class CashManager : Singleton<CashManager>
{
    private const float NotLoaded = -1;
    private const float CapMargin = 0.1f;

    /// <summary>So far above the cap that only damage can have stored it.</summary>
    private const float ImplausibleBalance = 1_000_000;

    private float curCash = NotLoaded;

    /// <summary>A write is held at the cap and saved at once.</summary>
    public float CurCash
    {
        get => curCash == NotLoaded ? curCash = MathF.Min(ReadBalance(), Cap) : curCash;
        set => UPlayerPrefs.SetFloat(ConfigData.CashKey, curCash = MathF.Min(value, Cap));
    }

    private static float Cap => ConfigData.MaxCash - CapMargin;

    public static string GetCashString(float value) => $"${value:F2}";

    public void Init() => curCash = ReadBalance();

    /// <summary>Whether the balance would still be below the cap with this much more.</summary>
    public bool CheckCashLimit(float add) => CurCash + add < Cap;

    public float GetCurLevCash(int lev) =>
        DataMgr.Instance.SelectConfigArrayT<CashConfig>([nameof(CashConfig.LevelID)], ["="], [lev]) is [var row, ..]
            ? row.Cash
            : 0;

    /// <summary>Credits the newest level's cash, once, and shows it. False when there is nothing to credit.</summary>
    public bool OpenUICash()
    {
        int lev = CommonMethod.GetLatestLevelNumber();
        if (UPlayerPrefs.GetInt(ConfigData.CashLevelKey) >= lev)
        {
            return false;
        }

        float add = GetCurLevCash(lev);
        if (add <= 0 || !CheckCashLimit(add))
        {
            return false;
        }

        UPlayerPrefs.SetInt(ConfigData.CashLevelKey, lev);
        CurCash += add;
        PanelManager.Instance.OpenUI(UiName.UI_Cash, add);
        return true;
    }

    private static float ReadBalance() =>
        UPlayerPrefs.GetFloat(ConfigData.CashKey) is var stored and > 0 and < ImplausibleBalance ? stored : 0;
}
