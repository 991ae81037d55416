using Glyphfall.Game;

namespace Glyphfall.Tests;

// The two key boxes. The first boxes of each are fixed; later ones are drawn within the limits of their table.
public sealed partial class RewardJourneyTests
{
    private const int Chests = 9;
    private const int FreeKeys = 3;

    private static readonly Prize[][] FixedBoxes =
    [
        [Gold(5), Gold(5), Gold(5), Cash(100, 150), One(Shuffle), Gold(15), Cash(150, 200), Gold(15), Cash(150, 200)],
        [Gold(5), Gold(5), Gold(5), Cash(100, 150), Gold(10), Gold(10), Cash(100, 200), Cash(100, 200), Gold(15)],
        [Gold(5), Gold(5), Gold(5), Cash(100, 150), Gold(10), Gold(10), Cash(150, 200), Gold(15), Gold(15)],
    ];

    private static readonly Prize[] AnyProp = [One(Spyglass), One(Shuffle), One(LetterHint)];

    private int levelBox = 1;

    private static Prize Gold(int coins) => new("GoldObj", Coins, coins, coins);

    private static Prize Cash(int minCents, int maxCents) => new("CashObj", null, minCents / 100f, maxCents / 100f);

    private static Prize One(int prop) =>
        new(prop switch { Spyglass => "HintObj", LetterHint => "HintObj2", _ => "ShuffleObj" }, prop, 1, 1);

    private static Prize[] Drawn(int chest, Prize middleCash, Prize lastCash) => (chest / 3) switch
    {
        0 => [Gold(5), .. AnyProp],
        1 => [Gold(10), middleCash, .. AnyProp],
        _ => [Gold(15), lastCash, .. AnyProp],
    };

    private void EmptyLevelBox()
    {
        BoxRewardCashConfig row = Table<BoxRewardCashConfig>().First(range => range.boxId > levelBox);
        EmptyBox(UiName.UI_BoxReward, keysForAVideo: 2, chest => levelBox <= FixedBoxes.Length
            ? [FixedBoxes[levelBox - 1][chest]]
            : Drawn(chest, Cash(row.min2, row.max2), Cash(row.min3, row.max3)));

        // Whoever opens only the free chests meets the same box again.
        levelBox += watchesVideos ? 1 : 0;
    }

    private void EmptyDailyBox(int day)
    {
        // A box with more than its free chests open moves on twice: at the next launch, and again at its renewal.
        int number = watchesVideos ? 2 * day - 1 : 1;
        DailyBoxRewardCashConfig row = Table<DailyBoxRewardCashConfig>().First(range => range.boxId > number);
        EmptyBox(UiName.UI_DailyBoxReward, keysForAVideo: 3, chest => number == 1
            ? [FixedBoxes[^1][chest]]
            : Drawn(chest, Cash(row.min2, row.max2), Cash(row.min3, row.max3)));
        Assert.Equal((number, 0), (UPlayerPrefs.GetInt("DailyBoxIDKey", 1), DailyBoxRewardManager.Instance.KeyCount));
    }

    private void EmptyBox(string page, int keysForAVideo, Func<int, Prize[]> mayHold)
    {
        WaitToTap($"{page}/Panel");
        for (int chest = 0; chest < (watchesVideos ? Chests : FreeKeys); chest++)
        {
            if (chest >= FreeKeys && (chest - FreeKeys) % keysForAVideo == 0)
            {
                Watch("Cell 21/BtnAds/BtnIcon");
            }

            OpenChest($"Chest{chest}", mayHold(chest));
        }

        if (!watchesVideos)
        {
            Game.TapWhenReady("BtnNoThanks/BtnIcon");
        }

        Game.WaitUntilGone(page);
    }

    private void OpenChest(string chest, Prize[] possible)
    {
        // A chest shows cash to the cent, but pays the fraction too.
        float count = Game.OpenChests(1).Single().count;
        Prize prize = Assert.Single(possible, each => Game.Exists($"{chest}/{each.Face}"));
        Assert.InRange(count, prize.Least, prize.Most);
        Label shown = Game.Find($"{chest}/{prize.Face}/Info").Get<Label>();
        Assert.Equal(prize.Prop is null ? $"${count:F2}" : $"x {count}", shown.Text);
        if (prize.Prop is int prop)
        {
            stock[prop] += (int)count;
        }
        else
        {
            cash += count;
        }
    }

    /// <summary>What a chest may hold: so many of a prop, or else cash between two amounts.</summary>
    private sealed record Prize(string Face, int? Prop, float Least, float Most);
}
