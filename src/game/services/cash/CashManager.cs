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
        set
        {
            float old = curCash;
            MemoryUndo.Remember(OwedStore.Preferences, () => curCash = old);
            UPlayerPrefs.SetFloat(ConfigData.CashKey, curCash = MathF.Min(value, Cap));
        }
    }

    private static float Cap => ConfigData.MaxCash - CapMargin;

    public static string GetCashString(float value) => $"${value:F2}";

    public void Init() => curCash = ReadBalance();

    /// <summary>Whether the balance would still be below the cap with this much more, and what is owed.</summary>
    public bool CheckCashLimit(float add) => CurCash + OwedRewards.Instance.OwedDollars + add < Cap;

    public float GetCurLevCash(int lev) =>
        DataMgr.Instance.SelectConfigArrayT<CashConfig>([nameof(CashConfig.LevelID)], ["="], [lev]) is [var row, ..]
            ? row.Cash
            : 0;

    /// <summary>Credits the newest level's cash, once, and shows it. False when there is nothing to credit.</summary>
    public bool OpenUICash()
    {
        int lev = CommonMethod.GetLatestLevelNumber();
        float add = 0;
        if (OwedRewards.Instance.Find(LevelCashEarnedBy(lev)) is { } owed)
        {
            add = OwedRewards.Instance.Pay(owed) ? GetCurLevCash(lev) : 0;
        }
        else
        {
            add = OwedStore.Preferences.Together(() => CreditLevelCash(lev));
        }

        if (add <= 0)
        {
            return false;
        }

        PanelManager.Instance.OpenUI(UiName.UI_Cash, add);
        return true;
    }

    /// <summary>What the win that reaches a level number owes in cash, under <see cref="CreditLevelCash"/>.</summary>
    public static string LevelCashEarnedBy(int lev) => $"cash of level {lev}";

    /// <summary>The cash of a level number that has not been credited yet.</summary>
    public float LevelCashDue(int lev) => UPlayerPrefs.GetInt(ConfigData.CashLevelKey) < lev ? GetCurLevCash(lev) : 0;

    /// <summary>
    /// Credits a level number's cash unless it was credited before, there is none, or the cap refuses it whole. The
    /// caller commits the two writes together. Returns the dollars credited.
    /// </summary>
    public float CreditLevelCash(int lev)
    {
        float add = LevelCashDue(lev);
        if (add <= 0 || !CheckCashLimit(add))
        {
            return 0;
        }

        UPlayerPrefs.SetInt(ConfigData.CashLevelKey, lev);
        CurCash += add;
        return add;
    }

    private static float ReadBalance() =>
        UPlayerPrefs.GetFloat(ConfigData.CashKey) is var stored and > 0 and < ImplausibleBalance ? stored : 0;
}
