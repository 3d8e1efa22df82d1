namespace Ronno.Game;

/// <summary>A seesaw. It tips towards the side the hero is on, and lends him the grip to stand on it.</summary>
public sealed class MotorNormal : Component
{
    private const float Tilt = 30;
    private const float TipRate = 6;

    private bool isStay;

    protected override void TriggerStayed(Collider other)
    {
        if (other == Play.Hero._boxCollision && Object.Y <= other.Object.Y)
        {
            isStay = true;
            other.Material = Play.Hero.pmStayMotor;
        }
    }

    protected override void TriggerLeft(Collider other)
    {
        if (other == Play.Hero._boxCollision)
        {
            isStay = false;
            other.Material = Play.Hero.pmCurmaterial;
        }
    }

    protected override void Frame()
    {
        if (isStay)
        {
            float goal = Play.HeroPast(Object) < 0 ? Tilt : -Tilt;
            Object.Rotation = Geometry.BlendAngle(Object.Rotation, goal, TipRate * GameTime.Delta);
        }
    }
}
