/*
 * Plays music and effects by enum name, loading each clip once and keeping it in a pool. Init
 * reads the saved switches, creates the sources and starts the main track, and must run after
 * DataMgr.Init and before anything is played. PlayMusic and PlaySound do nothing while their
 * switch is off. Setting a switch applies it at once and saves it.
 */
namespace Glyphfall.Game;

/// <summary>Music on one looping source and effects on nine used in turn, each behind a saved switch.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public const string AudioPath = "Audio/";
    public const string MusicSwitchKey = "MusicSwitchKey";
    public const string SoundSwitchKey = "SoundSwitchKey";
    /// <summary>
    /// The number of effects that can sound together; one more cuts off the source used longest
    /// ago.
    /// </summary>
    public const int SoundAsArrayLen = 9;

    private const float MusicVolume = 0.5f;

    // A missing clip is remembered as missing.
    private readonly Dictionary<AudioName, AudioClip?> audioPools = new((int)AudioName.Max, new AudioNameComparer());
    private readonly Dictionary<MusicName, AudioClip?> musicPools = new((int)MusicName.Max, new MusicNameComparer());
    private AudioSource[] soundAsArray = [];
    /// <summary>
    /// Null until Init, so the music switch and the music methods must not be used before it.
    /// </summary>
    private AudioSource musicAudioSource = null!;
    /// <summary>
    /// The last track PlayMusic accepted, which BackToMusic resumes.
    /// </summary>
    private MusicName currentMusicClip = MusicName.main_bgm;
    private int soundAsIndex;
    private bool musicSwitch;
    private bool soundSwitch;

    public bool MusicSwitch
    {
        get => musicSwitch;
        set
        {
            // Has to be set before BackToMusic, because PlayMusic returns at once while the field
            // is false.
            musicSwitch = value;
            if (value)
            {
                BackToMusic();
            }
            else
            {
                StopMusic();
            }

            DataMgr.Instance.SetInt(MusicSwitchKey, value ? 1 : 0);
        }
    }

    public bool SoundSwitch
    {
        get => soundSwitch;
        set
        {
            soundSwitch = value;
            // Turning sound off silences effects already playing; turning it on replays nothing.
            if (!value)
            {
                StopAudio();
            }

            DataMgr.Instance.SetInt(SoundSwitchKey, value ? 1 : 0);
        }
    }

    public static AudioClip? LoadAudioClip(string InAudioName, bool InAudioOrBg)
    {
        AudioClip? clip = ResMgr.Instance.Load<AudioClip>(AudioPath + InAudioName);
        if (clip is null)
        {
            Log.Error($"{AudioPath}{InAudioName} Not Found!");
        }

        return clip;
    }

    public void Init()
    {
        // With nothing saved the default 1 means on. The fields are set directly, because the
        // properties would save the value again and use sources that do not exist yet.
        musicSwitch = DataMgr.Instance.GetInt(MusicSwitchKey, 1) == 1;
        soundSwitch = DataMgr.Instance.GetInt(SoundSwitchKey, 1) == 1;
        Node.Add<AudioListener>();
        var soundGameObj = new Node("SoundAudioSource", Node);
        soundAsArray = [.. Enumerable.Range(0, SoundAsArrayLen).Select(_ => soundGameObj.Add<AudioSource>())];
        musicAudioSource = new Node("MusicAudioSource", Node)
            .Add(new AudioSource { Volume = MusicVolume, Loop = true });
        PlayMusic(MusicName.main_bgm);
    }

    /// <summary>Changes the track. A request while music is off is not remembered.</summary>
    public void PlayMusic(MusicName InName)
    {
        if (!musicSwitch)
        {
            return;
        }

        // A missing clip leaves both the current track and currentMusicClip as they were.
        if (ClipOf(musicPools, InName) is not { } clip)
        {
            Log.Error($"The music file named {InName} not found!");
            return;
        }

        currentMusicClip = InName;
        // Asking for the track that is playing lets it run on; the same track after StopMusic is
        // started again.
        if (musicAudioSource.Clip != clip || !musicAudioSource.IsPlaying)
        {
            musicAudioSource.Stop();
            musicAudioSource.Clip = clip;
            musicAudioSource.Play();
        }
    }

    public void PlaySound(AudioName InName)
    {
        if (!soundSwitch)
        {
            return;
        }

        if (ClipOf(audioPools, InName) is not { } clip)
        {
            Log.Error($"The sound file named {InName} was not found!");
            return;
        }

        // Steps before use, so the order is 1 to 8, then 0, then 1 again. An effect still playing
        // on the chosen source is replaced. Missing clips return earlier and use up no source.
        soundAsIndex = (soundAsIndex + 1) % SoundAsArrayLen;
        soundAsArray[soundAsIndex].Clip = clip;
        soundAsArray[soundAsIndex].Play();
    }

    public void StopAudio() => Array.ForEach(soundAsArray, source => source.Stop());

    public void StopMusic() => musicAudioSource.Stop();

    /// <summary>
    /// If game_bgm is requested while music is off, switching it on resumes the earlier track, not
    /// game_bgm.
    /// </summary>
    public void BackToMusic() => PlayMusic(currentMusicClip);

    /// <summary>
    /// The assignment stores the loaded clip, null included, and returns it, so each name is looked
    /// up on disk once. The enum name is the file name under AudioPath, so renaming a member
    /// changes which clip is loaded.
    /// </summary>
    private static AudioClip? ClipOf<TName>(Dictionary<TName, AudioClip?> pool, TName name)
        where TName : struct, Enum =>
        pool.TryGetValue(name, out AudioClip? clip)
            ? clip
            : pool[name] = LoadAudioClip(name.ToString(), name is AudioName);
}
