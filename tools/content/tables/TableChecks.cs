/*
 * Applies the rules that need the tables complete, or that go beyond a cell's type. Run passes the
 * rows to Check, which picks the rules by row class and gives a fault text or null for each; the
 * texts are reported at the row's own file and line. CheckGiftCycles runs last and looks for rows
 * that are absent, which a check of one row cannot find.
 */
using System.Text.RegularExpressions;
using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>Finds rows that point to nothing, and values that the game could not use.</summary>
internal sealed partial class TableChecks(StepContext context, StaticTables tables)
{
    private const int GiftCycleDays = 30;
    /// <summary>
    /// Together with the days this asks for 2 × 30 = 60 pairs of cycle and day.
    /// </summary>
    private const int GiftCycles = 2;

    public void Run()
    {
        foreach (SourceRow row in StaticTables.RowClasses.SelectMany(tables.Rows))
        {
            // OfType drops the nulls, which stand for rules that hold, so one row can bring
            // several errors.
            foreach (string fault in Check(row.Value).OfType<string>())
            {
                context.Error(row.File, row.Line, fault);
            }
        }

        CheckGiftCycles();
    }

    /// <summary>
    /// Six or eight hex digits in either case: #1a2B3c passes and #FFF does not.
    /// </summary>
    [GeneratedRegex("^#([0-9A-Fa-f]{6}|[0-9A-Fa-f]{8})$")]
    private static partial Regex HtmlColour { get; }

    /// <summary>
    /// The whole group is optional, so empty text passes, as does 1&amp;0&amp;0&amp;1&amp;1&amp;0.
    /// Five flags or seven do not.
    /// </summary>
    [GeneratedRegex("^([01](&[01]){5})?$")]
    private static partial Regex TopBarFlags { get; }

    private static string? Require(bool holds, string fault) => holds ? null : fault;

    private static IEnumerable<string?> Colours(params IEnumerable<string> colours) =>
        colours.Select(colour => Require(HtmlColour.IsMatch(colour), $"'{colour}' is not #RRGGBB or #RRGGBBAA."));

    /// <summary>
    /// Reads the columns through reflection, so a text column added to the class is checked as a
    /// colour without a change here. OfType leaves out numbers and nulls.
    /// </summary>
    private static IEnumerable<string> TextColumns(SyncBase row) =>
        SyncFactory.GetSyncProperty(row)!.Infos.Select(column => column.GetValue(row)).OfType<string>();

    /// <summary>One entry for each rule of the row's table: the fault, or null when the rule holds.</summary>
    private IEnumerable<string?> Check(SyncBase value) => value switch
    {
        PropConfig row => [Text(row.NameId), Text(row.DescribeId), row.Extras == 0 ? null : Prop(row.Extras)],
        ChapterConfig row => [Prop(row.RewardId)],
        DailyGiftConfig row => [Prop(row.prop), Require(row.Probability > 0, "The weight must be above 0.")],
        BadgeConfig row => [Text(row.badgeName), Text(row.badgeDiscription)],
        ReturnRewardConfig row => Rewards(row.rewardIDs.Split('&'), row.rewardCounts.Split('&')),
        ThemeConfig row =>
        [
            Text(row.ThemeName),
            .. Colours(row.BgTop, row.BgBottom, row.CloseBtn, row.CharColor, row.SelectCellBg, row.BtnTop),
            .. Colours(row.BtnBottom, row.WordTop, row.WordBottom, row.AnswerTop, row.AnswerBottom, row.Cell),
            .. Colours(row.CellSelected, row.Hint3),
        ],
        ThemeTextColorConfig row =>
        [
            row.Describeid == 0 ? null : Text(row.Describeid),
            .. Colours(TextColumns(row).Where(colour => colour.Length > 0)),
        ],
        UISystemConfig row =>
        [
            Require(File.Exists(context.Source($"templates/{row.Path}.xml")), $"There is no template {row.Path}."),
            Require(TopBarFlags.IsMatch(row.mainUIButton), "mainUIButton is empty, or six of 0 or 1 joined by '&'."),
        ],
        ConstantConfig row =>
            [Require(Enum.IsDefined((ConstantData.ConstantID)row.Id), $"There is no constant {row.Id}.")],
        _ => [],
    };

    /// <summary>
    /// The id is looked up as an int, the key type under which captions are stored too.
    /// </summary>
    private string? Text(int id) => Require(tables.Has<LanguageConfig>(id), $"There is no text {id}.");

    private string? Prop(int id) => Require(tables.Has<PropConfig>(id), $"There is no prop {id}.");

    /// <summary>
    /// Takes the two lists already split at '&amp;'. Props 7&amp;9 with amounts 5 fail the length
    /// rule, yet the parts are still checked one by one, so a wrong id is reported in the same run.
    /// </summary>
    private IEnumerable<string?> Rewards(string[] props, string[] counts) =>
    [
        Require(props.Length == counts.Length, "Each prop needs one amount."),
        .. props.Select(prop => int.TryParse(prop, out int id) ? Prop(id) : $"'{prop}' is not a prop id."),
        .. counts.Select(count => Require(int.TryParse(count, out int n) && n > 0, $"'{count}' is no amount.")),
    ];

    // A day without a row would leave the gift page with nothing to give.
    private void CheckGiftCycles()
    {
        // A gift counts for its pair of Rewardtype and days. Several gifts may share a pair, since
        // only the absence of one is a fault.
        var offered = tables.Rows(typeof(DailyGiftConfig)).Select(row => (DailyGiftConfig)row.Value)
            .Select(gift => (gift.Rewardtype, gift.days));
        // Cycles count from 0 and days from 1, so the pairs run from (0, 1) to (1, 30).
        var needed = Enumerable.Range(0, GiftCycles)
            .SelectMany(_ => Enumerable.Range(1, GiftCycleDays), (cycle, day) => (cycle, day));
        foreach ((int cycle, int day) in needed.Except(offered))
        {
            // An absent row has no line of its own, so the error is placed on the header.
            context.Error(context.Source("tables/DailyGiftConfig.csv"), 1, $"Day {day} of cycle {cycle} has no gift.");
        }
    }
}
