using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Glyphfall.Game;

/// <summary>
/// One level's puzzle: its words, the answers still to be found and the grid. A layout asset holds only the grid; the
/// rest comes with <see cref="LevelCfg"/>.
/// </summary>
public sealed partial class LevelMapData : DataAsset
{
    public const string StepFree = "Free";
    public const string StepLine = "Line";

    private List<string>? words;
    private LevelConfig? levCfg;

    /// <summary>The level id.</summary>
    public int CfgID { get; set; }

    /// <summary>The level number.</summary>
    public int LevelID { get; set; }

    /// <summary>The grid; it has no slots at all when the level has no layout asset.</summary>
    public MapData Map { get; set; } = new();

    /// <summary>The level's row. Assigning it reads the word list and adds every word to the answers.</summary>
    [JsonIgnore]
    public LevelConfig LevelCfg
    {
        get => levCfg ??= SelectLevelConfig(CfgID);
        set
        {
            levCfg = value;
            CfgID = value.Id;
            LevelID = value.LevelId;
            ParseWords();
        }
    }

    /// <summary>All of the level's words, found or not.</summary>
    [JsonIgnore]
    public List<string> Words
    {
        get
        {
            if (words is null)
            {
                ParseWords();
            }

            return words;
        }

        set => words = value;
    }

    /// <summary>The <see cref="ReverseCode"/> of each word.</summary>
    [JsonIgnore]
    public List<int> WordsReverse { get; private set; } = [];

    /// <summary>The words not yet found.</summary>
    [JsonIgnore]
    public List<string> Answers { get; set; } = [];

    /// <summary>The level's caption.</summary>
    [JsonIgnore]
    public string Theme => int.TryParse(LevelCfg.Theme, out int textId) ? LocalLanguage.Instance[textId] : "";

    [JsonIgnore]
    public string GetAnswerStep => Words.Count - Answers.Count > LevelCfg.FreeNum ? StepLine : StepFree;

    /// <summary>The same level with a copy of this grid and every answer still to be found.</summary>
    public LevelMapData Clone()
    {
        LevelMapData clone = Create<LevelMapData>();
        clone.Map = Map.Clone();
        clone.LevelCfg = LevelCfg;
        return clone;
    }

    public override string ToString() => $"{Theme}\n[{string.Concat(Words.Select(word => word + ","))}]\n{Map}\n";

    internal static LevelConfig SelectLevelConfig(int levelId) =>
        DataMgr.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(levelId)
        ?? throw new ArgumentOutOfRangeException(nameof(levelId), levelId, "There is no such level.");

    [MemberNotNull(nameof(words))]
    private void ParseWords()
    {
        words = LevelCfg.GetWords();
        WordsReverse = [.. Enumerable.Range(0, words.Count).Select(LevelCfg.GetReverseCode)];
        Answers.AddRange(words);
    }
}
