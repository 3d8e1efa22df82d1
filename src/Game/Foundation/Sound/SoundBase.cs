namespace Ronno.Game;

/// <summary>The effect player, and keeper of the two sound switches: <c>SoundBase.PlaySound(SoundBase.acCoin)</c>.</summary>
public sealed partial class SoundBase : PersistentSoundPlayer<SoundBase>
{
    public const int On = 0;
    public const int Off = 1;

    private const string MusicKey = "sound";
    private const string EffectKey = "effect";

    /// <summary>The music switch: <see cref="On"/> or <see cref="Off"/>.</summary>
    public static float GetSound() => Prefs.GetFloat(MusicKey, On);

    public static void SetSound(int value) => Prefs.SetFloat(MusicKey, value);

    public static float GetEffect() => Prefs.GetFloat(EffectKey, On);

    public static void SetEffect(int value) => Prefs.SetFloat(EffectKey, value);

    /// <summary>Plays an effect, cutting off the one before it.</summary>
    public static void PlaySound(SoundClip ac)
    {
        if (IfEffectsOn(Instance?.audioSource) is { } source)
        {
            source.Volume = GameData.volumeMusic;
            source.Play(ac);
        }
    }

    /// <summary>Plays a level's effect unless another is sounding.</summary>
    public static void PlaySoundEffect(SoundClip ac)
    {
        if (GameData.level != 0 && IfEffectsOn(Instance?.audioSource) is { } source)
        {
            source.Volume = GameData.volumeMusic;
            if (!source.IsPlaying)
            {
                source.PlayOnce(ac);
            }
        }
    }

    /// <summary>Loops an effect on the scene's source, until another sound takes that source or the scene ends.</summary>
    public static void PlaySoundLoop(SoundClip audioClip) =>
        IfEffectsOn(SoundManager.Instance?.audio)?.Play(audioClip, loop: true);

    /// <summary>Plays an effect on the given source, or else on the scene's, so that it sounds alongside the others.</summary>
    public static void PlaySoundOnWake(SoundClip audioClip, SoundSource? audio = null) =>
        IfEffectsOn(audio ?? SoundManager.Instance?.audio)?.Play(audioClip);

    public static void PauseAudio() => Instance?.audioSource.Pause();

    private static SoundSource? IfEffectsOn(SoundSource? source) => GetEffect() == Off ? null : source;
}
