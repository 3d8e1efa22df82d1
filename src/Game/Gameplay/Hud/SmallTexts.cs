namespace Ronno.Game;

/// <summary>Writes the player's coins into its object's label when it first appears.</summary>
public sealed class ShowCurrentCoins : Component
{
    protected override void FirstFrame() => Need<Label>().Text = $"Coins: {GameData.GetCoin()}";
}

/// <summary>Gives its object's label an opaque colour when it first appears.</summary>
public sealed class TextColor : Component
{
    public required Rgba oldColor { get; init; }

    protected override void FirstFrame() => Need<Label>().Colour = oldColor with { A = 1 };
}

/// <summary>Lets a text's animation hide it at its end.</summary>
public sealed class TextEff : Component
{
    public void HideText() => Object.Active = false;
}
