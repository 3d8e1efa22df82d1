namespace Ronno.Game;

/// <summary>Lets a text's animation hide it at its end.</summary>
public sealed class TextEff : Component
{
    public void HideText() => Object.Active = false;
}
