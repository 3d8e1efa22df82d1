namespace Ronno.Engine;

/// <summary>Names the art that a scene will come to show, so that a renderer can make it before play begins.</summary>
public sealed class ExpectedArt(Func<IEnumerable<Sprite>> list) : Component
{
    public static ExpectedArt? Current { get => field.IfAlive(); private set; }

    public IEnumerable<Sprite> Sprites => list();

    protected override void Wake() => Current = this;
}
