namespace Glyphfall.Game;

/// <summary>
/// Rewards that have been earned and not yet handed over. An entry is written in the commit that records what earned
/// it, and paying it removes it in the commit that grants it, so that a crash or a closed window can neither lose a
/// reward nor pay it twice. Pages pay what they show; launch pays plainly whatever a page never finished.
/// </summary>
/// <remarks>
/// The ledgers are read from their files each time rather than kept, so that a commit that fails or throws leaves no
/// entry behind in memory that the file does not hold.
/// </remarks>
public sealed class OwedRewards : Singleton<OwedRewards>
{
    private static readonly OwedStore[] Stores = [OwedStore.Player, OwedStore.Preferences];

    /// <summary>
    /// Entries paid while their own file was behind, and whether quietly. A grant saved before its entry would stay
    /// when the game dies, while the entry and what earned it go, and then the reward is earned again.
    /// </summary>
    /// <remarks>
    /// Kept in the order that a launch pays in, each file's entries as they were earned: some grants depend on those
    /// before them, as a level's cash is credited only above the last level credited.
    /// </remarks>
    private readonly SortedDictionary<string, bool> waiting = new(EarnedOrder.Instance);

    /// <summary>Whether a payment waits for its entry's own file to hold the entry.</summary>
    public bool IsWaiting => waiting.Count > 0;

    /// <summary>The dollars of payments that wait, which a page shows as coming.</summary>
    public float WaitingDollars => Stores.SelectMany(store => Read(store).Owed)
        .Where(entry => waiting.ContainsKey(entry.Id))
        .Sum(OwedKinds.DollarsOf);

    /// <summary>Whether neither file owes anything nor holds a mark of a payment still to finish.</summary>
    public bool IsSettled => Stores.All(store => Read(store) is { Owed: [], Paid: [] });

    /// <summary>The dollars that entries owe and have not yet paid, which the cash cap must count.</summary>
    public float OwedDollars => Stores.SelectMany(store => Unpaid(Read(store))).Sum(OwedKinds.DollarsOf);

    /// <summary>
    /// Owes a reward. Call it inside the commit of <paramref name="store"/> that earns it. A reward that the tables
    /// cannot give is refused with an exception, which undoes that commit.
    /// </summary>
    public OwedReward Owe(OwedStore store, OwedKind kind, int item, float amount, PropFrom from, string earnedBy)
    {
        if (!OwedKinds.Allows(kind, item, amount))
        {
            throw new ArgumentException($"No reward gives {amount} of {kind} {item}, for {earnedBy}.");
        }

        return store.Together(() =>
        {
            OwedLedger ledger = Read(store);
            ledger.Last = NextNumber(ledger, store);
            var entry = new OwedReward($"{OwedLedger.Letter(store)}{ledger.Last}", kind, item, amount, from, earnedBy);
            ledger.Owed.Add(entry);
            ledger.Save();
            return entry;
        });
    }

    /// <summary>The entry that <paramref name="earnedBy"/> owes and that is neither paid yet nor waiting to be.</summary>
    public OwedReward? Find(string earnedBy) => Stores.SelectMany(store => Unpaid(Read(store)))
        .FirstOrDefault(entry => entry.For == earnedBy && !waiting.ContainsKey(entry.Id));

    /// <summary>
    /// Stores a video's multiple of an entry's amount, in one commit, once the video has been watched: paying, even at
    /// the next launch, then hands over that. False when the entry is paid already.
    /// </summary>
    public bool Multiply(OwedReward entry, int multiple)
    {
        if (HomeOf(entry.Id) is not { } home)
        {
            return false;
        }

        return home.Together(() =>
        {
            OwedLedger ledger = Read(home);
            int at = ledger.Owed.FindIndex(owed => owed.Id == entry.Id);
            if (at < 0 || IsMarkedPaid(ledger.Owed[at]))
            {
                return false;
            }

            // From the amount that was offered, so that a second call cannot multiply again.
            OwedReward multiplied = ledger.Owed[at] with { Amount = entry.Amount * multiple };
            if (!OwedKinds.Allows(multiplied.Kind, multiplied.Item, multiplied.Amount))
            {
                Log.Error($"An owed reward cannot be multiplied {multiple} times: {entry}");
                return false;
            }

            ledger.Owed[at] = multiplied;
            ledger.Save();
            return true;
        });
    }

    /// <summary>
    /// Hands over an entry, once: false when it was paid before or its own rules refuse it now. An entry that is paid
    /// into the other file waits until its own file holds it, and is handed over when the disk relents or at the next
    /// launch; true then.
    /// </summary>
    public bool Pay(OwedReward entry)
    {
        // Those earned before it go first, even when their file has caught up since the last retry.
        PayWaiting();
        return Pay(entry.Id, quietly: false);
    }

    /// <summary>Pays, at launch, whatever an earlier run left owed. Nothing is shown, and nothing is asked.</summary>
    public void Settle()
    {
        // Both are read before either is rewritten: what is in doubt in one depends on the other as it was found.
        OwedLedger[] ledgers = [.. Stores.Select(Read)];
        foreach (OwedLedger ledger in ledgers.Where(static ledger => ledger.MarksDamaged))
        {
            MarkDoubtful(ledger, home: ledgers.Single(other => other != ledger));
        }

        foreach ((OwedStore store, OwedLedger ledger) in Stores.Zip(ledgers))
        {
            if (ledger.Damaged == 0)
            {
                continue;
            }

            Log.Error($"{ledger.Damaged} damaged parts of the owed rewards are dropped from the {store} file.");
            Attempt(() => store.Together(ledger.Save), $"the {store} file's damage");
        }

        // What a file refuses stays owed for a later launch, and must not keep the game from starting.
        Attempt(FinishPayments, "the payments finished");
        foreach (OwedStore store in Stores)
        {
            foreach (OwedReward entry in Read(store).Owed)
            {
                Attempt(() => Pay(entry.Id, quietly: true), $"{entry}");
            }
        }

        static void Attempt(Action payment, string what)
        {
            try
            {
                payment();
            }
            catch (IOException exception)
            {
                Log.Error($"Owed rewards are left for a later launch, from {what}: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Hands over the payments that waited for their entry's file, then strikes off the entries that were granted in
    /// the other file, and then their marks, as far as both files hold what comes before: a crash, or a disk that
    /// refused, can leave either.
    /// </summary>
    public void FinishPayments()
    {
        PayWaiting();

        foreach (OwedStore store in Stores)
        {
            foreach (OwedReward entry in Read(store).Owed.Where(IsMarkedPaid))
            {
                StrikeOff(entry.Id, store, Other(store));
            }
        }

        // A mark goes once the removal of its entry is saved.
        foreach (OwedStore store in Stores.Where(store => Other(store).IsSaved()))
        {
            OwedLedger ledger = Read(store);
            OwedLedger other = Read(Other(store));
            if (ledger.Paid.RemoveAll(id => !other.Owed.Exists(entry => entry.Id == id)) > 0)
            {
                store.Together(ledger.Save);
            }
        }
    }

    private static OwedStore? HomeOf(string id) => OwedLedger.Parse(id)?.Store;

    /// <summary>
    /// Marks as paid the other file's entries whose payment into a file with damaged marks had begun: each may have
    /// been granted, and a reward paid twice would cost more than the damage. The rest are paid as usual.
    /// </summary>
    private static void MarkDoubtful(OwedLedger ledger, OwedLedger home)
    {
        string[] doubtful = [.. home.Paying.Where(id => !ledger.Paid.Contains(id))];
        if (doubtful.Length > 0)
        {
            Log.Error($"The marks of payments into the {ledger.Store} file are damaged, so these may have been paid, "
                + $"and are struck off: {string.Join(", ", doubtful)}");
            ledger.Paid.AddRange(doubtful);
        }
    }

    /// <summary>Hands over what waits, in order, as far as the files allow; the rest waits on.</summary>
    private void PayWaiting()
    {
        foreach ((string id, bool quietly) in waiting.ToArray())
        {
            try
            {
                Pay(id, quietly);
            }
            catch (IOException exception)
            {
                // It waits on, and so do those after it, which must not be paid before it.
                waiting[id] = quietly;
                Log.Error($"A payment that waited failed, and waits on: {exception.Message}");
                return;
            }
        }
    }

    private static OwedStore Other(OwedStore store) =>
        store == OwedStore.Player ? OwedStore.Preferences : OwedStore.Player;

    private static OwedLedger Read(OwedStore store) => OwedLedger.Read(store);

    /// <summary>Whether the entry's grant is in the other file already, waiting for the entry to be struck off.</summary>
    private static bool IsMarkedPaid(OwedReward entry) => OwedKinds.TargetOf(entry.Kind) is { } target
        && target != HomeOf(entry.Id) && Read(target).Paid.Contains(entry.Id);

    private static IEnumerable<OwedReward> Unpaid(OwedLedger ledger) =>
        ledger.Owed.Where(entry => !IsMarkedPaid(entry));

    /// <summary>
    /// The next number of a file's entries, which is never given twice. The other file's marks count too, for a ledger
    /// that was set aside as damaged.
    /// </summary>
    private static int NextNumber(OwedLedger ledger, OwedStore store)
    {
        HashSet<int> standing = [];
        foreach (string id in ledger.Owed.Select(static entry => entry.Id).Concat(Read(Other(store)).Paid))
        {
            if (OwedLedger.Parse(id) is { } parsed && parsed.Store == store)
            {
                standing.Add(parsed.Number);
            }
        }

        int last = standing.Count > 0 ? Math.Max(ledger.Last, standing.Max()) : ledger.Last;
        if (OwedLedger.IsNumber(last + 1L))
        {
            return last + 1;
        }

        // Only damage runs the numbers out. One that nothing stands for can be given again, as no mark can name it.
        Log.Error($"The owed rewards of the {store} file have run out of numbers after {last}, and start again.");
        return Enumerable.Range(1, OwedLedger.MostNumber).First(number => !standing.Contains(number));
    }

    private bool Pay(string id, bool quietly)
    {
        waiting.Remove(id);
        if (HomeOf(id) is not { } home || Read(home).Owed.Find(owed => owed.Id == id) is not { } entry)
        {
            return false;
        }

        OwedStore target = OwedKinds.TargetOf(entry.Kind)!.Value;
        if (home == target)
        {
            return home.Together(() =>
            {
                // Struck off before the grant, so that the grant's own checks no longer count it as owed.
                OwedLedger ledger = Read(home);
                ledger.Owed.RemoveAll(owed => owed.Id == id);
                ledger.Save();
                return OwedKinds.Grant(entry, quietly);
            });
        }

        if (IsMarkedPaid(entry))
        {
            StrikeOff(id, home, target);
            return false;
        }

        if (!home.IsSaved())
        {
            waiting[id] = quietly;
            return true;
        }

        // Noted first, so that marks lost to damage there cost only the payments under way. The grant does not wait
        // for the note, which only damage can need.
        home.Together(() =>
        {
            OwedLedger ledger = Read(home);
            ledger.Paying.Add(id);
            ledger.Save();
        });

        // Two files cannot share a commit. The grant leaves a mark beside itself, which tells a launch after a crash
        // that only the striking off is left to do.
        bool granted = target.Together(() =>
        {
            OwedLedger ledger = Read(target);
            ledger.Paid.Add(id);
            ledger.Save();
            return OwedKinds.Grant(entry, quietly);
        });
        StrikeOff(id, home, target);
        return granted;
    }

    /// <summary>
    /// Removes a granted entry and then its mark, each only once the file before it holds its part: a grant that a
    /// full disk keeps in memory would die with the game, and so would the entry that pays it again at launch.
    /// </summary>
    private static void StrikeOff(string id, OwedStore home, OwedStore target)
    {
        if (!target.IsSaved())
        {
            return;
        }

        home.Together(() =>
        {
            OwedLedger ledger = Read(home);
            ledger.Owed.RemoveAll(entry => entry.Id == id);
            ledger.Save();
        });
        if (!home.IsSaved())
        {
            return;
        }

        target.Together(() =>
        {
            OwedLedger ledger = Read(target);
            ledger.Paid.Remove(id);
            ledger.Save();
        });
    }

    /// <summary>A launch's order of ids: by file, then by number, which each file gives in the order earned.</summary>
    private sealed class EarnedOrder : IComparer<string>
    {
        public static readonly EarnedOrder Instance = new();

        public int Compare(string? x, string? y) => (OwedLedger.Parse(x), OwedLedger.Parse(y)) switch
        {
            ({ } a, { } b) => (Rank(a.Store), a.Number).CompareTo((Rank(b.Store), b.Number)),
            _ => string.CompareOrdinal(x, y),
        };

        private static int Rank(OwedStore store) => Array.IndexOf(Stores, store);
    }
}
