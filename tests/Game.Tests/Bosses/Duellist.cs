namespace Ronno.Game.Tests;

/// <summary>
/// Fights a boss by rules of thumb and with a person's uneven timing, knowing nothing of what comes next: keep clear while it
/// flashes or winds up, hop over what comes along the floor, step out from under what is overhead, and otherwise jump on it.
/// </summary>
public sealed class Duellist(Bout fight, int seed)
{
    private const float SafeDistance = 2.4f;
    private const int FullJump = 20;

    private static readonly LayerSet Dangers = LayerSet.Of(Layers.Hazard, Layers.Shot, Layers.Enemy);

    private readonly Random nerves = new(seed);
    private int jumpFrames;
    private float takeOff = 2;

    private RonnoPlayerController Hero => fight.Hero;

    private BossBase Boss => fight.Boss;

    private bool WindsUp => Boss switch
    {
        BossYeti => Boss.sAnim.Current != Boss.idle,
        BossStone => Boss.sAnim.Current == Boss.attack,
        SnowKing king => Boss.sAnim.Current == Boss.attack || king.objHead.IsLive,
        BossDeepFire => Boss.Object.Y < -6.5f,
        _ => false,
    };

    /// <summary>An aimed shot comes down at a slant, so a look along the floor misses it.</summary>
    private bool IsUnderFire => Stage.FindAll<BossShot>().Any(shot =>
        shot.Need<Body>().VelocityX * Play.HeroPast(shot.Object) > 0 && Play.DistanceToHero(shot.Object) < takeOff + 0.6f);

    public bool Wins()
    {
        fight.Game.Frames(nerves.Next(30, 90));
        while (!Boss.IsDead && !Hero.IsDead && !Play.Controller.isTimeout)
        {
            Act();
        }
        fight.Press(0, jump: false);
        return Boss.IsDead;
    }

    private void Act()
    {
        float gap = Boss.Object.X - Hero.Object.X;
        bool open = Boss.hurtable && !WindsUp && Boss.Object.Y < Hero.Object.Y + 0.9f;
        int way = !open ? Retreat(gap) : MathF.Abs(gap) > 0.1f ? MathF.Sign(gap) : 0;

        if (Hero.grounded && jumpFrames < -2)
        {
            bool cornered = MathF.Abs(gap) < 1.3f && Boss.Object.Y < Hero.Object.Y;
            if (cornered || (open && MathF.Abs(gap) < takeOff) || IsInDanger(-1) || IsInDanger(1) || IsUnderFire)
            {
                jumpFrames = FullJump;
                takeOff = 1.6f + 0.8f * nerves.NextSingle();
            }
            else if (IsOverhead(0.2f) || IsOverhead(-0.2f))
            {
                way = way != 0 ? way : IsOverhead(0.2f) ? -1 : 1;
            }
        }
        if (Boss is SnowKing { giftExplosive: { IsLive: true } gift } && Play.DistanceToHero(gift) < 1.5f && Hero.grounded)
        {
            way = -1;
        }
        fight.Press(way, jump: jumpFrames-- > 0);
    }

    /// <summary>Away from the boss, unless that is into a corner.</summary>
    private int Retreat(float gap)
    {
        float offCentre = Boss.Object.X - Play.Camera.Object.X;
        float room = Boss switch
        {
            BossSpider => 1.1f,
            BossStone => 2 * SafeDistance,
            SnowKing when WindsUp => 2 * SafeDistance,
            _ => SafeDistance,
        };
        return MathF.Abs(gap) > room ? 0
            : MathF.Abs(gap) < 1 && MathF.Abs(offCentre) > 3 ? -MathF.Sign(offCentre)
            : gap > 0 ? -1 : 1;
    }

    /// <summary>What rolls or flies comes fast, and is minded from further off than what walks.</summary>
    private bool IsInDanger(int side) =>
        Physics.LineCast(Hero.Position, Hero.Position + new Vector2(takeOff * side, 0), Dangers) is { } seen
        && (seen.Object.Layer != Layers.Enemy || (BossBase.Of(seen.Object) is null && Play.DistanceToHero(seen.Object) < 1));

    private bool IsOverhead(float side) =>
        Physics.LineCast(Hero.Position + new Vector2(side, 0), Hero.Position + new Vector2(side, 4), Dangers) is not null;
}
