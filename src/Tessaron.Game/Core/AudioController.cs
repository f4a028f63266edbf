/*
 * Serves the whole game through static methods that reach one shared instance. Each call goes
 * through Ready, which creates the controller from its template if there is none yet, so callers
 * need no setup. Waking registers the instance and keeps it across loads, and each frame brings
 * both sources back in line with the settings. Sounds sent through PlaySound are thinned out by
 * clip name, while the wave, intro and swap sounds go straight to the source.
 */
namespace Tessaron.Game.Core;

/// <summary>Plays all sounds through one source and the music through another, muted as the settings say.</summary>
public sealed class AudioController : Component
{
    public required AudioSource soundSource;
    public required AudioSource musicSource;
    public AudioClip? waveStartsSound;
    public float waveStartsSoundVolume = 1;
    public AudioClip? introSound;
    public float introSoundVolume = 1;
    public AudioClip? swapPositionSound;
    public float swapPositionVolume = 1;
    public AudioClip? damagePulseSound;
    public float damagePulseVolume = 1;
    public AudioClip? coinsSound;
    public float coinsVolume = 1;
    public AudioClip? menuMusic;

    /// <summary>The real time for which a sound is not started again, so that a volley does not stack it.</summary>
    public float soundPlayDelta = 0.1f;

    /// <summary>
    /// The real time at which each clip last started, by clip name, so clips of the same name share
    /// one wait.
    /// </summary>
    private readonly Dictionary<string, float> playSoundTimeDictionary = [];

    public static AudioController? Instance { get; private set; }

    private static AudioController? Ready => CheckAndCreate() ? Instance : null;

    public static bool CheckAndCreate()
    {
        if (Instance.Exists())
            return true;

        if (ResourcesManager.GetAudioTemplate()?.Instantiate() is null)
            Log.Error("The template of the audio controller was not found.");

        // Tested again because only OnWake sets the instance; creating the template does not by
        // itself prove that it worked.
        return Instance.Exists();
    }

    public static void PlaySound(AudioClip? aClip, float aVolume = 1)
    {
        if (aClip is not null && Ready is { } audio && audio.IsDue(aClip))
            audio.PlayOnce(aClip, aVolume);
    }

    /// <summary>
    /// Skips the repeat check, so two calls in quick succession both play.
    /// </summary>
    public static void PlayWaveStartsSound() =>
        Ready?.PlayOnce(Instance!.waveStartsSound, Instance.waveStartsSoundVolume);

    public static void PlayIntroSound() => Ready?.PlayOnce(Instance!.introSound, Instance.introSoundVolume);

    public static void PlaySwapPositionSound() =>
        Ready?.PlayOnce(Instance!.swapPositionSound, Instance.swapPositionVolume);

    public static void PlayDamagePulseSound()
    {
        // Goes through PlaySound, so pulses from many towers at once give one sound.
        if (Ready is { } audio)
            PlaySound(audio.damagePulseSound, audio.damagePulseVolume);
    }

    public static void PlayCoinsSound()
    {
        if (Ready is { } audio)
            PlaySound(audio.coinsSound, audio.coinsVolume);
    }

    public static void PlayMusic(AudioClip? aClip, float aDelay)
    {
        if (Ready?.musicSource is not { } source)
            return;

        source.Clip = aClip;
        source.Play(aDelay);
    }

    public static void PlayMenuMusic(float aDelay)
    {
        if (Ready?.menuMusic is { } music)
            PlayMusic(music, aDelay);
    }

    public static void PauseMusic()
    {
        if (Ready?.musicSource is { Clip: not null } source)
            source.Pause();
    }

    public static void UnpauseMusic()
    {
        if (Ready?.musicSource is { Clip: not null } source)
            source.Play();
    }

    public static void StopMusic() => Ready?.musicSource.Stop();

    protected override void OnWake()
    {
        // A second controller removes itself before it can take over the instance or be kept
        // across loads.
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossLoads();
        FollowSettings();
    }

    protected override void OnFrame() => FollowSettings();

    private void FollowSettings()
    {
        // Mute and the setting are opposites, so equal values mean that they disagree. With sound
        // on and Mute true, Mute becomes false; the source is written only on such a change.
        if (soundSource.Mute == MainSettings.Sound)
            soundSource.Mute = !MainSettings.Sound;
        if (musicSource.Mute == MainSettings.Music)
            musicSource.Mute = !MainSettings.Music;
    }

    private bool IsDue(AudioClip clip)
    {
        // With a delta of 0.1, a clip started at 5.0 is refused at 5.05 and plays at 5.2. A
        // refusal does not move the stored time, so steady requests cannot silence a clip for
        // good.
        if (playSoundTimeDictionary.TryGetValue(clip.Name, out var started) && Time.Real <= started + soundPlayDelta)
            return false;

        playSoundTimeDictionary[clip.Name] = Time.Real;
        return true;
    }

    private void PlayOnce(AudioClip? clip, float volume)
    {
        if (clip is not null)
            soundSource.PlayOnce(clip, volume);
    }
}
