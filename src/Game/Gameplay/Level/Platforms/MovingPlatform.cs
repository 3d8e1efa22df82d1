/*
 * One component serves three kinds of platform, chosen by typePlaform. FirstFrame prepares what
 * the kind needs, a random speed or a route, and LateFrame calls Move while the hero is within 10
 * units. A gravity platform stays put until ContactBegan marks it as stepped on.
 */
namespace Ronno.Game;

/// <summary>A lift, a ferry, or a plank that drops under the hero. In the sky area a ferry drifts right for ever.</summary>
public sealed class MovingPlatform : Component
{
    private const float WakeDistance = 10;
    private const float LiftHeight = 4;
    private const float SlowestLift = 1.5f, FastestLift = 2;
    private const float FerryStride = 0.025f;
    private const float DriftDistance = 8;
    private const float DriftSpeed = 1.5f;
    private const float HoldSeconds = 0.35f;
    private const float DropGravity = 2;

    private Vector2 vCurrentPos;
    private ToAndFro? crossing;
    private float speed;
    /// <summary>
    /// Must not be readonly: UpAndDown is a struct that changes itself, and Move would then lose
    /// its direction on a copy.
    /// </summary>
    private UpAndDown motion = new();
    private bool isStay;
    private float timeCountDown;

    public enum TypePlaform { platform_vertical, platform_gravity, platform_horizontal }

    public required TypePlaform typePlaform { get; init; }

    /// <summary>The x of a ferry's far stop.</summary>
    public float posX { get; init; }

    private static bool IsHeroInSky => GameData.inSecretMap && GameData.typeUnderMap == MapLevel.TypeMapHidden.SKY_MAP;

    private bool isFalling => typePlaform == TypePlaform.platform_gravity;

    /// <summary>
    /// Starting at y 2, it climbs to about 6 and sinks back to about 2.
    /// </summary>
    public void MoveVertical() => motion.Move(Object, vCurrentPos.Y, vCurrentPos.Y + LiftHeight, speed);

    /// <summary>
    /// Needs the route that FirstFrame builds for horizontal platforms only. The stride is per
    /// frame, not per second.
    /// </summary>
    public void Moving() => Position = crossing!.Advance(Position, FerryStride);

    protected override void FirstFrame()
    {
        vCurrentPos = Position;
        if (typePlaform == TypePlaform.platform_vertical)
        {
            speed = Dice.Between(SlowestLift, FastestLift);
        }
        else if (typePlaform == TypePlaform.platform_horizontal)
        {
            crossing = new ToAndFro(vCurrentPos, vCurrentPos with { X = posX });
        }
    }

    protected override void LateFrame()
    {
        if (Play.DistanceToHero(Object) >= WakeDistance)
        {
            // Outside the secret map, a platform that the hero has left 10 or more units behind is
            // switched off; one still ahead of him stays on but waits.
            Object.Active = GameData.inSecretMap || Play.HeroPast(Object) < 0;
        }
        else if (GameTime.Delta > 0)
        {
            Move();
        }
    }

    protected override void ContactBegan(Contact contact)
    {
        // Only the first landing counts, and stepping off does not stop the fall.
        if (isFalling && !isStay && contact.Object.Tag == Tags.Hero)
        {
            isStay = true;
            Get<Tremble>()?.Enabled = true;
        }
    }

    private void Move()
    {
        switch (typePlaform)
        {
            case TypePlaform.platform_vertical:
                MoveVertical();
                break;
            case TypePlaform.platform_horizontal when IsHeroInSky:
                Object.X += Play.DistanceToHero(Object) <= DriftDistance ? DriftSpeed * GameTime.Delta : 0;
                break;
            case TypePlaform.platform_horizontal:
                Moving();
                break;
            // The time adds up inside the guard, and only once isStay is true, so the 0.35 seconds
            // run from the first landing.
            case TypePlaform.platform_gravity when isStay && (timeCountDown += GameTime.Delta) >= HoldSeconds:
                var rig = Need<Body>();
                (rig.Kind, rig.GravityScale) = (BodyKind.Dynamic, DropGravity);
                break;
        }
    }
}
