using System.Text.Json.Serialization;
using Glyphfall.Game;

namespace Glyphfall.Content;

/// <summary>One level as it is written in content/levels.</summary>
public sealed record LevelSource
{
    public const char EmptySlot = '.';

    public required int Number { get; init; }

    public required string Caption { get; init; }

    public required IReadOnlyList<string> Words { get; init; }

    /// <summary>The lower, the sooner the generator starts breaking up words with later ones.</summary>
    public int AnswerNum { get; init; } = 2;

    /// <summary>The percentage of the words, rounded up, that read leftwards or upwards.</summary>
    public int ReverseRate { get; init; }

    /// <summary>The shape of regenerated grids. The middle gives the best looks and the fewest dead ends.</summary>
    public GraphicType Graphic { get; init; } = GraphicType.Middle;

    public int Columns { get; init; }

    public int Rows { get; init; }

    /// <summary>The rows that hold tiles, top row first.</summary>
    public IReadOnlyList<string> Layout { get; init; } = [];

    [JsonIgnore]
    public string File { get; init; } = "";

    [JsonIgnore]
    public int Line { get; init; }

    [JsonIgnore]
    public int LetterCount => Words.Sum(word => word.Length);

    [JsonIgnore]
    public GeneratorSettings Settings => new()
    {
        AnswerNum = AnswerNum,
        ReverseRate = ReverseRate,
        Style = (int)Graphic,
        LimitColNum = Columns,
        LimitRowNum = Rows,
    };

    /// <summary>The first word is exempt from the quota because the generator would reverse it every time.</summary>
    [JsonIgnore]
    public int[] ReverseCodes =>
        [.. Words.Select((_, index) => index == 0 || ReverseRate == 0 ? ReverseCode.Never : ReverseCode.ByQuota)];

    public void Report(StepContext context, string fault) => context.Error(File, Line, $"Level {Number}: {fault}");
}
