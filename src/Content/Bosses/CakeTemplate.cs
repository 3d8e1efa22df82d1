namespace Ronno.Content;

/// <summary>The cake boss and the cakes that it tosses. It stands on the floor at the right of its arena.</summary>
public static class CakeTemplate
{
    private const string Name = "cake";

    private static Template Tossed { get; } = new("tossed cake", cake =>
    {
        cake.AddArt("shots/cake", layer: SortingLayer.Effects);
        cake.Add(new BulletBossCake());
        cake.WhenShown(cake.AddNoise(HazardSounds.Spit));

        var falling = cake.AddHiddenChild("falling");
        falling.Scale = new(1.4f);
        falling.AddArt("shots/cake", layer: SortingLayer.Effects);
        falling.AddHazardCircle(0.16f);
        falling.Add(new Body { GravityScale = 0.6f });
        falling.Add(new FallingCake { lmMap = Creature.Ground, shadow = AddShadow(cake), splash = AddSplash(cake) });
    });

    public static Template Cake { get; } = new(Name, cake =>
    {
        // Narrower than its bottom tier: a turtle that felt the cake ahead of it would turn back in the doorway.
        cake.AddHitBox(1.4f, 2.1f, y: 1.05f);
        cake.Add(new BossCake
        {
            sAnim = cake.AddBossFigure(Name),
            warning = cake.AddWarning(2.4f),
            totalHit = 10,
            score = 4000,
            turtle = Shells.BriskTortoise,
            mimic = Haunts.Mimic,
            bulletCake = Tossed,
            posSpawn = cake.AddChild("posSpawn", -0.7f, Creature.Stance),
            posBullet = cake.AddChild("posBullet", 0, 2.3f),
            // Just above the view.
            posHighest = cake.AddChild("posHighest", -1, 6.2f),
        });
        cake.Need<Rig>().SortingOrder = -1;
        cake.AddVoice("knock", SoundBase.hit_block);
    });

    public static Placeable Placeable => Placeable.Thing(Name, Seat.Floor(), Cake);

    private static SceneObject AddShadow(SceneObject cake)
    {
        var shadow = cake.AddHiddenChild("shadow");
        shadow.AddArt("effects/drop-shadow");
        return shadow;
    }

    private static SceneObject AddSplash(SceneObject cake)
    {
        var splash = cake.AddHiddenChild("splash");
        splash.Add(new Particles("traps/smoke")
        {
            Colours = [Rgba.Hex(0xffb3cf), Rgba.Hex(0xffe9c2), Rgba.White],
            BurstCount = 14,
            Speed = (1.5f, 3.2f),
            Spread = 140,
            Gravity = 9,
            Lifetime = 0.55f,
            SortingLayer = SortingLayer.Effects,
        });
        splash.WhenShown(splash.AddNoise(SoundBase.hit_block));
        return splash;
    }
}
