/*
 * Brings up the app-events SDK on creation: one already initialised is activated at once,
 * otherwise Init runs and OnInitComplete activates it.
 */
namespace Glyphfall.Game;

/// <summary>Initialises the app-events SDK, and stops game time while that covers the game.</summary>
public sealed class FBMgr : MonoSingleton<FBMgr>
{
    private static IAppEventsSdk Sdk => App.Service<IAppEventsSdk>();

    protected override void OnCreate()
    {
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
        }
        else
        {
            Sdk.Init(OnInitComplete, gameShown => Time.Scale = gameShown ? 1 : 0);
        }
    }

    private static void OnInitComplete()
    {
        // Completion also follows a failed attempt, so the flag decides whether to activate.
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }
}
