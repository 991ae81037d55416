namespace Glyphfall.Engine;

/// <summary>A mixer of numbered voices, each playing one clip at a time.</summary>
public interface ISound
{
    void Play(int voice, AudioClip clip, float volume, bool loop);

    void Stop(int voice);
}
