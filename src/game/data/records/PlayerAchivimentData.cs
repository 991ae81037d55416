/*
 * Counts what a player has done toward one achievement and writes the row after each change. The
 * public methods name a column, Increase adds one to it, and Save puts the value in place with
 * OnSyncOne before handing the whole row to the local database. UpdateCompleteFlag can change two
 * columns with a single write.
 */
using Column = Glyphfall.Game.PlayerAchivimentDataEnum;

namespace Glyphfall.Game;

/// <summary>Progress toward an achievement. Each operation saves the row, though no table is made for it.</summary>
[Row]
public sealed partial class PlayerAchivimentData(
    int AchivimentId, int AchivimentType, string FinishedFlag, int IsOutDate, int LoginDays,
    int InitialLetterWordCount, int IncludeLetterWordCount, int LenthWordCount, int SpecificDailyCompleteCount,
    int ReverseWordCount, int HorizonWordCount, int BounsWordCount, int ValideWordCount, int ZeroFaultCount,
    int UsedPropCount, int TournamentRank, int TournamentScore, string CompleteTime)
{
    public PlayerAchivimentData(int id, int type) : this()
    {
        AchivimentId = id;
        AchivimentType = type;
        FinishedFlag = "0";
    }

    public void SetOutDate() => Save(Column.IsOutDate, 1);

    public void SetLoginDays(int days) => Save(Column.LoginDays, days);

    public void UpdateLoginDays() => Increase(Column.LoginDays);

    public void UpdateBounsCount() => Increase(Column.BounsWordCount);

    public void UpdateInitialLetterWordCount() => Increase(Column.InitialLetterWordCount);

    public void UpdateIncludeLetterWordCount() => Increase(Column.IncludeLetterWordCount);

    public void UpdateLenthWordCount() => Increase(Column.LenthWordCount);

    public void UpdateSpecificDailyCompleteCount() => Increase(Column.SpecificDailyCompleteCount);

    public void UpdateReverseWordCount() => Increase(Column.ReverseWordCount);

    public void UpdateHorizonWordCount() => Increase(Column.HorizonWordCount);

    public void UpdateValideWordCount() => Increase(Column.ValideWordCount);

    public void UpdateZeroFaultCount() => Increase(Column.ZeroFaultCount);

    public void UpdateUsedPropCount() => Increase(Column.UsedPropCount);

    public void UpdateTournamentRankCount() => Increase(Column.TournamentRank);

    public void UpdateTournamentScoreCount() => Increase(Column.TournamentScore);

    /// <summary>
    /// FinishedFlag is stored as given in either case; the second argument only decides whether the
    /// time is stamped.
    /// </summary>
    public void UpdateCompleteFlag(string flag, bool complete)
    {
        if (complete)
        {
            // Set through OnSyncOne rather than Save, and first, so that the write below stores
            // time and flag together.
            OnSyncOne((int)Column.CompleteTime, TimeUtility.ToStoredTime(GameMgr.Instance.ServerTime));
        }

        Save(Column.FinishedFlag, flag);
    }

    /// <summary>
    /// The cast unboxes, so the column must hold an int; a text column such as FinishedFlag would
    /// throw. A LoginDays of 4 becomes 5.
    /// </summary>
    private void Increase(Column column) => Save(column, (int)GetColumn((int)column)! + 1);

    private void Save(Column column, object value)
    {
        OnSyncOne((int)column, value);
        DataMgr.Instance.LocalSQLite3Operate.UpdateOrInsert(this);
    }
}
