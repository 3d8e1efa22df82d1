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
}
