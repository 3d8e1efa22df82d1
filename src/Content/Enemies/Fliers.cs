/*
 * Defines four airborne enemies that share one build: AddFlier makes a weightless classic Enemy,
 * and a Bird component is then given that Enemy. Bee, moth and spider set the Bird's type to BEE;
 * the moth adds a VBird and the spider a thread. GameContent registers what All lists, while Egg
 * is absent from it and is handed to the bird directly as gEgg.
 */
using static Ronno.Game.Bird;

namespace Ronno.Content;

/// <summary>The classic enemies that fly or hang in the air.</summary>
public static class Fliers
{
    private const float PatrolTiles = 7;

    public static Template Egg { get; } = new("egg", egg =>
    {
        egg.Layer = Layers.Hazard;
        egg.Add(new Egg
        {
            anim = egg.Add(new Rig("creatures/egg") { SortingLayer = SortingLayer.Enemies }),
            rig = egg.Add(new Body { GravityScale = 0.6f, Mass = 0.01f }),
            shell = egg.Add(new CircleCollider { Radius = 0.11f }),
        });
    });

    public static Template Bird { get; } = new("bird", bird =>
    {
        bird.AddChild("nest", 0, -0.32f);
        bird.Add(new Bird
        {
            enemy = AddFlier(bird, "bird"),
            moveDir = MOVE_DIR.LEFT_RIGHT,
            posX = PatrolTiles * Grid.Tile,
            gEgg = Egg,
        });
    });

    public static Template Bee { get; } = new("bee", bee =>
        bee.Add(new Bird { enemy = AddFlier(bee, "bee"), type = TypeEnemy.BEE }));

    /// <summary>
    /// The template is named vbird, but its rig and its placeable are named moth, so a lookup by
    /// template name needs vbird.
    /// </summary>
    public static Template Moth { get; } = new("vbird", moth =>
    {
        moth.Add(new Bird { enemy = AddFlier(moth, "moth"), type = TypeEnemy.BEE });
        moth.Add(new VBird());
    });

    public static Template Spider { get; } = new("spider", spider =>
    {
        MovingTrapTemplates.AddThread(spider);
        spider.AddFeet();

        // Takes two hits, and turns the weightless body from AddFlier kinematic, so that forces do
        // not move it.
        var enemy = AddFlier(spider, "spider");
        (enemy.totalHit, enemy.rig.Kind) = (2, BodyKind.Kinematic);
        spider.Add(new Bird { enemy = enemy, type = TypeEnemy.BEE, isSpider = true });
    });

    public static Template[] All => [Bird, Bee, Moth, Spider];

    public static Placeable[] Placeables =>
    [
        Placeable.Enemy("bird", Seat.Centre, Bird, (bird, spot) => bird.Need<Bird>().posX = spot.Length("range", PatrolTiles)),
        Placeable.Enemy("bee", Seat.Centre, Bee),
        Placeable.Enemy("moth", Seat.Centre, Moth),
        Placeable.Enemy("spider", Seat.Centre, Spider),
    ];

    /// <summary>
    /// Gives each flier 150 points and a 0.5 by 0.4 hit box centred on its origin, in place of the
    /// measurements set by AddClassicEnemy.
    /// </summary>
    private static Enemy AddFlier(SceneObject flier, string rig)
    {
        var enemy = flier.AddClassicEnemy(rig, score: 150, new Body { GravityScale = 0 });
        enemy.enemyType = Enemy.ENEMY_TYPE.FLY;
        (enemy.box.Size, enemy.box.Offset) = (new(0.5f, 0.4f), Vector2.Zero);
        return enemy;
    }
}
