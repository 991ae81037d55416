namespace Glyphfall.Game;

/// <summary>
/// Rewards that have been earned and not yet handed over. An entry is written in the commit that records what earned
/// it, and paying it removes it in the commit that grants it, so that a crash or a closed window can neither lose a
/// reward nor pay it twice. Pages pay what they show; launch pays plainly whatever a page never finished.
/// </summary>
public sealed class OwedRewards : Singleton<OwedRewards>
{
    private const string Key = "OwedRewards";

    /// <summary>More than any reward of the tables; only damage can have stored it.</summary>
    private const float MostOwed = 100_000;

    private Ledger? player;
    private Ledger? preferences;

    private Ledger PlayerLedger => player ??= Ledger.Read(OwedStore.Player);

    private Ledger PreferencesLedger => preferences ??= Ledger.Read(OwedStore.Preferences);

    /// <summary>Owes a reward. Call it inside the commit of <paramref name="store"/> that earns it.</summary>
    public OwedReward Owe(OwedStore store, OwedKind kind, int item, float amount, PropFrom from, string earnedBy)
    {
        Ledger ledger = LedgerOf(store);
        string id = $"{(char)('A' + (int)store)}{ledger.NextNumber()}";
        var entry = new OwedReward(id, kind, item, amount, from, earnedBy);
        ledger.Owed.Add(entry);
        ledger.Save();
        return entry;
    }

    /// <summary>Saves the writes of <paramref name="writes"/> in one commit of <paramref name="store"/>.</summary>
    public void Together(OwedStore store, Action writes) => LedgerOf(store).Commit(writes);

    public OwedReward? Find(string earnedBy) =>
        PlayerLedger.Owed.Concat(PreferencesLedger.Owed).FirstOrDefault(entry => entry.For == earnedBy);

    /// <summary>
    /// Hands over an entry, once: false when it was paid before or its own rules refuse it now. A video's multiple
    /// comes as <paramref name="amount"/>.
    /// </summary>
    public bool Pay(OwedReward entry, float? amount = null) => Pay(entry, amount, quietly: false);

    /// <summary>Pays, at launch, whatever an earlier run left owed. Nothing is shown, and nothing is asked.</summary>
    public void Settle()
    {
        (player, preferences) = (null, null);
        foreach (Ledger home in new[] { PlayerLedger, PreferencesLedger })
        {
            foreach (OwedReward entry in home.Owed.ToList())
            {
                Ledger target = LedgerOf(TargetOf(entry.Kind));
                if (target != home && target.Paid.Contains(entry.Id))
                {
                    // Granted, but the crash came before the entry was struck off.
                    Forget(entry, home, target);
                }
                else
                {
                    Pay(entry, amount: null, quietly: true);
                }
            }
        }

        // Marks whose entry is gone were left by a crash between the two strikes.
        (Ledger, Ledger)[] pairs = [(PlayerLedger, PreferencesLedger), (PreferencesLedger, PlayerLedger)];
        foreach ((Ledger ledger, Ledger other) in pairs)
        {
            if (ledger.Paid.RemoveAll(id => !other.Owed.Exists(entry => entry.Id == id)) > 0)
            {
                ledger.Commit(ledger.Save);
            }
        }
    }

    private static OwedStore TargetOf(OwedKind kind) =>
        kind is OwedKind.Prop or OwedKind.BoxKey ? OwedStore.Player : OwedStore.Preferences;

    private static bool Grant(OwedReward entry, float? amount, bool quietly)
    {
        int count = (int)(amount ?? entry.Amount);
        switch (entry.Kind)
        {
            case OwedKind.Prop when quietly:
                DataMgr.Player.AddPropQuietly(entry.Item, count, entry.From);
                return true;
            case OwedKind.Prop:
                DataMgr.Player.AddProp(entry.Item, count, entry.From);
                return true;
            case OwedKind.BoxKey:
                DataMgr.Player.ChangeBoxKeyCount(DataMgr.Player.BoxKeyCount + count);
                return true;
            case OwedKind.Theme:
                SbujectMgr.Instance.UnlockTheme(entry.Item);
                return true;
            case OwedKind.Cash:
                CashManager.Instance.CurCash += amount ?? entry.Amount;
                return true;
            default:
                return CashManager.Instance.CreditLevelCash(entry.Item) > 0;
        }
    }

    private Ledger LedgerOf(OwedStore store) => store == OwedStore.Player ? PlayerLedger : PreferencesLedger;

    private Ledger HomeOf(OwedReward entry) => LedgerOf((OwedStore)(entry.Id[0] - 'A'));

    private bool Pay(OwedReward entry, float? amount, bool quietly)
    {
        Ledger home = HomeOf(entry);
        Ledger target = LedgerOf(TargetOf(entry.Kind));
        if (!home.Owed.Contains(entry))
        {
            return false;
        }

        bool granted = false;
        if (home == target)
        {
            home.Commit(() =>
            {
                granted = Grant(entry, amount, quietly);
                home.Owed.Remove(entry);
                home.Save();
            });
            return granted;
        }

        // Two files cannot share a commit. The grant leaves a mark beside itself, which tells a launch after a crash
        // that only the striking off is left to do.
        target.Commit(() =>
        {
            granted = Grant(entry, amount, quietly);
            target.Paid.Add(entry.Id);
            target.Save();
        });
        Forget(entry, home, target);
        return granted;
    }

    private static void Forget(OwedReward entry, Ledger home, Ledger target)
    {
        home.Commit(() =>
        {
            home.Owed.Remove(entry);
            home.Save();
        });
        target.Commit(() =>
        {
            target.Paid.Remove(entry.Id);
            target.Save();
        });
    }

    /// <summary>The entries of one file, and the marks of the other file's entries that were paid into it.</summary>
    private sealed class Ledger
    {
        public List<OwedReward> Owed { get; set; } = [];

        public List<string> Paid { get; set; } = [];

        private OwedStore Store { get; set; }

        public static Ledger Read(OwedStore store)
        {
            string? text = store == OwedStore.Player
                ? DataMgr.Instance.GetString(Key, null)
                : UPlayerPrefs.GetString(Key);
            Ledger ledger = Json.ReadOrNull<Ledger>(text) ?? new Ledger();
            ledger.Store = store;
            ledger.Owed ??= [];
            ledger.Paid ??= [];
            ledger.Owed.RemoveAll(static entry => !IsSound(entry));
            ledger.Paid.RemoveAll(string.IsNullOrEmpty);
            return ledger;
        }

        // An empty ledger is not stored, so numbers start again: no mark outlives the launch after its entry.
        public int NextNumber() => 1 + Owed
            .Select(static entry => int.TryParse(entry.Id[1..], out int number) ? number : 0)
            .DefaultIfEmpty(0)
            .Max();

        // A damaged entry costs only itself: it could otherwise take stock away or pay without bound.
        private static bool IsSound(OwedReward? entry) => entry is { Id.Length: > 1, For: not null }
            && (entry.Id[0] - 'A') is (int)OwedStore.Player or (int)OwedStore.Preferences
            && Enum.IsDefined(entry.Kind)
            && float.IsFinite(entry.Amount) && entry.Amount is >= 0 and <= MostOwed;

        public void Save()
        {
            bool empty = Owed.Count == 0 && Paid.Count == 0;
            string text = Json.Write(this);
            if (Store == OwedStore.Preferences)
            {
                if (empty)
                {
                    UPlayerPrefs.DeleteKey(Key);
                }
                else
                {
                    UPlayerPrefs.SetString(Key, text);
                }
            }
            else if (empty)
            {
                DataMgr.Instance.LocalSQLite3Operate.DeleteT(new PlayerPrefsData(Key));
            }
            else
            {
                DataMgr.Instance.SetString(Key, text);
            }
        }

        public void Commit(Action writes)
        {
            if (Store == OwedStore.Player)
            {
                DataMgr.Instance.LocalSQLite3Operate.Transact(writes);
            }
            else
            {
                UPlayerPrefs.Together(writes);
            }
        }
    }
}
