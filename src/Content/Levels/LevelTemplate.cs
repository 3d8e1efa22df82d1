/*
 * Wraps a finished plan in a template whose callback fills the root object. The callback adds the
 * level-wide components first, then creates the shared containers, then builds terrain, scenery
 * and placements area by area, and ends with the fallback start, the boss backdrop and the bounds.
 * The plan is laid out beforehand, so its errors surface before the callback runs, but a missing
 * place to start is found only inside it.
 */
namespace Ronno.Content;

/// <summary>Makes the template of a laid-out level.</summary>
public static class LevelTemplate
{
    private const int UsualStartColumn = 3;

    /// <summary>Far enough below the view that the hero has fallen out of sight when it kills him.</summary>
    private const float PitTop = -7.8f;
    private const float PitDepth = 1;

    /// <param name="eventLevel">The number of a Christmas level, which decides its gift piece.</param>
    public static Template From(LevelPlan plan, int? eventLevel = null) => new(NameOf(plan), root =>
    {
        if (eventLevel is { } number)
        {
            root.Add(Gifts.OfLevel(number));
        }

        float finish = plan.Goal.Bounds.Centre.X;
        root.Add(new MapLevel { typeMap = plan.File.Kind, mapHidden = plan.File.HiddenKind, finishPosX = finish });
        root.Add(new ExpectedArt(() => ThemedArt(plan)));
        HiddenAreaTemplates.Check(plan);
        var parts = new LevelParts(root, plan);
        // Both areas put their things into the same containers, so the parts are made once, before
        // this loop.
        foreach (var area in plan.Areas)
        {
            Terrain.Build(root, area);
            Scenery.Plant(root, area);
            area.Placements.ForEach(placement => new Spot(placement, area, parts).Build());
        }

        // Only the main area is searched, so a start sign in the hidden area does not count.
        if (plan.Main.Find(Landmarks.Start) is null)
        {
            new Spot(UsualStart(plan), plan.Main, parts).Build();
        }

        if (plan.File.Kind == MapLevel.TypeMap.BOSS_MAP)
        {
            LevelScene.AddStillBackdrop(root, plan.Main.Theme);
        }

        AddBounds(root, plan);
    });

    private static string NameOf(LevelPlan plan) => Path.GetFileNameWithoutExtension(plan.File.Source.File);

    /// <summary>
    /// The boss case comes first, so a boss level with a hidden room lists the boss backdrop and
    /// not the cave one.
    /// </summary>
    private static IEnumerable<Sprite> ThemedArt(LevelPlan plan) => plan.Areas
        .SelectMany(area => area.Theme.Pieces)
        .Concat(plan.File switch
        {
            { Kind: MapLevel.TypeMap.BOSS_MAP } => [HiddenAreaTemplates.BossBackdrop],
            { HiddenKind: MapLevel.TypeMapHidden.HIDDEN_MAP } => [HiddenAreaTemplates.CaveBackdrop],
            _ => [],
        });

    private static Placement UsualStart(LevelPlan plan) => new(Landmarks.Start, [], plan.File.Source)
    {
        Column = UsualStartColumn,
        Row = plan.Main.StandingRow(UsualStartColumn) ?? throw plan.File.Source.Error("there is no ground to start on: add '@'"),
    };

    private static void AddBounds(SceneObject root, LevelPlan plan)
    {
        // The last area is the hidden one if there is any, so the bounds and the pit span both
        // areas.
        float right = plan.Areas.Last().Bounds.Right;
        root.AddChild("MinX").Add(new LimitPosX { isMax = false });
        // With walls of 10 columns the limit lies 9 tiles, or 5.76, inside the right end; without
        // walls it is a quarter tile, 0.16.
        root.AddChild("MaxX", right - ViewMargin(plan)).Add(new LimitPosX { isMax = true });

        // Half the depth is taken off because the box is centred on its object: it reaches from
        // -7.8 down to -8.8, while the grid's last row ends at -7.04.
        var pit = root.AddChild("Pit", right / 2, PitTop - PitDepth / 2);
        pit.Tag = Tags.Trap;
        // The extra 40 tiles, 25.6 in all, put 12.8 beyond each end of the level.
        pit.Add(new BoxCollider { Size = new(right + 2 * Grid.ScreenColumns * Grid.Tile, PitDepth), IsTrigger = true });

        if (plan is { File.HiddenKind: MapLevel.TypeMapHidden.HIDDEN_MAP, Hidden: { } room })
        {
            root.AddChild("RoomCentre", room.Bounds.Centre.X).Tag = Tags.HiddenRoomCentre;
        }
    }

    /// <summary>The camera overshoots its bound by a frame's run, and should show little of a hidden area's far wall.</summary>
    private static float ViewMargin(LevelPlan plan) => MathF.Max(0.25f, plan.WallColumns - 1) * Grid.Tile;
}
