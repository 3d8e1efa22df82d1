namespace Ronno.Game;

/// <summary>The music player of the levels. It plays one tune at a time.</summary>
public sealed class BGSounds : PersistentSoundPlayer<BGSounds>
{
    public static readonly SoundClip castle_music = new("music/castle");
    public static readonly SoundClip clouds_bonus = new("music/clouds");
    public static readonly SoundClip underground_bonus = new("music/burrow");
    public static readonly SoundClip water_bonus = new("music/lagoon");
    public static readonly SoundClip world1_music = new("music/meadow");
    public static readonly SoundClip boss_music = new("music/boss");
    public static readonly SoundClip levelclear = new("music/victory");
    public static readonly SoundClip noel_music = new("music/sleigh");
    public static readonly SoundClip starBonus = new("music/shielded");

    /// <summary>The tune to go back to when the shield runs out.</summary>
    public static SoundClip? curClip { get; private set; }

    /// <summary>Changes to a tune; the one that is already playing goes on undisturbed.</summary>
    public static void PlayMusic(SoundClip? ac)
    {
        if (ac is null || GameData.level == 0 || SoundBase.GetSound() == SoundBase.Off || Instance?.audioSource is not { } source)
        {
            return;
        }
        if (ac != starBonus)
        {
            curClip = ac;
        }
        source.Volume = GameData.GetSound(true);
        source.Clip = ac;
        source.Loop = ac.Score.Loops;
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }

    public static void Stop() => Instance?.audioSource.Stop();
}
