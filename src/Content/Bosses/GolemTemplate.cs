namespace Ronno.Content;

/// <summary>The golem with its boulder and the rocks under its ceiling. Its pivot is at its soles.</summary>
public static class GolemTemplate
{
    public static Placeable Placeable => new("golem", Seat.Floor(), Build);

    private static void Build(Spot spot)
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
            warning = golem.AddWarning(2),
            traps = [.. Enumerable.Range(0, 5).Select(i => AddStalactite(golem, rig, 1.7f * i - 9, ceiling))],
            posMin = golem.AddChild("posMin", -10.6f),
            maxDis = 1.6f,
        });
        boss.stone = BossMinions.AddStone(golem, boss, -1.05f, BossMinions.StoneRadius);

        var head = golem.AddBossPart("head", y: 1.55f, new(0.8f, 0.4f), solid: true);
        head.Add(new BossStoneTrigger { boss = boss });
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
}
