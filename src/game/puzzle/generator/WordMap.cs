using System.Text;

namespace Glyphfall.Game;

/// <summary>
/// One attempt to lay words into stacked columns. Each word is pushed in among the earlier ones and breaks them up,
/// so taking the words out in the opposite order always wins. An attempt that breaks a rule never throws: it ends
/// <see cref="IsBad"/>, and the caller tries again.
/// </summary>
public sealed partial class WordMap : IEquatable<WordMap>
{
    private const int ReleaseNum = 2;
    private const int HorAndVerDif = 3;

    private readonly Dice dice;
    private readonly ILogSink? log;
    private readonly int answerNum;
    private readonly GraphicType graphic;
    private readonly int beginFreeIndex;
    private MapSteps curSteps;

    /// <summary>Runs the whole attempt.</summary>
    /// <param name="reverses">The <see cref="ReverseCode"/> of each word.</param>
    /// <param name="log">Hears each choice and each broken rule.</param>
    public WordMap(
        GeneratorSettings settings,
        IReadOnlyList<string> words,
        IReadOnlyList<int> reverses,
        Dice dice,
        ILogSink? log = null)
    {
        this.dice = dice;
        this.log = log;
        if (words.Count == 0)
        {
            return;
        }

        answerNum = settings.AnswerNum;
        graphic = (GraphicType)(settings.Style == GeneratorSettings.RandomStyle
            ? dice.Range(0, (int)GraphicType.Max)
            : settings.Style);
        limitMaxCol = settings.IsRandomCol
            ? dice.Range(words.Max(word => word.Length), settings.LimitColNum + 1)
            : settings.LimitColNum;
        limitMaxRow = settings.LimitRowNum < 1
            ? Math.Min(limitMaxCol + HorAndVerDif, ConfigData.MAX_ROW_CELL_COUNT_I)
            : settings.LimitRowNum;
        Layout = new WordLayout?[limitMaxRow, limitMaxCol];
        verticalLetters = new int[limitMaxCol];
        beginFreeIndex = Math.Clamp(words.Count - settings.FreeNum, 0, words.Count - 1);

        WordLayout[] sortWordLayouts = OrderWords(settings, words, reverses);
        for (int placeIndex = 0; placeIndex < sortWordLayouts.Length; placeIndex++)
        {
            PlaceWord(sortWordLayouts[placeIndex], placeIndex);
        }

        Finish(words.Sum(word => word.Length));
    }

    /// <summary>The used block by [row, column], row 0 at the bottom.</summary>
    public WordLayout?[,] Layout { get; private set; } = new WordLayout?[0, 0];

    public int MaxCols { get; private set; }

    public int MaxRows { get; private set; }

    public bool IsBad { get; private set; }

    public static string ReverseString(string text) => string.Create(text.Length, text, static (reversed, source) =>
    {
        source.CopyTo(reversed);
        reversed.Reverse();
    });

    /// <summary>Raises the difficulty of every cell of those of the words that have been laid.</summary>
    public void AddFinishedWordDiffculty(IEnumerable<string> words)
    {
        foreach (WordLayout cell in words.SelectMany(word => finishedWordLayout.GetValueOrDefault(word) ?? []))
        {
            cell.Difficulty++;
        }
    }

    public bool Equals(WordMap? other) =>
        other is not null && MaxRows == other.MaxRows && MaxCols == other.MaxCols
        && Layout.Cast<WordLayout?>().SequenceEqual(other.Layout.Cast<WordLayout?>());

    public override bool Equals(object? obj) => Equals(obj as WordMap);

    public override int GetHashCode() => HashCode.Combine(MaxRows, MaxCols);

    public override string ToString()
    {
        var text = new StringBuilder();
        for (int row = MaxRows - 1; row >= 0; row--)
        {
            for (int col = 0; col < MaxCols; col++)
            {
                text.Append(Layout[row, col]?.Letter.ToString() ?? "  ");
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    private void MarkBad(string message = "isBad : True", LogLevel level = LogLevel.Warning)
    {
        IsBad = true;
        log?.Write(level, message);
    }
}
