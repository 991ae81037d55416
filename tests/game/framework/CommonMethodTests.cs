/*
 * Feeds the parsing and splitting helpers malformed and ordinary input, then checks both the
 * values they return and the exact errors they log.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class CommonMethodTests : DataTest
{
    [Fact]
    public void Bad_input_is_logged_and_gives_a_neutral_value()
    {
        Launch();

        Assert.Equal([1, 0, 3], CommonMethod.TryParseListInt("1,,3", ','));
        Assert.Equal('0', CommonMethod.TryParseChar("ab"));
        Assert.Equal(DateTime.UnixEpoch, CommonMethod.TryParseDateTime("never"));
        Assert.Empty(CommonMethod.ParsePropString("1&2", "5", '&'));
        Assert.Equal(1, CommonMethod.GetPercent(3, 0));
        Assert.Equal(1, CommonMethod.GetLevelNumberByID(7));

        // The whole log is compared in call order, so a helper that logs twice or out of turn
        // fails here. TryParseDateTime is the one call above that adds no entry.
        Assert.Equal(
            [
                "TryParseInt failed! string: ",
                "TryParseChar failed! string: ab",
                "ParsePropString: Lenght not match!",
                "InDenominator is Zero!",
                "DataManager.Instance..LevelCfgSQL.SelectTbyId<LevelConfig> return null, ID: 7",
            ],
            Errors);
    }

    [Fact]
    public void Props_and_coins_are_split_without_loss()
    {
        Assert.Equal(
            [(10010, 50), (10003, 1)],
            CommonMethod.ParsePropString("10010&10003", "50&1", '&').Select(prop => (prop.Id, prop.Count)));
        // 50 / 6 gives 8 for the first five parts, 40 together, and the last takes the remaining
        // 10.
        Assert.Equal([8, 8, 8, 8, 8, 10], CommonMethod.GetSixPartInts(50));
    }
}
