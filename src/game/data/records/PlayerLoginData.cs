namespace Glyphfall.Game;

/// <summary>A day on which the player came. Its table exists and stays empty.</summary>
[Row]
public sealed partial class PlayerLoginData(string DayTime)
{
    public void SetTodayTime(string day) => DayTime = day;
}
