namespace Glyphfall.Game;

/// <summary>The timed discount of one prop.</summary>
/// <param name="Count">The discounted uses left.</param>
/// <param name="BeginTime">When the discount began; empty when none runs.</param>
[Row]
public sealed partial class DiscountLocalData(int Id, int Count, string BeginTime)
{
    public void AddCount(int count)
    {
        RememberValues();
        Count += count;
    }

    public void TimeUp()
    {
        RememberValues();
        Count = 0;
        BeginTime = "";
    }

    public override string ToString() => $"Id = {Id}, Count = {Count}, {BeginTime}";

    private void RememberValues()
    {
        (int count, string began) = (Count, BeginTime);
        MemoryUndo.Remember(OwedStore.Player, () => (Count, BeginTime) = (count, began));
    }
}
