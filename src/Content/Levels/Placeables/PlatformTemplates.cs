/*
 * Builds the platforms from shared steps: Decks supplies the solid plank and its pictures, Carrier
 * adds the motor, and Hovering adds a propeller. Each entry then attaches the behaviour that moves
 * its platform, with settings read from the spot. Planks take their width from the joined row of
 * signs, while the cloud, the wheel's seats and the trampoline have fixed sizes. Column is the
 * most delicate, since its exit, end points and platforms must agree on one loop.
 */
using TypePlaform = Ronno.Game.MovingPlatform.TypePlaform;

namespace Ronno.Content;

/// <summary>Everything that carries or launches the hero. A row of like signs makes one platform of that width.</summary>
public static class PlatformTemplates
{
    private const float WheelRadius = 1.6f;
    private const float SeatWidth = 2 * Grid.Tile;
    private const float CloudWidth = 3 * Grid.Tile;

    public static Placeable[] Placeables =>
    [
        Plank("lift", spot => Hovering(spot).Add(new MovingPlatform { typePlaform = TypePlaform.platform_vertical })),
        Plank("ferry", spot => Ferry(Hovering(spot), spot.Position.X + spot.Length("to", 6))),
        Plank("shuttle", Shuttle),
        Plank("zigzag", Zigzag),
        Plank("raft", Raft),
        Plank("seesaw", Seesaw),
        Plank("column", Column),
        Plank("cloud", Cloud),
        new("wheel", Seat.Centre, Wheel) { Clearance = 3 },
        new("trampoline", Seat.Floor(0.14f), Trampoline) { Clearance = 1 },
    ];

    /// <summary>
    /// Across joins a row of like signs into one spot, whose Bounds.Width then becomes the plank's
    /// length.
    /// </summary>
    private static Placeable Plank(string name, Action<Spot> place) => new(name, Decks.Flush, place) { Joins = Joins.Across };

    /// <summary>A plank held up by a propeller.</summary>
    private static SceneObject Hovering(Spot spot)
    {
        var platform = spot.Add("Platform");
        Carrier(platform, spot.Bounds.Width);
        platform.AddChild("Propeller").Add(new Rig("platforms/propeller") { SortingOrder = Depth.Trunk });
        return platform;
    }

    private static SceneObject Carrier(SceneObject platform, float width)
    {
        Decks.Lay(platform, width);
        platform.Add(new PlatformMotor());
        return platform;
    }

    /// <summary>
    /// The far end is a position in the level and not a distance, so callers add the spot's own x
    /// to the "to" setting.
    /// </summary>
    private static void Ferry(SceneObject platform, float farX) =>
        platform.Add(new MovingPlatform { typePlaform = TypePlaform.platform_horizontal, posX = farX });

    private static void Shuttle(Spot spot) => Hovering(spot).Add(new pHorizontal
    {
        posX = spot.Length("range", 2),
        speedMove = spot.Length("speed", 2.5f),
        typeMove = spot.Choice("first", pHorizontal.TypeMove.left),
    });

    private static void Zigzag(Spot spot)
    {
        var lift = Hovering(spot);
        lift.Add(new Zigzag { isLeft = !spot.Switch("left"), speed = spot.Length("speed", 3) });
        lift.Add(new ZigzagUtils());
    }

    private static void Cloud(Spot spot)
    {
        var cloud = spot.Add("Cloud");
        // The cloud needs only the collider from Decks, since its rig draws it; Lay would add
        // planks as well. Its width is three tiles however long the row of signs is.
        Decks.Solidify(cloud, new(CloudWidth, Decks.Thickness));
        cloud.Add(new Rig("platforms/cloud") { SortingOrder = Depth.Block });
        cloud.Add(new PlatformMotor());
        Ferry(cloud, spot.Position.X + spot.Length("to", 6));
    }

    private static void Raft(Spot spot)
    {
        var raft = spot.Add("Raft");
        // Lay runs first and puts the collider on the raft, then returns the picture child, which
        // is what Tremble receives. Tremble starts disabled.
        raft.Add(new Tremble { Picture = Decks.Lay(raft, spot.Bounds.Width, Decks.Rotten), Enabled = false });
        raft.Add(new Body { Kind = BodyKind.Kinematic, FreezeX = true, Mass = 20 });
        raft.Add(new MovingPlatform { typePlaform = TypePlaform.platform_gravity });
    }

    private static void Seesaw(Spot spot)
    {
        // The stand is an object of its own, so it does not tilt with the plank.
        var stand = spot.Add("SeesawStand");
        Decks.Upright(stand, "platforms/post", stand.X, stand.Y);
        Decks.Show(stand, "platforms/bracket", Depth.Trunk);

        var seesaw = spot.Add("Seesaw");
        Decks.Lay(seesaw, spot.Bounds.Width);
        Decks.Show(seesaw.AddChild("Pin"), "platforms/pin");

        // With the hero's own grip this holds him on the slope, and still lets him run up it.
        seesaw.Need<Collider>().Material = new SurfaceMaterial(0.04f);
        var surface = new Vector2(0, Decks.Thickness / 2);
        // A sensor over the plank's surface, from 0.11 to 0.21 above the pivot, with the surface
        // at 0.16. It is added after the material is set, when the solid plank was still the only
        // collider for Need to find.
        seesaw.Add(new BoxCollider { Size = new(spot.Bounds.Width, 0.1f), Offset = surface, IsTrigger = true });
        seesaw.Add(new MotorNormal());
    }

    private static void Wheel(Spot spot)
    {
        var stand = spot.Add("WheelStand");
        Decks.Upright(stand, "platforms/post", stand.X, stand.Y);

        var wheel = spot.Add("Wheel");
        Decks.Show(wheel, "platforms/wheel", Depth.Emerging);
        // The four seats stand a quarter turn apart, 1.6 from the hub. Each is a full carrier with
        // its own collider and motor, and a child of the wheel.
        wheel.Add(new RotateMotor { motor1 = AddSeat(0), motor2 = AddSeat(90), motor3 = AddSeat(180), motor4 = AddSeat(270) });

        SceneObject AddSeat(float angle)
        {
            var place = Geometry.Direction(angle) * WheelRadius;
            var seat = Carrier(wheel.AddChild("Seat", place.X, place.Y), SeatWidth);
            Decks.Show(seat.AddChild("Pin"), "platforms/pin");
            return seat;
        }
    }

    /// <summary>Platforms spread evenly over a loop that begins and ends just out of view.</summary>
    private static void Column(Spot spot)
    {
        const float Top = 0.6f, Bottom = -7.6f, Loop = Top - Bottom;
        const float ExitHeight = 0.2f;
        var way = spot.Choice("way", PlatformMutil.TypeMove.up);
        bool up = way == PlatformMutil.TypeMove.up;
        float x = spot.Position.X, width = spot.Bounds.Width;

        // The shaft is given only an x, so the heights of its children are plain level heights,
        // like Top and Bottom.
        var shaft = spot.Level.Things.AddChild("Shaft", x);
        Decks.Upright(shaft, "platforms/rope", x - width / 2 + 0.1f, Top);
        Decks.Upright(shaft, "platforms/rope", x + width / 2 - 0.1f, Top);

        // A platform is sent back when its edge, not its middle, reaches the exit.
        float lead = (Decks.Thickness + ExitHeight) / 2;
        // The lead is (0.32 + 0.2) / 2 = 0.26. Going up, the exit sits at 0.86 with its lower edge
        // at 0.76, just where a platform's top edge is when its middle reaches Top.
        var exit = shaft.AddChild("Exit", 0, up ? Top + lead : Bottom - lead);
        exit.Tag = Tags.ColumnExit;

        // The ends are laid out so that the column's own rule puts the re-entry at the loop's other end.
        float last = up ? Top : exit.Y + 1;
        // Going up, last is 0.6 and first -8.6. Going down, last is -7.86 + 1 = -6.86 and first is
        // (1.6 - 6.86) / 2 = -2.63. These depend on how PlatformMutil uses its two points, so
        // change them together with it.
        float first = up ? Bottom - 1 : (Top + 1 + last) / 2;
        var column = shaft.AddChild("Column");
        column.Add(new PlatformMutil
        {
            type = way,
            speedMove = spot.Length("speed", 2),
            posPlatform = [shaft.AddChild("First", 0, first), shaft.AddChild("Last", 0, last)],
            box = exit.Add(new BoxCollider { Size = new(0.2f, ExitHeight), IsTrigger = true }),
        });

        // The lower limit also keeps the division by count below from meeting zero.
        int count = Math.Clamp(spot.Whole("count", 3), 1, 5);
        for (int i = 0; i < count; i++)
        {
            // The first platform starts at the spot's height, and the others follow at equal
            // steps, wrapping at Top. With the spot at -4 and three platforms, they start at -4,
            // about -1.27 and about -6.73. The spot must not lie below Bottom, since the remainder
            // of a negative number is negative and would put a platform outside the loop.
            float y = Bottom + (spot.Position.Y - Bottom + i * Loop / count) % Loop;
            Carrier(column.AddChild("Platform", 0, y), width).Add(new PlatformMultiple());
        }
    }

    private static void Trampoline(Spot spot)
    {
        var trampoline = spot.Add("Trampoline");
        // The box spans -0.14 to 0.3 around the pivot. Its lower edge meets the ground because the
        // seat lifts the pivot by the same 0.14, so change the two together.
        Decks.Solidify(trampoline, new(0.96f, 0.44f), offset: new(0, 0.08f));
        trampoline.Add(new Trampoline
        {
            lmPlayer = LayerSet.Of(Layers.Hero),
            anim = trampoline.Add(new Rig("platforms/trampoline") { SortingOrder = Depth.Block }),
        });
    }
}
