namespace Ronno.Playtest;

// Ways straight into a level.
public sealed partial class HeadlessGame
{
    /// <summary>Opens a shipped level and waits until the hero can be moved.</summary>
    public HeadlessGame PlayLevel(int number, bool noel = false)
    {
        GameData.level = number;
        GameData.isNoel = noel;
        Open(SceneNames.Level);
        Until(() => GameTime.Scale > 0 && Play.Hero.isGrounded() && Play.Hero.rig2d.Velocity == Vector2.Zero);
        return this;
    }

    /// <summary>Plays a level given as text, in the place of a shipped one. A few bare rows of a grid are enough.</summary>
    public HeadlessGame PlayLevel(string text, int number = 1, bool noel = false)
    {
        LevelCatalog.Replace(number, text, noel);
        return PlayLevel(number, noel);
    }

    /// <summary>Moves the hero into a cell, by default onto the lowest floor of its column.</summary>
    public void PutHero(int column, int? row = null)
    {
        row ??= Enumerable.Range(0, Grid.Rows - 1).LastOrDefault(r => !IsSolid(r) && IsSolid(r + 1));
        Play.Hero.Position = Grid.Centre(column, row.Value) + new Vector2(0, 0.05f);
        Frames(10);

        bool IsSolid(int r) =>
            Physics.LineCast(Grid.Centre(column, r), Grid.Centre(column, r) + new Vector2(0, 0.25f), LayerSet.Of(Layers.Map))
            is not null;
    }
}
