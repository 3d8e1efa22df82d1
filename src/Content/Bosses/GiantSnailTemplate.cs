namespace Ronno.Content;

/// <summary>The giant snail, and the parcel from which the hero gets shells to kick at it.</summary>
public static class GiantSnailTemplate
{
    private static readonly Rgba[] Glints = [Rgba.White, Rgba.Hex(0xff8fb0), Rgba.Hex(0xffe27a)];

    private static Template Slime { get; } = new("slime", slime =>
    {
        slime.AddArt("shots/slime", layer: SortingLayer.Effects);
        slime.AddHazardCircle(0.15f);
        slime.Layer = Layers.Shot;
        slime.Add(new Body { GravityScale = 0 });
    });

    /// <summary>A little slower than the hero, so that he can stay ahead of it.</summary>
    private static Template Beam { get; } = new("laser", beam => MovingTrapTemplates.AddLaser(beam).speed = 2.4f);

    public static Template GiantSnail { get; } = new("giant-snail", snail =>
    {
        var star = snail.AddChild("laser muzzle", -1.12f, 1.4f);
        snail.AddChild("bullet muzzle", -1.25f, 0.97f);

        // On the enemies' layer, so that a walking snail turns before it and only a kicked one gets through.
        snail.AddHitBox(2.7f, 2.1f, y: 1.05f);
        snail.AddChild("icicles").AddHurtingBox(2.3f, 2.2f, lift: 1.1f);

        var halo = star.AddHiddenChild("halo");
        halo.AddArt("effects/halo", layer: SortingLayer.Effects);
        snail.Add(new BossGiantSnail
        {
            anim = snail.AddBossFigure("giant-snail"),
            gBullet_ = Slime,
            gLaserBeam = Beam,
            gVFXBegining = AddGlints(star, "gathering", area: 1.5f, speed: 0.3f),
            gVFXStart = AddGlints(star, "sparks", area: 0, speed: 2.2f),
            gVoOc = halo,
        });
    });

    public static Template Parcel { get; } = new("snail-parcel", parcel => parcel.Add(new ShellSupply
    {
        Rig = parcel.AddChild("figure", 0, -Creature.Stance).AddFigure("creatures/snail-parcel"),
        Snail = Shells.Snail,
    }));

    public static Placeable[] Placeables =>
    [
        Placeable.Thing("giant-snail", Seat.Floor(0), GiantSnail) with { Clearance = 2 },
        Placeable.Thing("snail-parcel", Creature.Standing, Parcel) with { Clearance = 1 },
    ];

    private static SceneObject AddGlints(SceneObject star, string name, float area, float speed) =>
        star.AddHiddenChild(name).Add(new Particles("effects/glint")
        {
            Colours = Glints,
            Rate = 36,
            Area = new(area, area),
            Speed = (speed / 2, speed),
            Lifetime = 0.4f,
            EndSize = 0.3f,
            SortingLayer = SortingLayer.Effects,
            SortingOrder = 2,
        }).Object;
}
