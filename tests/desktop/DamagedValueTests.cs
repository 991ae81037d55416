/*
 * Checks that a long-played save survives damage to its stored values. PlayForAWhile builds the
 * save once; PlayOn copies it into a new game, damages the copy, plays on to the next level and
 * returns what was stored as play began. The test calls PlayOn once without damage as a yardstick,
 * then for each kind of damage over batches of values. Every other value must keep its saved or
 * its undamaged state, unless Consequences excuses the change.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed partial class DamagedValueTests : IDisposable
{
    private const int FirstLevel = 8;
    private const int LastLevel = 13;
    private const int FrameRate = 10;
    private const int BatchSize = 4;

    /// <summary>
    /// The damage is fitted to the type of the value and may change that type: the number 1234 cut
    /// short becomes the text "12". In text each run of digits is replaced, so "3,14" made huge
    /// reads "2147483647,2147483647". Text that begins like JSON becomes the text "null", and other
    /// values become a real null.
    /// </summary>
    private static readonly (string Name, Func<object?, object?> Apply)[] Damages =
    [
        ("empty", _ => ""),
        ("cut short", value => $"{value}"[..($"{value}".Length / 2)]),
        ("wrong type", value => value is string ? 7 : "seven"),
        ("null", value => value is string and ['{' or '[', ..] ? "null" : null),
        ("huge", value => value is string text ? Number().Replace(text, $"{int.MaxValue}") : int.MaxValue),
        ("negative", value => value is string text ? Number().Replace(text, "-7") : -7),
    ];

    /// <summary>What rightly changes along with a value, because it is worked out from it.</summary>
    private static readonly (string Damaged, string Follows)[] Consequences =
    [
        // These tell the time, and an extra pop-up takes some.
        (".", "LevelStartTime|EnterForegroundTotal|Enter.*Tick"),
        ("DailyBox", "DailyBox|LevelStartGold|^PropLocalData|Cash"),
        ("^PropLocalData", "LevelStartGold|^DiscountLocalData"),
        ("/BeginTime", "^DiscountLocalData"),
        ("OfferwallOwedCoins", "LevelStartGold|^PropLocalData"),

        // The level starts afresh, with its bonus words to find again.
        ("NormalArchiveProgress", "PlayerData/0/ExtraWord$"),

        // Without a record of today's gift, a new day begins, and its gift is owed: the ledger counts its entries.
        ("LastSignTime|GiftIsGet",
            "GiftIsGet|LastSignTime|Register|DailyBox|LevelStartGold|^PropLocalData|Cash|/OwedRewards/"),
    ];

    /// <summary>What a damaged value rightly makes the game log.</summary>
    private static readonly (string Damaged, string Logged)[] Reports =
    [
        // A discount whose start cannot be read is reported and kept, not begun again.
        ("/BeginTime$", "was not recognized as a valid DateTime"),

        // A damaged owed reward is dropped, and the rest of the ledger kept.
        ("/OwedRewards/", "damaged parts of the owed rewards are dropped"),
    ];

    private readonly Driver livedIn = new() { FrameRate = FrameRate };

    public void Dispose() => livedIn.Dispose();

    [Fact]
    public void Any_one_stored_value_can_be_damaged_and_the_game_plays_on_with_all_the_others()
    {
        PlayForAWhile();
        Dictionary<StoredValue, object?> saved = StoredValue.ReadAll(livedIn.DataFolder);
        // Playing on changes some values by itself. This run, with nothing damaged, tells those
        // changes from the ones that damage causes.
        Dictionary<StoredValue, object?> undamaged = PlayOn([], _ => { });
        ConcurrentBag<string> faults = [];

        // Several values share a run, in other company for each damage. A batch of 1 pins a fault down.
        var runs = Damages.SelectMany((damage, seed) => saved.Keys
            .Where(place => !Equals(damage.Apply(saved[place]), saved[place]))
            .OrderBy(place => MD5Utility.GetStringMD5($"{seed}{place}"))
            .Chunk(BatchSize)
            .Select(places => (Damage: damage, Places: places)));

        // Places that a damage would leave as they were are already dropped, such as text without
        // digits under "negative". The hash mixes the places but gives the same order every time,
        // so a failing batch can be met again. The runs only read the shared save and write to
        // their own copies, so four can go side by side.
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = 4 }, run =>
        {
            try
            {
                Dictionary<StoredValue, object?> after = PlayOn(run.Places, folder =>
                    Array.ForEach(run.Places, place => place.Write(folder, run.Damage.Apply(saved[place]))));
                // A value is lost only if it matches neither state: saved as 3 and 4 in the
                // undamaged run, it may be 3 or 4, but 0 is reported. A value that is missing
                // after the damage reads as null.
                StoredValue[] lost =
                [
                    .. saved.Keys.Where(other => !run.Places.Any(place => MayChangeWith(place, other))
                        && !Equals(after.GetValueOrDefault(other), saved[other])
                        && !Equals(after.GetValueOrDefault(other), undamaged.GetValueOrDefault(other))),
                ];
                Assert.True(lost is [], $"Also changed: {string.Join<StoredValue>(", ", lost)}");
            }
            catch (Exception fault)
            {
                // Caught here, or the first fault would keep remaining batches from running.
                faults.Add($"{string.Join<StoredValue>(", ", run.Places)} ({run.Damage.Name}): {fault.Message}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    /// <summary>
    /// A rule works one way, from the damaged place to what follows from it; the reverse needs a
    /// rule of its own. The pattern "." matches any place, so what follows from it is excused in
    /// each damaged run.
    /// </summary>
    private static bool MayChangeWith(StoredValue damaged, StoredValue other) => damaged == other
        || Consequences.Any(rule =>
            Regex.IsMatch($"{damaged}", rule.Damaged) && Regex.IsMatch($"{other}", rule.Follows));

    private static void AnswerPopUps(Driver game)
    {
        game.Wait(2);
        // The bound keeps a page that will not close from hanging the test. After ten pages the
        // method returns without failing, and the steps that follow have to notice.
        for (int left = 10; left > 0; left--)
        {
            switch (PanelManager.Instance.GetCurrentUIName())
            {
                case "UIHomePage" or UiName.UI_GAME_MENU_S:
                    return;
                case "DailyReward":
                    game.PickDailyGift();
                    break;
                default:
                    game.DismissPage();
                    break;
            }

            game.Wait(2);
        }
    }

    private void PlayForAWhile()
    {
        Driver game = livedIn;
        game.SkipToLevel(FirstLevel, dailyRewards: true);
        game.Relaunch();
        game.PickDailyGift();
        AnswerPopUps(game);
        game.JumpDays(1);
        game.Relaunch();
        AnswerPopUps(game);
        game.StartLevel();
        // Wins levels 8 to 12 and stops in 13, which is left for PlayOn to win.
        for (int level = FirstLevel; level < LastLevel; level++)
        {
            game.WinLevel();
            game.NextLevel();
        }

        game.Relaunch();
        AnswerPopUps(game);
        game.StartLevel();
        PlayerData player = DataMgr.Player;
        player.AddProp(ConfigData.HINT_ID1, 2);
        player.AddProp(DataMgr.Instance.SelectConfigById<PropConfig>(ConfigData.SHUFFLE_ID)!.Extras, 1);
        game.SwipeWord(game.FindBonusWord()!);
        game.Wait(1);
        // One answer stays open, since finding it would end the level, and the save is to hold a
        // level in progress.
        while (game.Board.AnswerList.Count > 1)
        {
            game.SwipeAnswer();
        }

        // What only videos or long absences would have stored by now.
        new FlyIconADLogic().OnADVideoWatched();
        UPlayerPrefs.SetInt(BoxRewardAlgorithm.BoxIDKey, 2);
        UPlayerPrefs.SetInt(DailyBoxRewardAlgorithm.BoxIDKey, 2);
        DataMgr.Instance.SetString(PrefsKey.RECEIVED_RETURN_REWARD_IDS, "1");
        game.Background(5);
        game.Quit();
    }

    /// <summary>Plays a copy of the save through to the next level, and returns it as it was when play began.</summary>
    private Dictionary<StoredValue, object?> PlayOn(StoredValue[] damaged, Action<string> damage)
    {
        using var game = new Driver(new LaunchOptions
        {
            StartUtc = livedIn.Clock.UtcNow.AddMinutes(1),
            Prepare = launching =>
            {
                foreach (string file in new[] { DataMgr.PlayerFile, Preferences.FileName })
                {
                    File.Copy(Path.Combine(livedIn.DataFolder, file), Path.Combine(launching.DataFolder, file));
                }

                // Comes after the copying, which would otherwise overwrite the damage, and before
                // the game reads the files.
                damage(launching.DataFolder);
            },
        });
        game.FrameRate = FrameRate;
        AnswerPopUps(game);
        game.StartLevel();
        // Read before the level is won, because winning changes stored values too.
        Dictionary<StoredValue, object?> atStart = StoredValue.ReadAll(game.DataFolder);
        AnswerPopUps(game);
        game.WinLevel();
        game.NextLevel();

        Assert.Equal(LastLevel + 1, game.Scene.Data.LevelCfg.LevelId);
        Assert.InRange(DataMgr.Player.GetBalance(), 0, int.MaxValue);
        // A fault is excused only where one rule matches both its text and a damaged place, so the
        // undamaged run must log none.
        string[] faults =
        [
            .. game.Log.Faults.Where(fault => !Reports.Any(rule => Regex.IsMatch(fault, rule.Logged)
                && damaged.Any(place => Regex.IsMatch($"{place}", rule.Damaged)))),
        ];
        Assert.True(faults is [], string.Join('\n', faults));
        return atStart;
    }
}
