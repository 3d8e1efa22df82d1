namespace Ronno.Content;

/// <summary>The noises of traps. Each trap has a source of its own, so that it never cuts off the hero's sounds.</summary>
public static class HazardSounds
{
    public static readonly SoundClip Flame = new("hazards/flame");
    public static readonly SoundClip Spears = new("hazards/spears");
    public static readonly SoundClip Cannon = new("hazards/cannon");
    public static readonly SoundClip Spit = new("hazards/spit");
    public static readonly SoundClip Crack = new("hazards/crack");

    /// <summary>Gives an object a noise. The action that is returned makes it, provided that the object is in view.</summary>
    public static Action AddNoise(this SceneObject o, SoundClip clip)
    {
        var source = o.Add(new SoundSource { Volume = SoundTemplates.Volume });
        return () =>
        {
            if (Camera.Main?.View.Contains(o.Position) == true)
            {
                SoundBase.PlaySoundOnWake(clip, source);
            }
        };
    }
}
