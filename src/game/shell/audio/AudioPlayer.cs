namespace Glyphfall.Game;

/// <summary>Makes the button on its node sound when tapped.</summary>
public sealed class AudioPlayer : Component
{
    public AudioName soundName { get; set; }

    protected override void OnCreate() =>
        Node.Get<Button>().Clicked += () => AudioManager.Instance.PlaySound(soundName);
}
