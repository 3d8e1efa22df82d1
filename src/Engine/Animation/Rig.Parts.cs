namespace Ronno.Engine;

public sealed partial class Rig
{
    private readonly Puppet puppet;
    private readonly List<(SceneObject Child, int Part)> attachments = [];

    /// <summary>The pictures of all parts, shown or not.</summary>
    public IEnumerable<Sprite> Sprites => puppet.Pictures.OfType<PartPicture>().Select(picture => picture.Sprite);

    /// <summary>Shows or hides a part and all that hangs on it, whatever the clips say. Null hands it back to them.</summary>
    public void Show(string part, bool? shown) => puppet.Overrule(PartNamed(part), shown);

    public bool IsShown(string part) => Posed().Opacity(PartNamed(part)) > 0;

    /// <summary>Gives a part another picture, named as after "art" in a rig file. Null brings its own back.</summary>
    public void Swap(string part, string? art)
    {
        int index = PartNamed(part);
        puppet.Pictures[index] = art is null ? sheet.Parts[index].Picture : sheet.Picture(art, sheet.Parts[index]);
    }

    /// <summary>Makes an object a child of the rig's own, which sits on a part's pivot and turns with it.</summary>
    public void Attach(SceneObject child, string part)
    {
        child.SetParent(Object, keepPlace: false);
        attachments.Add((child, PartNamed(part)));
        CarryAttachments();
    }

    /// <summary>Where a part's pivot is in the world at this moment.</summary>
    public Vector2 PositionOf(string part) => Object.ToWorldPoint(Posed().Pivot(PartNamed(part)));

    public override IEnumerable<Sprite> Art => Sprites;

    public override void Draw(DrawList list)
    {
        var toWorld = Object.ToWorld;
        if (list.Space == DrawSpace.World && !sheet.Reach.Transformed(toWorld).Overlaps(list.View))
        {
            return;
        }

        Posed();
        var fromArt = Matrix3x2.CreateScale(1 / (list.ArtScale * Sprite.ArtPerUnit));
        var toSpace = Matrix3x2.CreateScale(list.ArtScale * Sprite.ArtPerUnit) * toWorld;
        for (int part = 0; part < puppet.Pictures.Length; part++)
        {
            if (puppet.Pictures[part] is { } picture && puppet.Opacity(part) is var opacity and > 0)
            {
                var place = fromArt * Matrix3x2.CreateTranslation(picture.Origin) * puppet.Transform(part) * toSpace;
                list.Picture(picture.Sprite, place, Tint with { A = Tint.A * opacity }, Grey);
            }
        }
    }

    private Puppet Posed()
    {
        puppet.Strike(clip, Progress, age);
        if (fadeLeft > 0)
        {
            puppet.BlendWith(fadingClip, fadingProgress, age, fadeLeft / sheet.CrossFade);
        }
        return puppet;
    }

    private void CarryAttachments()
    {
        if (attachments.Count == 0)
        {
            return;
        }
        Posed();
        foreach (var (child, part) in attachments)
        {
            if (child.Parent == Object)
            {
                var turn = puppet.Transform(part);
                child.LocalPosition = puppet.Pivot(part);
                child.LocalRotation = float.RadiansToDegrees(MathF.Atan2(turn.M12, turn.M11));
            }
        }
    }

    private int PartNamed(string name) =>
        sheet.FindPart(name) is var index and >= 0 ? index : throw new AssetException(sheet.File, $"there is no part '{name}'");
}
