namespace Ronno.Content;

/// <summary>The three tall bosses: the yeti, the golem and the snow king. Their pivots are at their soles.</summary>
public static class Giants
{
    private const float KingsHeadRadius = 0.33f;

    public static Placeable[] Placeables =>
    [
        new("yeti", Seat.Floor(), Yeti),
        new("golem", Seat.Floor(), Golem),
        new("snow-king", Seat.Floor(), SnowKing),
    ];

    private static void Yeti(Spot spot)
    {
        var den = spot.Add("den");
        var yeti = den.AddChild("yeti");
        AddPart(yeti, "torso", y: 0.6f, new(1.15f, 1.1f));
        AddPart(yeti, "head", y: 1.4f, new(0.9f, 0.6f));

        var feet = yeti.AddChild("feet", 0, 0.15f);
        feet.Layer = Layers.BossFeet;
        feet.Add(new BoxCollider { Size = new(1.5f, 0.3f), Material = SurfaceMaterial.Grippy });

        // A leap lasts as long as its clip, and is high enough for a small hero to run under.
        var boss = yeti.Add(new BossYeti
        {
            totalHit = 6,
            score = 3500,
            moveSpeed = 3.2f,
            heighJump = 9.4f,
            rig = yeti.Add(new Body { GravityScale = 2.8f }),
            sAnim = yeti.AddBossFigure("yeti"),
            Wince = "wince",
            warning = yeti.AddWarning(2),
            lmMap = BossParts.Walls,
            speedBullet = 9,
        });
        var perch = spot.Point("penguin", 3, 0) - den.Position;
        boss.penguin = BossMinions.AddPenguin(den, boss, perch.X, perch.Y);
    }

    private static void Golem(Spot spot)
    {
        var golem = spot.Add("golem");
        var rig = golem.AddBossFigure("golem");
        golem.AddHitBox(1.4f, 1.35f, y: 0.7f);
        float ceiling = spot.Length("ceiling", 7);
        var boss = golem.Add(new BossStone
        {
            totalHit = 7,
            score = 4000,
            sAnim = rig,
            Wince = "wince",
            warning = golem.AddWarning(2),
            traps = [.. Enumerable.Range(0, 5).Select(i => AddStalactite(golem, rig, 1.7f * i - 9, ceiling))],
            posMin = golem.AddChild("posMin", -10.6f),
            maxDis = 1.6f,
        });
        boss.stone = BossMinions.AddStone(golem, boss, -1.05f, BossMinions.StoneRadius);

        var head = AddPart(golem, "head", y: 1.55f, new(0.8f, 0.4f), solid: true);
        head.Add(new BossStoneTrigger { boss = boss });
    }

    private static void SnowKing(Spot spot)
    {
        var court = spot.Add("court");
        var king = court.AddChild("snow-king");
        king.AddHitBox(0.85f, 1.6f, y: 0.85f);
        king.AddFeet(stance: 0);
        var boss = king.Add(new SnowKing
        {
            totalHit = 10,
            score = 6000,
            moveSpeed = 2.2f,
            rig = king.Add(new Body { GravityScale = 3 }),
            sAnim = king.AddBossFigure("snow-king"),
            Wince = "wince",
            warning = king.AddWarning(2),
            lmMap = BossParts.Walls,
            posHead = king.AddChild("posHead", -0.9f, KingsHeadRadius),
            giftExplosive = AddGift(court, hand: king.AddChild("hand", -0.7f, 1.3f)),
        });
        boss.headSnow = BossMinions.AddHead(court, boss, "bosses/king-head", KingsHeadRadius - 0.05f);

        // They hang just clear of the ceiling, since any ground that they touch shatters them.
        float height = spot.Length("ceiling", 7) - 0.3f;
        var columns = spot.Path("icicles", "-7,0;-3,0;0,0;-10,0;3,0");
        Vector2[] icicles = [.. columns.Select(at => new Vector2(at.X - court.X, height))];
        boss.trapIce = MovingTrapTemplates.AddIceRow(court, boss, Throwers.Snowman, icicles);
    }

    private static SceneObject AddPart(SceneObject boss, string name, float y, Vector2 size, bool solid = false)
    {
        var part = boss.AddChild(name, 0, y);
        (part.Tag, part.Layer) = (Tags.Boss, Layers.Enemy);
        part.Add(new BoxCollider { Size = size, IsTrigger = !solid });
        return part;
    }

    /// <summary>Grit trickles from it while the golem is in the air, to show where it will come down.</summary>
    private static SceneObject AddStalactite(SceneObject golem, Rig golemRig, float x, float y)
    {
        var rock = golem.AddChild("stalactite", x, y);
        rock.Tag = Tags.StoneBossElement;
        rock.AddArt("bosses/stalactite");
        rock.AddHazardBox(0.2f, 0.5f, lift: -0.3f);
        rock.Add(new TrapBossStone());
        var grit = rock.AddChild("grit", 0, -0.6f).Add(new Particles("unstable/crumb")
        {
            PlayOnEnable = false,
            LeavesTrail = true,
            Rate = 14,
            Duration = 0.9f,
            Direction = -90,
            Spread = 12,
            Speed = (2, 4),
            Gravity = 6,
            Size = (0.4f, 0.8f),
            Spin = 200,
        });
        golemRig.On("Rumble", grit.Play);
        return rock;
    }

    private static SceneObject AddGift(SceneObject court, SceneObject hand)
    {
        var gift = court.AddHiddenChild("gift");
        var blast = gift.AddHiddenChild("blast", 0, 0.3f);
        blast.Scale = new(2.4f);
        blast.AddHurtingCircle(0.28f);
        var burst = blast.AddFigure("shots/blast", layer: SortingLayer.Effects);
        blast.WhenShown(() => burst.Play("burst"));
        blast.WhenShown(gift.AddNoise(SoundBase.explosion));
        var look = gift.AddFigure("bosses/gift", layer: SortingLayer.Effects);
        gift.Add(new GiftBomb { look = look, blast = blast, hand = hand, floor = court });
        return gift;
    }
}
