namespace Ronno.Game;

/// <summary>The amount written on one section of the lucky wheel.</summary>
public sealed class InitItemSpin : Component
{
    public required int total { get; init; }
    public required Label txtTotal { get; init; }

    protected override void Wake() => txtTotal.Text = $"{total}";
}
