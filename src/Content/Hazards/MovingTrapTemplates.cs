namespace Ronno.Content;

/// <summary>The traps that fall, creep or follow a rail.</summary>
public static class MovingTrapTemplates
{
    private const float CarSpacing = 1.2f;

    /// <summary>The beam begins steeply down to the left; move its first child, before it wakes, to begin elsewhere.</summary>
    public static Template Laser { get; } = new("laser", laser => AddLaser(laser));

    private static Template LaserEye { get; } = new("laser-eye", eye =>
    {
        var beam = Laser.Build();
        beam.Active = false;
        beam.LocalY = -0.14f;
        beam.SetParent(eye, keepPlace: false);
        beam.WhenShown(eye.AddNoise(SoundBase.giant_snail_Laze));
        beam.Need<LaserBeam>().speed = 2;
        var rig = eye.AddFigure("traps/laser-eye");
        rig.On("fire", () => beam.Active = true);
        rig.On("cease", () =>
        {
            beam.Active = false;
            beam.Need<LaserBeam>().ResetPos();
        });
    });

    private static Template Icicle { get; } = new("icicle", holder =>
    {
        holder.AddArt("traps/ice-cap", order: 1);
        var icicle = holder.AddChild("ice");
        // Behind the ground, into which it sinks.
        var rig = icicle.AddFigure("traps/icicle", layer: SortingLayer.Default);
        icicle.AddHurtingBox(0.22f, 0.55f, lift: -0.3f).Enabled = false;
        icicle.Add(new Body { Kind = BodyKind.Kinematic });
        var dust = icicle.AddHiddenChild("dust", 0, -0.1f);
        dust.Add(new Particles("traps/smoke")
        {
            Rate = 14,
            Duration = 1,
            Area = new(0.4f, 0),
            Speed = (0, 0.3f),
            Gravity = 4,
            Size = (0.2f, 0.35f),
            SortingLayer = SortingLayer.Effects,
        });
        dust.WhenShown(() => rig.Play("crack"));
        dust.WhenShown(holder.AddNoise(HazardSounds.Crack));
        icicle.Add(new TrapIce { sprite = dust });
    });

    public static Placeable[] Placeables =>
    [
        Placeable.Thing("icicle", Seat.Ceiling(), Icicle),
        Placeable.Thing("laser", Seat.Ceiling(0.35f), LaserEye),
        new("spiked-block", Seat.Centre, PlaceSpikedBlock),
        new("saw", Seat.Centre, PlaceSaw),
        new("train", Seat.Ceiling(0.2f), PlaceTrain),
    ];

    public static LaserBeam AddLaser(SceneObject laser)
    {
        laser.AddChild("end", -0.5f, -7);
        var spark = laser.AddChild("spark");
        spark.AddFigure("shots/laser-spark", order: 1, SortingLayer.Effects);
        laser.Add(new LineView { Sprite = "shots/beam", SortingLayer = SortingLayer.Effects });
        return laser.Add(new LaserBeam { trVFXEnd = spark });
    }

    /// <summary>The snow king's ice, hidden, with a piece at each of at least three places in the parent's measures.</summary>
    public static SceneObject AddIceRow(SceneObject parent, IIceShaker king, Template snowman, params Vector2[] places)
    {
        var row = parent.AddHiddenChild("trapIce");
        row.Add(new TrapIceParent { trapIce = [.. places.Select(AddPiece)] });
        return row;

        TrapIceBoss AddPiece(Vector2 place)
        {
            // The pivot is near the tip, so that a snowman appears standing on the ground.
            var piece = row.AddChild("ice", place.X, place.Y);
            var look = piece.AddChild("look", 0, 0.3f);
            var rig = look.AddFigure("traps/icicle", layer: SortingLayer.Default);
            piece.WhenShown(() => rig.Play("crack", loop: true));
            piece.AddHurtingBox(0.22f, 0.7f, lift: -0.1f);
            piece.Add(new Body { Kind = BodyKind.Kinematic });
            return piece.Add(new TrapIceBoss { snowKing = king, snowman = snowman });
        }
    }

    /// <summary>The thread of a hanging spider, as a new child of it.</summary>
    public static void AddThread(SceneObject spider)
    {
        var thread = spider.AddChild("thread");
        thread.Add(new LineView { Tint = Rgba.Hex(0xb9a9d9) });
        thread.Add(new MyLinerender());
    }

    private static void PlaceSpikedBlock(Spot spot)
    {
        Vector2[] lap = [spot.Position, .. spot.Path("path", "3,0;3,3;0,3"), spot.Position];
        spot.Add("rail").AddRail(lap);
        var block = spot.Add("spiked-block");
        block.AddFigure("traps/spiked-block");
        block.AddHurtingBox(0.56f, 0.56f);
        block.Add(new TrapMoveRectangle { posDirect = lap, speedMove = spot.Positive("speed", 1.6f) });
    }

    private static void PlaceSaw(Spot spot)
    {
        Vector2[] rail = [spot.Position, .. spot.Path("path", "4,0")];
        spot.Add("rail").AddRail(rail);
        var saw = spot.Add("saw");
        saw.AddHurtingCircle(0.33f);
        saw.Add(new SawBlade { posDirect = rail, speedMove = spot.Positive("speed", 1) });
        saw.AddFigure("traps/saw");
    }

    /// <summary>The train starts flush with the left of its cell and stops flush with the right of the cell it goes to.</summary>
    private static void PlaceTrain(Spot spot)
    {
        Vector2 inset = new((CarSpacing - Grid.Tile) / 2, 0);
        Vector2 start = spot.Position + inset;
        Vector2 end = spot.Point("to", 14, 0) - inset;
        if (end.X - start.X <= 2 * CarSpacing)
        {
            throw spot.Error("'to' must lie at least 5 tiles to the right");
        }
        float speed = spot.Positive("speed", 2.5f);
        Vector2 way = (end - start).Unit();
        Vector2 underWheels = new(0, -0.38f);
        spot.Add("rail").AddRail([start + underWheels - way * CarSpacing / 2, end + underWheels + way * CarSpacing / 2]);

        // The zone is over the middle car: by the time the train leaves, the hero is aboard.
        var zone = spot.Add("train");
        zone.Position = start + way * CarSpacing;
        zone.Add(new BoxCollider { Size = new(0.4f, 6), Offset = new(0, 3), IsTrigger = true });
        var train = new TrapTrainParent { train1 = Car(1), train2 = Car(2), train3 = Car(3), posStart = start, posEnd = end };
        zone.Add(train);
        train.LineUp();
        var ram = train.train3.Object.AddChild("ram", 0.55f, -0.1f);
        ram.AddArt("traps/ram", order: -1);
        ram.AddHurtingBox(0.16f, 0.2f).Offset = new(0.16f, 0);

        TrapTrain Car(int index)
        {
            var car = spot.Add($"car{index}");
            car.Layer = Layers.Platform;
            car.AddArt("traps/wagon");
            car.Add(new BoxCollider { Size = new(CarSpacing, 0.4f) });
            car.Add(new PlatformMotor());
            return car.Add(new TrapTrain { posDirect = [start, end], speedMove = speed, index = index });
        }
    }
}
