namespace Ronno.Game;

/// <summary>
/// Dresses an enemy in a hat and a scarf in the Christmas levels. Both are parts of its rig; either may be absent.
/// </summary>
public sealed class ShowEnemyNoel : Component
{
    public required Rig rig { get; init; }
    public string? objHat { get; init; } = "hat";
    public string? towel { get; init; } = "scarf";

    public void Undress() => Wear(false);

    protected override void FirstFrame()
    {
        if (GameData.isNoel)
        {
            Wear(true);
        }
    }

    private void Wear(bool worn)
    {
        foreach (string? part in (ReadOnlySpan<string?>)[objHat, towel])
        {
            if (part is not null)
            {
                rig.Show(part, worn);
            }
        }
    }
}
