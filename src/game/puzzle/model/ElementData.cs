using System.Text.Json.Serialization;

namespace Glyphfall.Game;

/// <summary>One tile of a level's grid. The order of the properties is that of the stored forms.</summary>
public sealed class ElementData
{
    public ElementData()
    {
    }

    public ElementData(int x, int y, char letter, string answer, int colorIndex)
    {
        X = x;
        Y = y;
        Letter = letter;
        Answer = answer;
        ColorIndex = colorIndex;
    }

    /// <summary>The column, 0 at the left.</summary>
    public int X { get; set; }

    /// <summary>The row, 0 at the bottom.</summary>
    public int Y { get; set; }

    public char Letter { get; set; }

    /// <summary>The answer that the tile was laid for, in reading order. Only a generated grid knows it.</summary>
    [JsonIgnore]
    public string Answer { get; set; } = "";

    /// <summary>That answer's index among the answers that remained when the grid was laid, or -1.</summary>
    public int ColorIndex { get; set; }

    /// <summary>The tile is lit by the spyglass.</summary>
    public bool HintFind { get; set; }

    /// <summary>The tile carries the daily puzzle's marker.</summary>
    public bool DailyHintFind { get; set; }

    public void SetHintFind(bool value) => HintFind = value;

    public void SetDailyHintFind(bool value) => DailyHintFind = value;

    /// <summary>A copy without the markers.</summary>
    public ElementData Clone() => new(X, Y, Letter, Answer, ColorIndex);

    public override string ToString() => $"{X},{Y},{Letter},{Answer},{ColorIndex}";
}
