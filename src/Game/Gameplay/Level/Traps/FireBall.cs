namespace Ronno.Game;

/// <summary>A ball of lava that leaps from its pit to near the top of the view and falls back, while the hero is near.</summary>
public sealed class FireBall : Trap
{
    private const float Reach = 7;
    private const float TopY = -1;
    private const float Slowest = 2.5f, Fastest = 5;

    private float speed;
    private Vector2 vCurrentPos;
    private UpAndDown motion = new();

    protected override void FirstFrame()
    {
        vCurrentPos = Position;
        speed = Dice.Between(Slowest, Fastest);
    }

    protected override void Frame()
    {
        if (Play.DistanceToHero(Object) > Reach)
        {
            return;
        }
        motion.Move(Object, vCurrentPos.Y, TopY, speed);
        FlipY(motion.isMoveUp ? 1 : -1);
    }

    private void FlipY(float flip) => Object.Scale = Object.Scale with { Y = flip };
}
