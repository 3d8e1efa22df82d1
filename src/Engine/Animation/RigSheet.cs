namespace Ronno.Engine;

/// <summary>The contents of one rig file, shared by every <see cref="Rig"/> that plays it.</summary>
internal sealed class RigSheet(string file)
{
    private const float LongestMove = 5;

    [KeptAcrossBoots]
    private static readonly Dictionary<string, RigSheet> Loaded = [];

    private Rect? reach;

    public string File => file;

    /// <summary>The picture whose groups are the parts.</summary>
    public string Art { get; set; } = "";

    /// <summary>Back to front. The first is the root, which has no picture and carries all the others.</summary>
    public List<RigPart> Parts { get; } = [new RigPart("root") { Parent = -1 }];

    /// <summary>The first is the one a rig starts with.</summary>
    public List<Clip> Clips { get; } = [];

    /// <summary>Clips that run on top of whatever else plays, such as blinking.</summary>
    public List<Clip> Overlays { get; } = [];

    public List<RigRule> Rules { get; } = [];

    /// <summary>Seconds over which one clip gives way to the next.</summary>
    public float CrossFade { get; set; } = 0.08f;

    /// <summary>A box about the origin so generous that no pose leaves it: a rig is not posed while it is out of view.</summary>
    public Rect Reach => reach ??= Rect.Around(Vector2.Zero, new Vector2(2 * (LargestPicture + LongestMove)));

    private float LargestPicture => Parts.Max(part => part.Picture?.Sprite.WorldSize.Length() ?? 0);

    public static RigSheet Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var sheet))
        {
            string file = $"rigs/{name}.rig";
            Loaded[name] = sheet = RigReader.Read(file, Assets.ReadText(file));
        }
        return sheet;
    }

    public Clip? FindClip(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }
        return null;
    }

    /// <summary>The index of a part, or -1.</summary>
    public int FindPart(string name)
    {
        int index = Parts.Count - 1;
        while (index >= 0 && Parts[index].Name != name)
        {
            index--;
        }
        return index;
    }

    /// <summary>
    /// A group of the rig's own picture already lies in place; any other picture has its origin put on the pivot.
    /// </summary>
    public PartPicture Picture(string art, RigPart part) => art.StartsWith('#')
        ? new PartPicture(Art + art, Vector2.Zero)
        : new PartPicture(art, art.StartsWith(Art + '#', StringComparison.Ordinal) ? Vector2.Zero : part.Pivot);
}

/// <summary>One cut-out of a rig. The pivot is in world measures from the rig's origin.</summary>
internal sealed class RigPart(string name)
{
    public string Name => name;
    public int Parent { get; set; }
    public Vector2 Pivot { get; set; }
    public Pose Rest { get; set; } = Pose.AsDrawn;
    public PartPicture? Picture { get; set; }
}

/// <summary>A sprite and where its origin lies in the rig at rest.</summary>
internal readonly record struct PartPicture(Sprite Sprite, Vector2 Origin);
