namespace Glyphfall.Game;

/// <summary>A medal as a reward. Never stored.</summary>
public sealed class MedalOwned(int id, int count, string pickTime, string extral) : SyncBase
{
    // Written out rather than generated, because the constructor takes the last two columns the other way round.
    public MedalOwned() : this(0, 0, "", "")
    {
    }

    [Sync(0)]
    public int Id { get; set; } = id;

    [Sync(1)]
    public int Count { get; set; } = count;

    [Sync(2)]
    public string Extral { get; set; } = extral;

    [Sync(3)]
    public string PickTime { get; set; } = pickTime;

    public void SetCount(int value) => Count = value;

    public override string ToString() =>
        $"{nameof(MedalOwned)} : Id = {Id}, Count = {Count}, Extral = {Extral}, PickTime = {PickTime}";
}
