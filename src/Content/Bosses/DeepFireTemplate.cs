namespace Ronno.Content;

/// <summary>The deep-fire boss with the marks that it moves by. The origin is the floor in the middle of the arena.</summary>
public static class DeepFireTemplate
{
    private const string Name = "deep-fire";
    private const float Roam = 3.4f;

    private static readonly SoundClip Rumble = new("bosses/rumble");

    private static Template Magma { get; } = new("magma", ball =>
    {
        // Behind the ground, so that a miss sinks into it.
        ball.AddArt("shots/magma", Depth.Emerging, SortingLayer.Default);
        ball.AddHazardCircle(0.14f);
        ball.Add(new Body { GravityScale = 0, Mass = 1.2f });
        ball.Add(new BossShot());
        ball.Add(new WormFire());
        ShotTemplates.MakeShot(ball);
    });

    public static Template Lair { get; } = new(Name + " lair", lair =>
    {
        var serpent = lair.AddChild(Name, Roam, 0);
        var rig = serpent.AddBossFigure(Name);
        (rig.SortingLayer, rig.SortingOrder) = (SortingLayer.Default, Depth.Emerging);
        serpent.AddVoice("spit", HazardSounds.Flame);
        var mane = serpent.AddChild("mane", 0.4f, 1.5f);
        var embers = mane.AddEmbers(direction: 40);
        (embers.SortingLayer, embers.SortingOrder) = (SortingLayer.Default, Depth.Emerging - 1);

        serpent.Add(new BossDeepFire
        {
            sAnim = rig,
            warning = serpent.AddWarning(1.9f),
            totalHit = 6,
            score = 3000,
            moveSpeed = 5,
            // It reaches below the floor, so that a reared serpent cannot be walked through.
            box = serpent.AddHitBox(0.85f, 2.6f, y: 0.35f),
            fire = Magma,
            posHead = mane,
            posFire = serpent.AddChild("posFire", -0.7f, 1.1f),
            posDown = lair.AddChild("posDown", 0, -2.4f),
            posShootThree = lair.AddChild("posShootThree", 0, 1),
            posMin = lair.AddChild("posMin", -Roam, 0),
            posMax = lair.AddChild("posMax", Roam, 0),
            spriteShadow = AddFissure(lair),
        });
    });

    public static Placeable Placeable => Placeable.Thing(Name, Seat.Floor(), Lair);

    private static SceneObject AddFissure(SceneObject lair)
    {
        var fissure = lair.AddHiddenChild("fissure");
        fissure.AddArt("effects/fissure");
        fissure.AddEmbers(direction: 90).Area = new(0.9f, 0);
        fissure.WhenShown(fissure.AddNoise(Rumble));
        return fissure;
    }
}
