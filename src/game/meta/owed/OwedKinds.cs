namespace Glyphfall.Game;

/// <summary>
/// For each kind of owed reward, the file that its grant lands in, the grant, and the most that an entry of it can
/// hold. A kind without a row here is damage.
/// </summary>
internal static class OwedKinds
{
    private static readonly Dictionary<OwedKind, Rule> Rules = new()
    {
        [OwedKind.Prop] = new(OwedStore.Player, GrantProp, OwedLimits.MostOfProp, NoDollars),
        [OwedKind.BoxKey] = new(OwedStore.Player, GrantKeys,
            static item => item == 0 ? OwedLimits.KeysOfAWin : -1, NoDollars),
        [OwedKind.Theme] = new(OwedStore.Preferences, GrantTheme,
            static item => OwedLimits.IsTheme(item) ? 1 : -1, NoDollars),
        [OwedKind.Cash] = new(OwedStore.Preferences, GrantCash,
            static item => item == 0 ? OwedLimits.MostDollars() : -1, static entry => entry.Amount),
        [OwedKind.LevelCash] = new(OwedStore.Preferences, GrantLevelCash,
            static item => OwedLimits.HasLevelCash(item) ? 0 : -1, static entry => CashManager.Instance.LevelCashDue(entry.Item)),
    };

    /// <summary>The file that pays an entry of this kind; null for a kind that has no row.</summary>
    public static OwedStore? TargetOf(OwedKind kind) => Rules.TryGetValue(kind, out Rule? rule) ? rule.Target : null;

    /// <summary>Whether an entry holds a reward that exists, and no more of it than the tables can give.</summary>
    public static bool Allows(OwedKind kind, int item, float amount) =>
        Rules.TryGetValue(kind, out Rule? rule) && float.IsFinite(amount) && amount >= 0 && amount <= rule.Most(item);

    /// <summary>The dollars that the entry will add to the cash balance when it is paid.</summary>
    public static float DollarsOf(OwedReward entry) => Rules[entry.Kind].Dollars(entry);

    /// <summary>Hands the entry's amount over; false when its own rules refuse it now.</summary>
    public static bool Grant(OwedReward entry, bool quietly) => Rules[entry.Kind].Grant(entry, quietly);

    private static bool GrantProp(OwedReward entry, bool quietly)
    {
        if (quietly)
        {
            DataMgr.Player.AddPropQuietly(entry.Item, (int)entry.Amount, entry.From);
        }
        else
        {
            DataMgr.Player.AddProp(entry.Item, (int)entry.Amount, entry.From);
        }

        return true;
    }

    private static bool GrantKeys(OwedReward entry, bool quietly)
    {
        DataMgr.Player.ChangeBoxKeyCount(DataMgr.Player.BoxKeyCount + (int)entry.Amount);
        return true;
    }

    private static bool GrantTheme(OwedReward entry, bool quietly)
    {
        SbujectMgr.Instance.UnlockTheme(entry.Item);
        return true;
    }

    private static bool GrantCash(OwedReward entry, bool quietly)
    {
        CashManager.Instance.CurCash += entry.Amount;
        return true;
    }

    private static bool GrantLevelCash(OwedReward entry, bool quietly) =>
        CashManager.Instance.CreditLevelCash(entry.Item) > 0;

    private static float NoDollars(OwedReward entry) => 0;

    /// <param name="Most">The largest amount for an item; below zero for an item that does not exist.</param>
    /// <param name="Dollars">What paying adds to the cash balance, which the cash cap counts while it is owed.</param>
    private sealed record Rule(
        OwedStore Target, Func<OwedReward, bool, bool> Grant, Func<int, float> Most, Func<OwedReward, float> Dollars);
}
