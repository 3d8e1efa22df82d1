/*
 * Builders for hazards that fall, tip, crumble, push or roll. Each entry of the table ties a name
 * and a seat to a method that receives a Spot, and Spot.Build objects afterwards to settings that
 * the method never asked for, so a builder must read its settings while it runs. The builders only
 * assemble sprites, colliders and bodies, and pass them to a behaviour component that holds the
 * references. The two kinds of missile, rolling and nesting, share one helper that leaves the
 * moving parts disabled for an Ambush.
 */
namespace Ronno.Content;

/// <summary>Pieces that do not stay put: stones that fall, blocks that crumble, planks that tip, things that roll.</summary>
public static class UnstableTemplates
{
    /// <summary>A rolling thing sets off inside the view; the view's edge would put it out.</summary>
    private const float RollingReach = 5.5f;

    /// <summary>
    /// An expression body, so each read makes a new array. The name that a level uses may differ
    /// from the name passed on: "rolling-bone" passes "bone", which picks the sprite.
    /// </summary>
    public static Placeable[] Placeables =>
    [
        new("owl-stone", Seat.Centre, OwlStone) { Clearance = 1 },
        new("crumbly", Seat.Centre, Crumbly),
        new("trapdoor", Decks.Flush, Trapdoor) { Joins = Joins.Across },
        new("piston", Seat.Centre, Piston) { Joins = Joins.Both },
        new("snowball", Seat.Floor(0.29f), spot => Rolling(spot, "snowball")) { Clearance = 1 },
        new("rolling-bone", Seat.Floor(0.29f), spot => Rolling(spot, "bone")) { Clearance = 1 },
        new("nest", Seat.Centre, Nest),
    ];

    private static void OwlStone(Spot spot)
    {
        // Its underside is just short of the feelers' tips, so it comes to rest on the ground and not above it.
        const float Underside = 0.68f, Crown = 0.54f;
        var stone = spot.Add("OwlStone");
        (stone.Tag, stone.Layer) = (Tags.FallingBlock, Layers.FallingBlock);
        // The offset puts the pivot where the two constants meet: the height is 1.22 and the
        // offset -0.07, so the box runs from 0.54 above the pivot to 0.68 below it.
        stone.Add(new BoxCollider { Size = new(1.1f, Crown + Underside), Offset = new(0, (Crown - Underside) / 2) });
        // The body, rig and dust are added while this initialiser runs, so they exist before
        // FBlock itself is attached.
        stone.Add(new FBlock
        {
            lmPlayer = LayerSet.Of(Layers.Hero),
            lmGround = LayerSet.Of(Layers.Map, Layers.Platform),
            rig = stone.Add(new Body { Kind = BodyKind.Kinematic, FreezeX = true, Mass = 20 }),
            anim = stone.Add(new Rig("unstable/owl-stone") { SortingOrder = Depth.Block }),
            dust = stone.AddChild("Dust", 0, -Underside).Add(new Particles("hidden/puff")
            {
                PlayOnEnable = false,
                BurstCount = 10,
                Area = new(1.2f, 0),
                Spread = 170,
                Speed = (0.4f, 1.1f),
                Lifetime = 0.5f,
                Size = (0.5f, 0.9f),
            }),
        });
    }

    private static void Crumbly(Spot spot)
    {
        var holder = spot.Add("Crumbly");
        // The collider and sprite go on this child and the crumbs on the holder, so hiding the
        // block does not hide its particles.
        var block = holder.AddChild("Block");
        (block.Tag, block.Layer) = (Tags.Ground, Layers.Map);
        block.Add(new BoxCollider { Size = new(Grid.Tile) });
        block.Add(new StandDestroyBlock
        {
            sprite = Decks.Show(block, "unstable/crumbly"),
            sprs = ["unstable/crumbly-cracked", "unstable/crumbly-failing"],
            lmPlayer = LayerSet.Of(Layers.Hero),
            crumbs = holder.Add(new Particles("unstable/crumb")
            {
                PlayOnEnable = false,
                BurstCount = 9,
                Area = new(0.5f),
                Spread = 150,
                Gravity = 14,
                Spin = 300,
            }),
        });
    }

    private static void Trapdoor(Spot spot)
    {
        // It stops short of its neighbours, or its corners would jam against them.
        const float Play = 0.08f;
        // Bounds 3 units wide give a door of 2.84, with 0.08 free at either end.
        float width = spot.Bounds.Width - 2 * Play;
        // The switch moves the pin to the right end, half a thickness in, and turns the limits
        // from (-90, 0) to (0, 90). Side and limits must change together; with angles counted
        // anticlockwise, both ranges let the free end drop.
        bool right = spot.Switch("right");
        var pin = new Vector2((width - Decks.Thickness) / (right ? 2 : -2), 0);

        var door = spot.Add("Trapdoor");
        Decks.Lay(door, width, Decks.Striped);
        Decks.Show(door.AddChild("Pin", pin.X), "platforms/pin");
        // The body starts kinematic and the hinge disabled, so the door lies still until something
        // changes both. Collapsed gets the references.
        door.Add(new Collapsed
        {
            rb = door.Add(new Body { Kind = BodyKind.Kinematic, FreezeRotation = false, Mass = 30, GravityScale = 0.25f }),
            hinge = door.Add(new Hinge { Anchor = pin, Limits = right ? (0, 90) : (-90, 0), Enabled = false }),
        });
    }

    private static void Piston(Spot spot)
    {
        var piston = spot.Add("Piston");
        Decks.Solidify(piston, spot.Bounds.Size);
        Decks.Show(piston, "unstable/piston", Depth.Trunk).TiledSize = spot.Bounds.Size;
        piston.Add(new PlatformMotor());
        // Both lengths are written in tiles and converted by Spot.Length. A "way" that is not a
        // member of the enumeration throws.
        piston.Add(new Box
        {
            dir = spot.Choice("way", Box.Direction.UP),
            distance = spot.Length("distance", 3),
            speed = spot.Length("speed", 2.5f),
        });
    }

    /// <summary>
    /// Asks for no settings, so a level that gives one gets an error. The burrow and the missile
    /// are separate objects, and the burrow stays behind when the missile leaves.
    /// </summary>
    private static void Rolling(Spot spot, string name)
    {
        var burrow = spot.Add("Burrow");
        burrow.X += 0.09f;
        Decks.Show(burrow, "unstable/burrow", Depth.Emerging);
        Missile(spot.Add(name), RollingReach, isEgg: false);
    }

    private static void Nest(Spot spot)
    {
        Decks.Show(spot.Add("Nest"), "unstable/nest");
        // This reach is in tiles and can be set by the level, while RollingReach is passed on as
        // it stands, in world units.
        Missile(spot.Add("egg"), spot.Length("reach", 3), isEgg: true);
    }

    /// <summary>Lies in plain sight, harmless, until the hero is within reach.</summary>
    private static void Missile(SceneObject o, float reach, bool isEgg)
    {
        o.Layer = Layers.Destroyable;
        // The object's name is also its sprite's name, so renaming the object in a caller changes
        // the picture that is looked up.
        Decks.Show(o, $"unstable/{o.Name}", Depth.Trunk);
        var body = o.Add(new Body { Enabled = false });
        var trigger = o.Add(new CircleCollider { Radius = 0.22f, IsTrigger = true, Enabled = false });
        var missile = o.Add(new DestroyableObject { isEgg = isEgg, rig2D = body, Enabled = false });
        // The sleepers are the three parts added disabled above. A part that must wait needs both:
        // Enabled = false, and a place in this list.
        o.Add(new Ambush { Reach = reach, Sleepers = [body, trigger, missile] });
    }
}
