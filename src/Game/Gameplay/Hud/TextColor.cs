namespace Ronno.Game;

/// <summary>Gives its object's label an opaque colour when it first appears.</summary>
public sealed class TextColor : Component
{
    public required Rgba oldColor { get; init; }

    protected override void FirstFrame() => Need<Label>().Colour = oldColor with { A = 1 };
}
