/*
 * Tracks playback by time instead of asking the mixer: Play stores the real second at which the
 * clip ends, and IsPlaying compares the clock with it. Play and Stop address the mixer by the
 * voice number that OnCreate takes from the application's shared Voices.
 */
namespace Glyphfall.Engine;

/// <summary>Plays one clip at a time. The settings apply from the next <see cref="Play"/>.</summary>
public sealed class AudioSource : Component
{
    private int voice;
    private double endsAt;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => Node.App.Clock.RealSeconds < endsAt;

    public void Play()
    {
        if (Clip is null || !IsRunning)
        {
            return;
        }

        // Set before listeners are checked, so an unheard clip still counts as playing for its
        // length.
        endsAt = Loop ? double.PositiveInfinity : Node.App.Clock.RealSeconds + Clip.Seconds;
        if (App.State<Voices>().Listeners > 0)
        {
            Node.App.Host.Sound.Play(voice, Clip, Volume, Loop);
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            endsAt = 0;
            Node.App.Host.Sound.Stop(voice);
        }
    }

    protected internal override void OnCreate() => voice = ++App.State<Voices>().LastNumber;

    protected internal override void OnDisable() => Stop();
}
