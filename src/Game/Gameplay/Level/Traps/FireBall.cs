namespace Ronno.Game;

/// <summary>A ball of lava that leaps from its pit to near the top of the view and falls back, while the hero is near.</summary>
public sealed class FireBall : Trap
{
    private const float Reach = 7;
    private const float TopY = -1;

    private float speed;
    private float startY;
    private bool isMoveUp = true;

    protected override void FirstFrame()
    {
        startY = Object.Y;
        speed = Dice.Between(2.5f, 5);
    }

    protected override void Frame()
    {
        if (Play.DistanceToHero(Object) > Reach)
        {
            return;
        }
        isMoveUp = Object.Y <= startY || (isMoveUp && Object.Y < TopY);
        float way = isMoveUp ? 1 : -1;
        Object.Y += way * speed * GameTime.Delta;
        FlipY(way);
    }

    private void FlipY(float flip) => Object.Scale = Object.Scale with { Y = flip };
}
