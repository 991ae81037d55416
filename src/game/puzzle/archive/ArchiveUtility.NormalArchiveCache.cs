namespace Glyphfall.Game;

public static partial class ArchiveUtility
{
    /// <summary>The stored record. Players' files hold these names in this order, and may lack any of them.</summary>
    public sealed class NormalArchiveCache
    {
        /// <summary>The level number.</summary>
        public int level { get; set; }

        public int WordLibVersion { get; set; }
        public MapData? SavedMapData { get; set; }

        /// <summary>The answers found, in finding order.</summary>
        public List<string>? findAnswer { get; set; }

        public List<HintFindCell>? hintFindCells { get; set; }
        public List<Hint2FindWord>? hint2FindWordsList { get; set; }
        public Dictionary<string, TopWordHintInfo>? topWordHintInfoList { get; set; }
        public int IsHint3UsedInLevel { get; set; }
        public List<string>? Words { get; set; }

        /// <summary>Whole seconds by word index.</summary>
        public Dictionary<int, int>? FindAnswerTimes { get; set; }

        /// <summary>The answers that remain.</summary>
        public List<string>? Answers { get; set; }

        public float MapRatio { get; set; }

        internal void ApplyTo(LevelMapData mapData)
        {
            mapData.Map = SavedMapData ?? mapData.Map;
            mapData.Words = Words ?? mapData.Words;
            mapData.Answers = Answers ?? mapData.Answers;
            mapData.MapRatio = MapRatio;
        }
    }
}
