namespace Ronno.Content;

/// <summary>
/// A modal panel: switch <paramref name="Object"/> on to show it, and put its contents on <paramref
/// name="Body"/>.
/// </summary>
public sealed record Panel(SceneObject Object, SceneObject Body, Label Title)
{
    /// <summary>Adds the red cross in the corner, which Escape presses too.</summary>
    public Button AddClose(Action close) =>
        Body.AddIconButton("Close", "cross", -18, -18, Hue.Red, 72).From(Anchor.TopRight).OnKey(Key.Back).OnClick(close);
}
