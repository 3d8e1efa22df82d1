namespace Ronno.Engine;

/// <summary>The parts of one rig in a pose: where each lies in the rig's own space and how clearly it shows.</summary>
internal sealed class Puppet(RigSheet sheet)
{
    private readonly Pose[] poses = new Pose[sheet.Parts.Count];
    private readonly bool?[] overruled = new bool?[sheet.Parts.Count];

    public PartPicture?[] Pictures { get; } = [.. sheet.Parts.Select(part => part.Picture)];

    public void Overrule(int part, bool? shown) => overruled[part] = shown;

    /// <param name="age">The seconds that the rig has been playing, which time the overlays.</param>
    public void Strike(Clip? clip, float progress, float age) => Sample(clip, progress, age, poses);

    /// <summary>Mixes a share of another clip's pose into the one just struck.</summary>
    public void BlendWith(Clip? clip, float progress, float age, float share)
    {
        Span<Pose> other = stackalloc Pose[poses.Length];
        Sample(clip, progress, age, other);
        for (int part = 0; part < poses.Length; part++)
        {
            poses[part] = Pose.Lerp(other[part], poses[part], 1 - share);
        }
    }

    public Matrix3x2 Transform(int part) =>
        part < 0 ? Matrix3x2.Identity : poses[part].About(sheet.Parts[part].Pivot) * Transform(sheet.Parts[part].Parent);

    public Vector2 Pivot(int part) => Vector2.Transform(sheet.Parts[part].Pivot, Transform(part));

    public float Opacity(int part) =>
        part < 0 ? 1 : (overruled[part] ?? poses[part].Shown) ? poses[part].Alpha * Opacity(sheet.Parts[part].Parent) : 0;

    private void Sample(Clip? clip, float progress, float age, Span<Pose> into)
    {
        for (int part = 0; part < into.Length; part++)
        {
            into[part] = sheet.Parts[part].Rest;
        }
        clip?.Apply(progress, into);
        foreach (var overlay in sheet.Overlays)
        {
            overlay.Apply(age / overlay.Duration % 1, into);
        }
    }
}
