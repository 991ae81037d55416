namespace Glyphfall.Game;

internal static class SdkCall
{
    /// <summary>For calls that the game can do without: somebody else's fault must not stop play.</summary>
    public static void IgnoringFaults(Action call)
    {
        try
        {
            call();
        }
        catch (Exception)
        {
            // Not even logged, since the fault's text could quote a key that the call passed.
        }
    }
}
