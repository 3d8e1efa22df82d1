namespace Ronno.Engine;

/// <summary>A sound, named by its score's path under assets/sound without the extension: "effects/coin".</summary>
public sealed record SoundClip(string Name)
{
    private const string Folder = "sound/";
    private const string Extension = ".score";

    [KeptAcrossBoots]
    private static readonly Dictionary<string, Score> Scores = [];

    public static IEnumerable<SoundClip> All =>
        Assets.List(Folder, "*" + Extension).Select(path => new SoundClip(path[Folder.Length..^Extension.Length]));

    /// <exception cref="AssetException">The score is missing or malformed.</exception>
    public Score Score => Scores.GetValueOrDefault(Name) ?? (Scores[Name] = Read(Folder + Name + Extension));

    public override string ToString() => Name;

    private static Score Read(string path) => ScoreReader.Read(path, Assets.ReadText(path));
}
