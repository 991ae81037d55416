namespace Glyphfall.Game;

/// <summary>The key pop-up of the daily box.</summary>
public sealed class DailyGetKeys : GetKeysPanel
{
    protected override EventKey KeysWanted => EventKey.E_DailyBoxRewardChanged;
}
