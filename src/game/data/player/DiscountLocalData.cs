namespace Glyphfall.Game;

/// <summary>The timed discount of one prop.</summary>
/// <param name="Count">The discounted uses left.</param>
/// <param name="BeginTime">When the discount began; empty when none runs.</param>
[Row]
public sealed partial class DiscountLocalData(int Id, int Count, string BeginTime)
{
    public void AddCount(int count) => Count += count;

    public void TimeUp()
    {
        Count = 0;
        BeginTime = "";
    }

    public override string ToString() => $"Id = {Id}, Count = {Count}, {BeginTime}";
}
