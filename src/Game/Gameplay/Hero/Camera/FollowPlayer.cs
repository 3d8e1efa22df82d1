namespace Ronno.Game;

/// <summary>Keeps a decoration at a fixed horizontal distance from the hero.</summary>
public sealed class FollowPlayer : Component
{
    private float offset;

    protected override void FirstFrame() => offset = -Play.HeroPast(Object);

    protected override void LateFrame()
    {
        if (Play.Hero.Object.IsLive)
        {
            Object.X = Play.Hero.Object.X + offset;
        }
    }
}
