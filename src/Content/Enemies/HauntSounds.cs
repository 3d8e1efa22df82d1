namespace Ronno.Content;

/// <summary>The noises of bats, coffins, mimics and giants.</summary>
public static class HauntSounds
{
    public static readonly SoundClip Screech = new("creatures/screech");
    public static readonly SoundClip Creak = new("creatures/creak");
    public static readonly SoundClip Chomp = new("creatures/chomp");
    public static readonly SoundClip Footfall = new("creatures/footfall");
}
