namespace Ronno.Content;

/// <summary>What traps, cannons and bosses fire.</summary>
public static class ShotTemplates
{
    /// <summary>A spent shot only switches itself off; nothing is left of it after this long.</summary>
    private const float ClearAwaySeconds = 9;

    public static Template Pellet { get; } = new("pellet", pellet =>
    {
        pellet.AddArt("shots/pellet");
        pellet.AddHurtingBox(0.18f, 0.18f).Enabled = false;
        pellet.Add(new TrapBulletNoel { speed = 2.2f });
        MakeShot(pellet);
    });

    /// <summary>A ball that points right and waits to be pushed. Whoever fires it adds the <see cref="EDestroy"/>.</summary>
    public static Template AimedBall { get; } = new("cannonball", AddBall);

    /// <summary>The bride's heart, which homes in on the hero.</summary>
    public static Template HeartMissile { get; } = new("heart", heart =>
    {
        heart.AddArt("shots/heart", layer: SortingLayer.Effects);
        heart.AddHazardBox(0.3f, 0.3f);
        heart.Add(new BossShot());
        heart.Layer = Layers.Shot;
        heart.Add(new Body { Kind = BodyKind.Kinematic });
        var burst = heart.AddHiddenChild("burst");
        burst.AddFigure("shots/blast", layer: SortingLayer.Effects);
        burst.WhenShown(burst.AddNoise(HazardSounds.Cannon));
        heart.Add(new HomingMissile { partical = burst, speed = 3, rotatingSpeed = 90 });
    });

    /// <summary>A cake that lands where the hero stood when it was thrown, if it starts about a unit above him.</summary>
    public static Template LobbedCake { get; } = new("cake", cake =>
    {
        cake.AddArt("shots/cake", layer: SortingLayer.Effects);
        cake.AddHurtingCircle(0.17f);
        cake.Add(new Body { GravityScale = 0.6f });
        cake.Add(new BulletCake { speed = 0.7f });
        MakeShot(cake);
    });

    /// <summary>A penguin's snowball, which waits to be pushed and bursts on the hero.</summary>
    public static Template Snowball { get; } = new("snowball", ball =>
    {
        ball.AddArt("shots/snowball", layer: SortingLayer.Effects);
        ball.AddHazardCircle(0.12f);
        ball.Add(new Body { GravityScale = 0, FreezeY = true });
        var burst = ball.AddHiddenChild("burst").Add(new Particles("shots/snowball")
        {
            BurstCount = 8,
            Speed = (1, 2.5f),
            Size = (0.3f, 0.6f),
            Lifetime = 0.4f,
            SortingLayer = SortingLayer.Effects,
        });
        ball.Add(new EDestroy { particalSnow = burst });
        MakeShot(ball);
    });

    public static Template SkimmedStone { get; } = Stone(straight: true);
    public static Template LobbedStone { get; } = Stone(straight: false);

    /// <summary>The bomber's shot, which points down and waits to be pushed.</summary>
    public static Template DragonFire { get; } = new("dragonFire", fire =>
    {
        fire.AddArt("shots/dragon-fire", layer: SortingLayer.Effects);
        fire.AddHazardCircle(0.12f);
        fire.Add(new Body { GravityScale = 0 });
        fire.WhenShown(fire.AddNoise(HazardSounds.Spit));
        MakeShot(fire);
    });

    /// <summary>A cannonball that flies level, to the left (-1) or to the right (1).</summary>
    public static Template LevelBall(int way) => new("cannonball", ball =>
    {
        AddBall(ball);
        ball.ScaleX = way;
        ball.Need<Body>().VelocityX = 3.2f * way;
        ball.Add(new EDestroy());
    });

    /// <summary>A dart that waits in its holder and is fired by switching it on. Unturned, it flies up.</summary>
    public static SceneObject AddDart(SceneObject holder, float rotation, string art = "shots/dart")
    {
        var dart = holder.AddHiddenChild("dart");
        dart.LocalRotation = rotation;
        dart.AddArt(art);
        dart.AddHurtingBox(0.1f, 0.4f);
        dart.Layer = Layers.Shot;
        dart.Add(new ExplosiveBullet());
        return dart;
    }

    private static Template Stone(bool straight) => new("stone", stone =>
    {
        stone.AddArt("shots/stone", layer: SortingLayer.Effects);
        stone.AddHazardCircle(0.11f);
        stone.Add(new EStoneFly { rig = stone.Add(new Body()), speed = 3, isMoveForward = straight });
        MakeShot(stone);
    });

    private static void AddBall(SceneObject ball)
    {
        ball.AddArt("shots/cannonball");
        ball.AddHazardCircle(0.13f);
        ball.Add(new Body { GravityScale = 0 });
        MakeShot(ball);
    }

    internal static void MakeShot(SceneObject shot)
    {
        shot.Layer = Layers.Shot;
        shot.WhenShown(() => shot.Destroy(ClearAwaySeconds));
    }
}
