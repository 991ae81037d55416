using System.Text.Json;

namespace Glyphfall.Game;

/// <summary>
/// The entries of one file, the marks of the other file's entries that were paid into it, and the number of the last
/// entry that the file has given.
/// </summary>
internal sealed class OwedLedger
{
    public const string Key = "OwedRewards";

    /// <summary>More entries than any player earns; a larger number, in an id or as the last given, is damage.</summary>
    public const int MostNumber = 1_000_000_000;

    private OwedLedger(OwedStore store) => Store = store;

    public List<OwedReward> Owed { get; } = [];

    public List<string> Paid { get; } = [];

    /// <summary>
    /// The ids of this file's entries whose payment into the other file has begun: only those can have a mark there,
    /// so only those are in doubt when the marks there are damaged. Where the list is lost, or was never kept, every
    /// such entry may have begun.
    /// </summary>
    public List<string> Paying { get; } = [];

    /// <summary>Kept when the ledger empties, so that no id is given twice while a mark of it may stand.</summary>
    public int Last { get; set; }

    /// <summary>The parts that were dropped as damaged when the file was read.</summary>
    public int Damaged { get; private set; }

    /// <summary>
    /// Whether marks may have been lost to damage, so that an entry of the other file that looks unpaid may have been
    /// paid into this one.
    /// </summary>
    public bool MarksDamaged { get; private set; }

    public OwedStore Store { get; }

    /// <summary>Whether a number can be an entry's, which is also what bounds the last number given.</summary>
    public static bool IsNumber(long number) => number is > 0 and <= MostNumber;

    /// <summary>The letter that starts the ids of a file's entries.</summary>
    public static char Letter(OwedStore store) => (char)('A' + (int)store);

    /// <summary>The file that an id names, and its number there; null for an id that names none.</summary>
    public static (OwedStore Store, int Number)? Parse(string? id) =>
        id is { Length: > 1 } && (id[0] - 'A') is (int)OwedStore.Player or (int)OwedStore.Preferences
        && int.TryParse(id.AsSpan(1), out int number) && IsNumber(number)
            ? ((OwedStore)(id[0] - 'A'), number)
            : null;

    /// <summary>Reads a file's ledger. A damaged part costs only itself, as it is read part by part.</summary>
    public static OwedLedger Read(OwedStore store)
    {
        var ledger = new OwedLedger(store);
        string? text = store == OwedStore.Player
            ? DataMgr.Instance.GetString(Key, null)
            : UPlayerPrefs.GetString(Key);
        if (string.IsNullOrEmpty(text))
        {
            return ledger;
        }

        if (Json.ReadOrNull<Stored>(text) is not { } stored)
        {
            ledger.Damaged = 1;
            ledger.MarksDamaged = true;
            return ledger;
        }

        foreach (JsonElement part in ledger.Parts(stored.Owed))
        {
            if (Json.ReadOrNull<OwedReward>(part.GetRawText()) is { } entry && ledger.IsSound(entry))
            {
                ledger.Owed.Add(entry);
            }
            else
            {
                ledger.Damaged++;
            }
        }

        // Every ledger has been written with its marks, so a ledger without them lost them.
        int damagedBefore = ledger.Damaged;
        ledger.Damaged += stored.Paid.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null ? 1 : 0;
        ledger.ReadIds(stored.Paid, ledger.Paid, static _ => true);
        ledger.MarksDamaged = ledger.Damaged > damagedBefore;

        damagedBefore = ledger.Damaged;
        ledger.ReadIds(stored.Paying, ledger.Paying, id => Parse(id)?.Store == store);
        if (stored.Paying.ValueKind != JsonValueKind.Array || ledger.Damaged > damagedBefore)
        {
            ledger.Paying.AddRange(ledger.Owed.Where(entry => OwedKinds.TargetOf(entry.Kind) != store)
                .Select(static entry => entry.Id));
        }

        // A ledger from before the number was kept has none.
        if (stored.Last.ValueKind == JsonValueKind.Undefined)
        {
            return ledger;
        }

        if (stored.Last.ValueKind == JsonValueKind.Number && stored.Last.TryGetInt32(out int last)
            && (last == 0 || IsNumber(last)))
        {
            ledger.Last = last;
        }
        else
        {
            // The ids that still stand, and the other file's marks, keep the next number apart from theirs.
            ledger.Damaged++;
        }

        return ledger;
    }

    /// <summary>Writes the ledger, in the caller's commit of its file.</summary>
    public void Save()
    {
        // A payment is under way only while its entry stands.
        IEnumerable<string> paying = Paying.Where(id => Owed.Exists(entry => entry.Id == id)).Distinct();
        string text = Json.Write(new { Owed, Paid, Paying = paying, Last });
        if (Store == OwedStore.Preferences)
        {
            UPlayerPrefs.SetString(Key, text);
        }
        else
        {
            DataMgr.Instance.SetString(Key, text);
        }
    }

    // An entry of the other file, or of a reward that cannot exist, could otherwise stay for ever or pay without bound.
    private bool IsSound(OwedReward entry) => entry.For is not null
        && Parse(entry.Id) is { } id && id.Store == Store
        && OwedKinds.Allows(entry.Kind, entry.Item, entry.Amount);

    /// <summary>Reads a stored list of ids into <paramref name="ids"/>; each that is no sound id is damaged.</summary>
    private void ReadIds(JsonElement list, List<string> ids, Func<string, bool> belongs)
    {
        foreach (JsonElement part in Parts(list))
        {
            if (part.ValueKind == JsonValueKind.String && part.GetString() is { } id && Parse(id) is not null
                && belongs(id))
            {
                ids.Add(id);
            }
            else
            {
                Damaged++;
            }
        }
    }

    /// <summary>The items of a stored list; a list that is no list is one damaged part.</summary>
    private IEnumerable<JsonElement> Parts(JsonElement list)
    {
        if (list.ValueKind == JsonValueKind.Array)
        {
            return list.EnumerateArray();
        }

        if (list.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null))
        {
            Damaged++;
        }

        return [];
    }

    /// <summary>The stored shape, each field read on its own, so that a damaged one costs only itself.</summary>
    private sealed class Stored
    {
        public JsonElement Owed { get; set; }

        public JsonElement Paid { get; set; }

        public JsonElement Paying { get; set; }

        public JsonElement Last { get; set; }
    }
}
