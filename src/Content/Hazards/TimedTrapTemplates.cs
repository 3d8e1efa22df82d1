/*
 * Builds the traps that are fixed to one spot, from static spikes to flames, turrets and swinging
 * maces. A template holds the parts that are the same for each copy of a trap, while the callbacks
 * in Placeables and the Place methods read a level's options from the spot and set them on the
 * trap's component. The components receive their figures, hidden effects and muzzles as references
 * here, so a part that is renamed or moved must still reach the component that drives it. Chain,
 * chain3 and pendulum share AddMace, which builds to the right of a pivot; turning the pivot gives
 * the direction.
 */
namespace Ronno.Content;

/// <summary>The traps that stay where they are and keep their own time.</summary>
public static class TimedTrapTemplates
{
    /// <summary>
    /// Both the gap between two links and the distance of the first link from the pivot.
    /// </summary>
    private const float LinkLength = 0.26f;
    private const float MaceRadius = 0.24f;

    /// <summary>The level gives it its <see cref="ThreeChain"/>, and with that the way it turns.</summary>
    public static Template Chain3 { get; } = new("chain3", wheel =>
    {
        wheel.AddArt("traps/hub", order: 2);
        // Each arm is turned by itself, a third of a circle apart, because AddMace can only build
        // to the right.
        foreach (float angle in (float[])[0, 120, 240])
        {
            var arm = wheel.AddChild("arm");
            arm.LocalRotation = angle;
            // The hurting circle sits on the ball itself, so it follows the arm without an offset.
            AddMace(arm, 2.5f * Grid.Tile).AddHurtingCircle(MaceRadius);
        }
    });

    private static Template Spikes { get; } = new("spikes", spikes =>
    {
        spikes.AddArt("traps/spikes");
        spikes.AddHurtingBox(0.48f, 0.26f, lift: 0.13f);
    });

    private static Template FireJet { get; } = new("fire-jet", jet =>
    {
        jet.AddArt("traps/brazier");
        // Flame and embers are separate hidden children, so that TrapFire can show either without
        // the other.
        var fire = jet.AddHiddenChild("fire", 0, 0.15f);
        fire.AddFlame();
        var embers = jet.AddHiddenChild("embers", 0, 0.4f);
        embers.AddEmbers(direction: 90);
        jet.Add(new TrapFire { fire = fire, fxFire = embers });
    });

    private static Template Thorn { get; } = new("thorn", thorn =>
    {
        var rig = thorn.AddFigure("traps/thorn");
        // The noise depends on the points being shown, so whatever shows them also sounds the
        // spears. The hurting box is on the same hidden child, and TrapThorn holds a reference to
        // it.
        var points = thorn.AddHiddenChild("points");
        points.WhenShown(thorn.AddNoise(HazardSounds.Spears));
        thorn.Add(new TrapThorn { anim = rig, boxAttack = points.AddHurtingBox(0.48f, 0.6f, lift: 0.3f) });
    });

    private static Template FlameThrower { get; } = new("flame-thrower", thrower =>
    {
        thrower.AddArt("traps/dragon");
        var embers = thrower.AddHiddenChild("embers", -0.4f).AddEmbers(direction: 180);
        var flame = thrower.AddHiddenChild("flame", -0.1f);
        // An unturned flame rises, as in the fire jet. A quarter turn lays it to the left, the way
        // the embers fly at 180, and the 1.4 then stretches it along its length.
        flame.LocalRotation = 90;
        flame.Scale = new(1, 1.4f);
        flame.AddFlame();
        thrower.Add(new Gun { gFireParticle = embers, flame = flame });
        // The hero's controller counts the Map layer among its platforms, and the collider is no
        // trigger, so the thrower is a block of ground as well as a trap.
        thrower.Layer = Layers.Map;
        thrower.Add(new BoxCollider { Size = new(Grid.Tile, 0.56f) });
    });

    private static Template Turret { get; } = new("turret", turret =>
    {
        var rig = turret.AddFigure("traps/turret", order: 1);
        // The sound is tied to the figure's "fire" event and so keeps time with the animation,
        // whatever the beat.
        rig.On("fire", turret.AddNoise(HazardSounds.Spit));
        SceneObject[] muzzles = [Muzzle(0), Muzzle(90), Muzzle(180), Muzzle(270)];
        turret.Add(new TrapGun { anim = rig, bulletNoel = ShotTemplates.Pellet, trapBullet = muzzles });

        SceneObject Muzzle(float angle)
        {
            var muzzle = turret.AddChild("muzzle");
            muzzle.LocalRotation = angle;
            // The offset is turned by the same angle as the muzzle, so each one sits on the side
            // that it faces: angle 0 gives (0, 0.4) and angle 180 gives (0, -0.4).
            muzzle.LocalPosition = new Vector2(0, 0.4f).Turned(angle);
            return muzzle;
        }
    });

    private static Template LavaBall { get; } = new("lava-ball", ball =>
    {
        ball.AddFigure("traps/lava-ball", Depth.Emerging, SortingLayer.Default);
        ball.AddHazardCircle(0.18f);
        ball.Add(new FireBall());
    });

    /// <summary>
    /// The name is the constant of RonnoAction, so both sides stay in step if it changes. The web
    /// has only a plain trigger, with no hazard or hurting shape as the other traps have.
    /// </summary>
    private static Template Web { get; } = new(RonnoAction.DeadlyWebName, web =>
    {
        web.AddFigure("traps/web");
        web.Add(new CircleCollider { Radius = 0.38f, IsTrigger = true });
    });

    private static Template SeaMine { get; } = new("sea-mine", mine =>
    {
        mine.Tag = Tags.SeaMine;
        mine.AddFigure("traps/sea-mine");
        mine.AddHazardCircle(0.27f);
        mine.Add(new SeaBoom());
    });

    /// <summary>
    /// Each read builds a new array, but the templates in it are made once and shared. Options must
    /// therefore be set on the placed object in the callback, not in the template.
    /// </summary>
    public static Placeable[] Placeables =>
    [
        Placeable.Thing("spikes", Seat.Floor(), Spikes),
        Placeable.Thing("ceiling-spikes", Seat.Ceiling(), Spikes, (spikes, _) => spikes.Scale = new(1, -1)),
        new("chain", Seat.Centre, PlaceChain),
        new("pendulum", Seat.Centre, PlacePendulum),
        Placeable.Placeholder("chain3", Seat.Centre),
        Placeable.Placeholder("chain3-clockwise", Seat.Centre, type: "chain3", health: "100"),
        Placeable.Thing("fire-jet", Seat.Floor(), FireJet, (jet, spot) =>
            jet.Need<TrapFire>().type = spot.Switch("lit") ? TrapFire.TypeStart.fire : TrapFire.TypeStart.notFire),
        Placeable.Thing("thorn", Seat.Floor(), Thorn, (thorn, spot) =>
        {
            var trap = thorn.Need<TrapThorn>();
            trap.timerAttack = spot.Positive("beat", 1);
            // The template has already set anim, so the opening pose can be played at once: "out"
            // starts with the attack, otherwise the thorn starts idle.
            trap.anim.Play(spot.Switch("out") ? trap.attack : trap.idle);
        }),
        Placeable.Thing("flame-thrower", Seat.Centre, FlameThrower, (thrower, spot) =>
        {
            var gun = thrower.Need<Gun>();
            gun.dir = spot.Choice("points", Gun.Direction.UP);
            // Throwers with and without "offbeat" start with different values of time2Shoot, which
            // sets them apart in time.
            gun.time2Shoot = spot.Switch("offbeat") ? 1 : 0;
        }),
        Placeable.Thing("turret", Seat.Centre, Turret, (turret, spot) => turret.Need<TrapGun>().timer = spot.Positive("beat", 2)),
        // It starts two rows below its cell, so that one placed just above the lava comes from out of sight.
        Placeable.Thing("lava-ball", Seat.Floor(-2 * Grid.Tile), LavaBall),
        new("spinner", Seat.Centre, PlaceSpinner),
        Placeable.Thing("web", Seat.Centre, Web),
        Placeable.Thing("sea-mine", Seat.Centre, SeaMine),
    ];

    private static void PlaceChain(Spot spot)
    {
        // Levels give the length in tiles; from here on it is in world units.
        float length = spot.Positive("length", 2.5f) * Grid.Tile;
        var chain = spot.Add("chain");
        chain.AddArt("traps/hub", order: 2);
        AddMace(chain, length);
        // Here the hazard circle belongs to the hub and is offset to where the ball is drawn. It
        // must use the same length as AddMace, or the picture and the danger come apart.
        chain.AddHazardCircle(MaceRadius).Offset = new(length, 0);
        chain.Add(new Chain { speed = spot.Number("speed", 80), checkChain2 = spot.Switch("clockwise") });
    }

    private static void PlacePendulum(Spot spot)
    {
        var pendulum = spot.Add("pendulum");
        pendulum.AddArt("traps/hub", order: 2);
        pendulum.Add(new Ball());
        var arm = pendulum.AddChild("arm");
        // The mace is built to the right, so -90 lets it hang straight down. The turn is on the
        // arm, which leaves the pendulum's own rotation at zero.
        arm.LocalRotation = -90;
        AddMace(arm, spot.Positive("length", 3) * Grid.Tile).AddHurtingCircle(MaceRadius);
    }

    private static void PlaceSpinner(Spot spot)
    {
        var spinner = spot.Add("spinner");
        // The hero's controller counts the Platform layer as ground, so he can stand on the beam.
        spinner.Layer = Layers.Platform;
        spinner.AddArt("traps/beam");
        spinner.AddArt("traps/hub", order: 1);
        spinner.Add(new Body { Kind = BodyKind.Kinematic });
        spinner.Add(new BoxCollider { Size = new(3 * Grid.Tile, 0.24f) });
        spinner.Add(new MyController { isStart = true, speed = spot.Number("speed", -30) });
    }

    /// <summary>Links out to the right, with a spiked ball on the end, which is returned.</summary>
    private static SceneObject AddMace(SceneObject pivot, float length)
    {
        // No link is drawn on the pivot or at the ball. A length of 1 gives links at 0.26, 0.52
        // and 0.78, then the ball at 1; a length of 0.26 or less gives the ball alone. The links
        // are only art and hurt nobody.
        for (float x = LinkLength; x < length; x += LinkLength)
        {
            pivot.AddChild("link", x).AddArt("traps/link");
        }
        return pivot.AddChild("ball", length).AddArt("traps/mace", order: 1).Object;
    }
}
