/*
 * Places three shooters that stand on solid blocks. Cannon and dart idol are built afresh for each
 * spot by AddShooter, face left or right, and act on named events of their rig. The swivel cannon
 * comes from a template, and its smoke and noise follow the Fired event of its MovingCanon.
 */
namespace Ronno.Content;

/// <summary>The things that stand and shoot. The hero can stand on each of them.</summary>
public static class CannonTemplates
{
    private const int Left = -1;
    private const int Right = 1;

    private static Template Swivel { get; } = new("swivel-cannon", cannon =>
    {
        cannon.AddArt("traps/swivel-stand");
        cannon.AddSolidStand(0.5f, 0.62f);
        // The muzzle hangs from the barrel, so the spawn point and the smoke follow when the
        // barrel turns.
        var barrel = cannon.AddChild("barrel", 0, 0.46f);
        barrel.AddArt("traps/swivel-barrel", order: 1);
        var muzzle = barrel.AddChild("muzzle", -0.45f);
        var gun = cannon.Add(new MovingCanon { gGunBarrel = barrel, posSpawn = muzzle, gBullet_ = ShotTemplates.AimedBall });
        gun.Fired += muzzle.AddGunSmoke().Play;
        gun.Fired += cannon.AddNoise(HazardSounds.Cannon);
    });

    public static Placeable[] Placeables =>
    [
        new("cannon", Seat.Floor(), PlaceCannon),
        Placeable.Thing("swivel-cannon", Seat.Floor(), Swivel, (cannon, spot) =>
            cannon.Need<MovingCanon>().timeToShoot = spot.Positive("beat", 2.5f)),
        new("dart-idol", Seat.Floor(), PlaceIdol),
    ];

    private static void PlaceCannon(Spot spot)
    {
        var (cannon, rig, way) = AddShooter(spot, "cannon", "traps/cannon", height: 0.54f);
        var muzzle = cannon.AddChild("muzzle", way * 0.4f, 0.36f);
        var gun = cannon.Add(new Canon { anim = rig, gBullet = muzzle, gBulletPre = ShotTemplates.LevelBall(way) });
        // One rig event sets off ball, smoke and noise together, so the name must match the event
        // in the cannon's rig.
        rig.On("InitBullet", gun.InitBullet);
        rig.On("InitBullet", muzzle.AddGunSmoke().Play);
        rig.On("InitBullet", cannon.AddNoise(HazardSounds.Cannon));
    }

    private static void PlaceIdol(Spot spot)
    {
        var (idol, rig, way) = AddShooter(spot, "dart-idol", "traps/idol", height: Grid.Tile);
        // One dart is built here and switched on at each fire event. Its rotation is -90 when
        // facing right and 90 when facing left.
        var dart = ShotTemplates.AddDart(idol.AddChild("mouth", way * 0.3f, 0.2f), rotation: -90 * way);
        rig.On("fire", () => dart.Active = true);
        rig.On("fire", idol.AddNoise(HazardSounds.Spit));
    }

    /// <summary>A solid figure that faces left unless the level says otherwise.</summary>
    private static (SceneObject Shooter, Rig Rig, int Way) AddShooter(Spot spot, string name, string rig, float height)
    {
        int way = spot.Switch("right") ? Right : Left;
        var shooter = spot.Add(name);
        shooter.AddSolidStand(0.6f, height);
        var look = shooter.AddChild("look");
        // Unscaled art faces left: a right-facing shooter has way 1 and ScaleX -1, which mirrors
        // it. Only the look child is flipped, so callers must apply way to their own offsets, as
        // the cannon does with 1 * 0.4 for a muzzle on the right.
        look.ScaleX = -way;
        return (shooter, look.AddFigure(rig, order: 1), way);
    }
}
