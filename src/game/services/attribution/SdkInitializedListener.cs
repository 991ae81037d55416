namespace Glyphfall.Game;

/// <summary>Logs in once the attribution SDK is ready. It may be called on any thread.</summary>
public sealed class SdkInitializedListener(App app, IZorvAttribution sdk)
{
    public void onInitialized() => app.Post(() =>
    {
        sdk.ReportLogin();
        FirebaseSystem.Instance.LogEvent("ZORVSDKINITED");
    });
}
