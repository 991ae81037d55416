/*
 * Checks how values and rows are mapped between objects and the database: values to SQL literals,
 * columns by position to properties, and attributes to a class description. These tests use the
 * package only as a base and call the mapping code directly, without Launch.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class MappingTests : DataTest
{
    /// <summary>
    /// Null and an empty string are written alike, an enum as its number. In nested arrays a bar
    /// parts the inner values and an ampersand the groups.
    /// </summary>
    public static TheoryData<object?, string> Literals => new()
    {
        { "it's", "'it''s'" },
        { '\'', "''''" },
        { "", "''" },
        { null, "''" },
        { true, "1" },
        { -7.5f, "-7.5" },
        { PropFrom.Chapter, "5" },
        { new[] { new[] { 1, 2 }, [3] }, "'1|2&3'" },
    };

    [Theory]
    [MemberData(nameof(Literals))]
    public void A_value_is_written_as_a_safe_literal(object? value, string literal) =>
        Assert.Equal(literal, ConvertTypeUtility.ChangeType(value));

    [Fact]
    public void Setting_by_position_converts_and_tells_listeners_only_of_changes()
    {
        var row = new ReturnRewardConfig();
        var heard = new List<(object?, object?)>();
        void Listen(object? old, object? now) => heard.Add((old, now));
        row.RegisterPropertyChanged(nameof(row.level), Listen);

        row.OnSyncOne((int)ReturnRewardConfigEnum.level, "12");
        // The text "12" was already converted to the number 12, so this is no change and is not
        // heard.
        row.OnSyncOne((int)ReturnRewardConfigEnum.level, 12);
        // Null is not heard either, so it leaves the level at 12; setting it to 0 would have been
        // a change.
        row.OnSyncOne((int)ReturnRewardConfigEnum.level, null);
        row.OnSyncOne((int)ReturnRewardConfigEnum.claimRepeat, "1");
        // Plain assignment tells no listener; only OnSyncOne does.
        row.level = 13;
        row.UnRegisterPropertyChanged(nameof(row.level), Listen);
        row.OnSyncOne((int)ReturnRewardConfigEnum.level, 14);

        Assert.Equal([(0, 12)], heard);
        Assert.Equal(
            "ReturnRewardConfig : Id = 0, level = 14, offlineTime = 0, rewardIDs = , "
            + "rewardCounts = , claimRepeat = True",
            row.ToString());
        // Six columns have the positions 0 to 5, so 6 is the first one out of range.
        Assert.Equal("6< 0 || 6 >= 6", Assert.Throws<IndexOutOfRangeException>(() => row.OnSyncOne(6, 1)).Message);
    }

    [Fact]
    public void A_class_with_a_column_out_of_sequence_gets_no_description()
    {
        Assert.Null(SyncFactory.GetSyncProperty(typeof(Gapped)));
        Assert.EndsWith(
            " Create SyncFactory Error : Please set SyncAttribute to the property according to the sequence.",
            Assert.Single(Errors));
    }

    [Fact]
    public void A_level_lists_its_words_up_to_the_first_empty_column()
    {
        // Word3 is empty, which ends the list before Word4. The reverse code is counted from zero,
        // so index 1 reads Word2Reverse.
        var level = new LevelConfig { Word1 = "FIG", Word2 = "PLUM", Word4 = "LOST", Word2Reverse = 1 };

        Assert.Equal(["FIG", "PLUM"], level.GetWords());
        Assert.Equal(1, level.GetReverseCode(1));
    }

    /// <summary>
    /// Position 1 is missing between 0 and 2.
    /// </summary>
    private sealed class Gapped : SyncBase
    {
        [Sync(0)]
        public int Id { get; set; }

        [Sync(2)]
        public int Value { get; set; }
    }
}
