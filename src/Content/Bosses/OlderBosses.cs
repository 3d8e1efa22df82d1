namespace Ronno.Content;

/// <summary>The five kinds of the older boss, and the candy cane that two of them throw.</summary>
public static class OlderBosses
{
    private const float SpiderStance = 0.6f;

    /// <summary>Its velocity is set anew each step, so it takes this much to bring it down from a leap.</summary>
    private const float SpiderGravity = 22;

    private const float CaneLifeSeconds = 3;

    public static Template CandyCane { get; } = new("bone", cane =>
    {
        cane.AddArt("shots/candy-cane", layer: SortingLayer.Effects);
        cane.AddHazardCircle(0.14f);
        cane.Layer = Layers.Shot;
        cane.Add(new Body { GravityScale = 0.75f, FreezeRotation = false, AngularVelocity = 480 });
        cane.Add(new LobbedShot { FlightSeconds = 1.55f });
        cane.Add(new EDestroy());
        cane.WhenShown(() => cane.Destroy(CaneLifeSeconds));
    });

    public static Template JackInTheBox { get; } = new("boss", jack =>
    {
        var rig = AddStander(jack, Boss.BOSS_TYPE.NORMAL, "jack-in-the-box", health: 3, width: 0.9f, height: 1.5f);
        AddBlow(jack, rig, "face");
        rig.On("Swing", jack.AddNoise(SoundBase.trampoline_jump));
    });

    public static Template FrostBaron { get; } = new("boss0", baron =>
    {
        var rig = AddStander(baron, Boss.BOSS_TYPE.BOSS0, "frost-baron", health: 4, width: 0.95f, height: 1.8f);
        rig.On("ResetTimeAttack", baron.Need<Boss>().ResetTimeAttack);
        AddThrowingHand(baron, rig);
    });

    public static Template BaubleSpider { get; } = new("boss1", spider =>
    {
        var body = new Body { GravityScale = SpiderGravity };
        AddBoss(spider, Boss.BOSS_TYPE.BOSS1, "bauble-spider", health: 5, body, spider.AddHitBox(1.45f, 1.05f));
        spider.AddFeet(SpiderStance, radius: 0.4f).Material = SurfaceMaterial.Slippery;
    });

    public static Template Nutcracker { get; } = new("boss2", guard =>
    {
        var rig = AddStander(guard, Boss.BOSS_TYPE.BOSS2, "nutcracker", health: 6, width: 0.7f, height: 1.95f);
        AddBlow(guard, rig, "malletHead");
        rig.On("Thud", guard.AddNoise(SoundBase.block_destroyed));
        AddThrowingHand(guard, rig);
    });

    public static Template QueenBee { get; } = new("boss3", bee =>
    {
        AddBoss(bee, Boss.BOSS_TYPE.BOSS3, "queen-bee", health: 5, new Body { GravityScale = 0 }, bee.AddHitBox(1.5f, 0.8f));
        bee.AddFeet(stance: 0.55f);
    });

    public static Template[] All => [JackInTheBox, FrostBaron, BaubleSpider, Nutcracker, QueenBee];

    public static Placeable[] Placeables =>
    [
        Placeable.Enemy("jack-in-the-box", Seat.Floor(0), JackInTheBox),
        Placeable.Enemy("frost-baron", Seat.Floor(0), FrostBaron),
        Placeable.Enemy("bauble-spider", Seat.Floor(SpiderStance), BaubleSpider),
        Placeable.Enemy("nutcracker", Seat.Floor(0), Nutcracker),
        Placeable.Enemy("queen-bee", Seat.Centre, QueenBee),
    ];

    private static Rig AddBoss(SceneObject boss, Boss.BOSS_TYPE kind, string figure, int health, Body body, BoxCollider box)
    {
        const int ScorePerHit = 500;
        boss.Add(new ScoreObject { score = ScorePerHit * health });
        var rig = boss.AddBossFigure(figure);

        // Its own layer, which its blink leaves alone: the hero still meets it while it flickers.
        boss.Layer = Layers.OlderBoss;
        return boss.Add(new Boss
        {
            bossType = kind,
            totalHit = health,
            anim = rig,
            rig = boss.Add(body),
            box = box,
            lmTurnBack = Creature.Ground | LayerSet.Of(Layers.CameraBorder),
        }).anim;
    }

    /// <summary>A boss that keeps its place, with its pivot on the floor, and turns to face the hero.</summary>
    private static Rig AddStander(SceneObject boss, Boss.BOSS_TYPE kind, string figure, int health, float width, float height)
    {
        var rig = AddBoss(boss, kind, figure, health, new Body { FreezeX = true }, boss.AddHitBox(width, height, height / 2));
        boss.AddFeet(stance: 0);
        rig.On("BossTurnBack", boss.Need<Boss>().BossTurnBack);
        return rig;
    }

    /// <summary>A part that hurts between the clip's events "Swing" and "Recover".</summary>
    private static void AddBlow(SceneObject boss, Rig rig, string part)
    {
        var blow = boss.AddHiddenChild("blow");
        blow.AddHurtingCircle(0.28f);
        rig.Attach(blow, part);
        rig.On("Swing", () => blow.Active = true);
        rig.On("Recover", () => blow.Active = false);
    }

    /// <summary>Shots leave from the last child, so this is added last.</summary>
    private static void AddThrowingHand(SceneObject boss, Rig rig)
    {
        rig.Attach(boss.AddChild("hand"), "hand");
        rig.On("InitBoneBullet", boss.Need<Boss>().InitBoneBullet);
        rig.On("InitBoneBullet", boss.AddNoise(SoundBase.shot));
    }
}
