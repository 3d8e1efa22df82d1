using static Ronno.Game.BossRHINO;

namespace Ronno.Content;

/// <summary>The two rhinos. They turn at the edges of the view, so their arenas need no walls.</summary>
public static class Rhinos
{
    private static readonly SoundClip Snort = new("bosses/snort");

    public static Template Rhino { get; } = new("rhino", rhino => Build(rhino, BOSS_TYPE.RHINO, hits: 4, speed: 1.7f));

    /// <summary>It sulks with its back to the hero until he comes near.</summary>
    public static Template AngryRhino { get; } = new("angry-rhino", rhino =>
    {
        Build(rhino, BOSS_TYPE.RHINO_ANGRI, hits: 8, speed: 3.4f);
        rhino.Mirror();
    });

    public static Placeable[] Placeables =>
    [
        Placeable.Thing(Rhino.Name, Seat.Floor(), Rhino),
        Placeable.Thing(AngryRhino.Name, Seat.Floor(), AngryRhino),
    ];

    private static void Build(SceneObject rhino, BOSS_TYPE kind, int hits, float speed)
    {
        // The blink changes the layer of every child, so what it stands on has to be its own collider.
        rhino.Layer = Layers.EnemyFeet;
        rhino.Add(new CircleCollider { Radius = 0.3f, Offset = new(0, 0.3f), Material = SurfaceMaterial.Slippery });
        var boss = rhino.Add(new BossRHINO
        {
            bossType = kind,
            totalHit = hits,
            moveSpeed = speed,
            dis4Attack = 7,
            score = 2000,
            sAnim = rhino.AddFigure("creatures/" + rhino.Name, order: 2, SortingLayer.Enemies),
            rig = rhino.Add(new Body()),
            warning = rhino.AddWarning(1.5f),
            lmMap = BossParts.Walls,
        });
        rhino.AddVoice("snort", Snort);

        // The top overhangs the rest and is thicker than he falls in a step, so coming down on it is always a stomp.
        AddZone(rhino, "head", x: -0.12f, y: 1.03f, new(1.8f, 0.5f)).Add(new BossHead { boss = boss });
        AddZone(rhino, "snout", x: -0.62f, y: 0.36f, new(0.66f, 0.4f)).Add(new BossHand { boss = boss });
        AddZone(rhino, "body", x: 0.18f, y: 0.3f, new(0.94f, 0.56f)).Add(new BossHand { boss = boss });
    }

    private static SceneObject AddZone(SceneObject rhino, string name, float x, float y, Vector2 size)
    {
        var zone = rhino.AddChild(name, x, y);
        zone.Layer = Layers.AirborneEnemy;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        return zone;
    }
}
