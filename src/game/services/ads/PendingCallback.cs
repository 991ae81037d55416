namespace Glyphfall.Game;

internal static class PendingCallback
{
    /// <summary>
    /// Empties the slot before the call is made, so it is made once and may itself ask for another ad.
    /// </summary>
    public static T? Take<T>(ref T? slot) where T : Delegate
    {
        T? callback = slot;
        slot = null;
        return callback;
    }
}
