using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed partial class DamagedValueTests : IDisposable
{
    private const int FrameRate = 10;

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
    ];

    private readonly Driver livedIn = new() { FrameRate = FrameRate };

    public void Dispose() => livedIn.Dispose();

    [Fact]
    public void Any_one_stored_value_can_be_damaged_and_the_game_plays_on_with_all_the_others()
    {
        PlayForAWhile();
        Dictionary<StoredValue, object?> saved = StoredValue.ReadAll(livedIn.DataFolder);
        Dictionary<StoredValue, object?> undamaged = PlayOn(_ => { });
        ConcurrentBag<string> faults = [];
        var cases = saved.SelectMany(stored => Damages
            .Select(damage => (Place: stored.Key, damage.Name, Value: damage.Apply(stored.Value)))
            .Where(form => !Equals(form.Value, stored.Value))
            .DistinctBy(form => form.Value));
        File.WriteAllLines("/tmp/dmg-values.txt", saved.Select(s => $"{s.Key} = {s.Value}"));

        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = 4 }, damage =>
        {
            try
            {
                Dictionary<StoredValue, object?> after = PlayOn(folder => damage.Place.Write(folder, damage.Value));
                Assert.Empty(saved.Keys.Where(other => other != damage.Place
                    && !Equals(after.GetValueOrDefault(other), saved[other])
                    && !Equals(after.GetValueOrDefault(other), undamaged.GetValueOrDefault(other))
                    && !Consequences.Any(pair =>
                        Regex.IsMatch($"{damage.Place}", pair.Damaged) && Regex.IsMatch($"{other}", pair.Follows)))
                    .Select(other => $"{other} changed too"));
            }
            catch (Exception fault)
            {
                faults.Add($"{damage.Place}, {damage.Name}: {fault.Message}");
            }
        });

        File.WriteAllLines("/tmp/dmg-faults.txt", faults.Order().Select(f => f.ReplaceLineEndings(" ")));
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    private void PlayForAWhile()
    {
        Driver game = livedIn;
        game.StartLevel(21);
        game.WinLevel();
        game.NextLevel();
        PlayerData player = DataMgr.Player;
        player.AddProp(ConfigData.HINT_ID1, 2);
        player.AddProp(DataMgr.Instance.SelectConfigById<PropConfig>(ConfigData.SHUFFLE_ID)!.Extras, 1);
        game.SwipeWord(game.FindBonusWord()!);
        game.Wait(1);
        while (game.Board.AnswerList.Count > 1)
        {
            game.SwipeAnswer();
        }

        game.Background(5);
        game.Quit();
    }

    /// <summary>Plays a copy of the save through to the next level, and returns it as it was when play began.</summary>
    private Dictionary<StoredValue, object?> PlayOn(Action<string> damage)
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

                damage(launching.DataFolder);
            },
        });
        game.FrameRate = FrameRate;
        game.StartLevel();
        Dictionary<StoredValue, object?> atStart = StoredValue.ReadAll(game.DataFolder);
        int level = DataMgr.Player.CurrentLevel;
        game.WinLevel();
        game.NextLevel();

        Assert.Equal(level + 1, DataMgr.Player.CurrentLevel);
        Assert.InRange(DataMgr.Player.GetBalance(), 0, int.MaxValue);
        Assert.Empty(game.Log.Faults);
        return atStart;
    }
}
