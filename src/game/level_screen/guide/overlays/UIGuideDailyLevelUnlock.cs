/*
 * Keeps the unlock flag until the announcement begins to close, then clears it.
 */
namespace Glyphfall.Game;

/// <summary>Announces the daily puzzle.</summary>
public sealed class UIGuideDailyLevelUnlock : PanelBase
{
    protected override void OnBeginClose() => DataMgr.Instance.SetBool(PrefsKey.GUIDE_DAILY_LEVEL_UNLOCK, false);
}
