namespace Glyphfall.Engine;

/// <summary>The application's ears: sources reach the host's mixer only while a listener is enabled.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => App.State<Voices>().Listeners++;

    protected internal override void OnDisable() => App.State<Voices>().Listeners--;
}
