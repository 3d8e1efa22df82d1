namespace Ronno.Game;

/// <summary>A giant that turns up behind the hero once he has passed a point, and strides after him for good.</summary>
public sealed class TarvexBig : Component
{
    private const float ArrivalSeconds = 0.1f;

    private bool move;
    private bool setPos;

    public required SceneObject posStartAttack { get; init; }

    /// <summary>How far behind him it turns up.</summary>
    public float distance { get; init; } = 7;

    public float speed { get; init; } = 1;

    /// <summary>
    /// A hidden area lies past every mark, but is no place to start the chase. A hero revived beyond the mark is left in
    /// peace until he sets off.
    /// </summary>
    private bool HeroRunsPastMark =>
        Play.HeroPast(posStartAttack) > 0 && Play.Hero.rig2d.VelocityX > 0 && !MapLevel.IsBeyondFinish(Play.Hero.Object.X);

    protected override void Step()
    {
        move |= HeroRunsPastMark;
        if (!move || Play.Hero.isAutoMove || Play.Hero.IsDead)
        {
            return;
        }
        if (!setPos)
        {
            setPos = true;
            After(ArrivalSeconds, SetPosition);
        }
        Object.Advance(new(speed * GameTime.Delta, 0));
    }

    protected override void TriggerEntered(Collider other) => move |= other.Object.Tag.Contains(Tags.ChaseStart);

    private void SetPosition() => Object.X = Play.Hero.Object.X - distance;
}
