/*
 * Builds the doors of a hidden area and the scene objects that serve the trip. A level whose
 * hidden kind is SKY_MAP is entered by a balloon out of a crate, and any other by an entry trunk;
 * IsSky makes that choice for the checks and for the exit and return trunks. Check works on the
 * plan and throws when a door is missing, surplus or in the wrong area, while the placing methods
 * build one door each at its spot. AddTo and AddToHero supply the backdrop, fade, balloon and
 * hero's components.
 */
using Marks = Ronno.Game.HiddenBonusLevel.HIDDENTYPE;

namespace Ronno.Content;

/// <summary>The ways into and out of a hidden area, and what the level scene needs for the trip.</summary>
public static class HiddenAreaTemplates
{
    /// <summary>The balloon waits here until it is called, with its basket just above the view.</summary>
    private const float BalloonStartY = 1.6f;

    /// <summary>
    /// The doors are kept in fields because Check has to tell them apart by comparing each
    /// placement's Thing with them.
    /// </summary>
    private static readonly Placeable Entry =
        new("entry", Seat.Centre, spot => Door(spot, Marks.ENTER)) { Sign = 'E', Joins = Joins.Both };

    private static readonly Placeable BalloonCrate = new("balloon-crate", Seat.Centre, CrateWithBalloon) { Sign = 'L' };
    private static readonly Placeable Drop = new("drop", Seat.Floor(HeroTemplate.Soles), DropPoint) { Sign = 'V' };
    private static readonly Placeable Exit = new("exit", Seat.Centre, ExitTrunk) { Sign = 'X', Joins = Joins.Both };
    private static readonly Placeable Return = new("return", Seat.Centre, ReturnTrunk) { Sign = 'U', Joins = Joins.Both };

    public static Sprite BossBackdrop => "themes/boss/backdrop";

    /// <summary>It serves the room too.</summary>
    public static Sprite CaveBackdrop => "themes/cave/backdrop";

    /// <summary>
    /// Check walks this same list, so a door added here is refused in every area until Check is
    /// given a home for it.
    /// </summary>
    public static Placeable[] Placeables => [Entry, BalloonCrate, Drop, Exit, Return];

    /// <summary>Gives the level scene its backdrop for hidden areas, its fade and its balloon, which is returned.</summary>
    public static SceneObject AddTo(SceneObject scene)
    {
        // One backdrop object serves each kind of hidden area: MapBackGround holds the four
        // pictures together with the view that shows them.
        var backdrop = scene.AddChild("HiddenBackdrop");
        backdrop.Add(new KeepsToView());
        backdrop.Add(new MapBackGround
        {
            img = backdrop.Add(new SpriteView { SortingLayer = SortingLayer.Backdrop, SortingOrder = 100 }),
            sprBossMap = BossBackdrop,
            sprHiddenMap = CaveBackdrop,
            sprUnderWatter = "themes/water/backdrop",
            sprSkyMap = "themes/sky/backdrop",
        });
        backdrop.Add(new BackgroundFillScreen());

        // The canvas sorts one step below CanvasOrder.Screen. Its shade fills the screen but
        // starts hidden and with zero alpha, so nothing is darkened at first.
        var fade = scene.AddCanvas("Fade", CanvasOrder.Screen - 1);
        fade.Add(new FadePanel { Shade = fade.AddChild("Shade").Add(new Shade { Size = Screen.Size, Alpha = 0 }).Hidden() });
        return AddBalloon(scene);
    }

    /// <summary>The hero's part in it.</summary>
    public static CloundMap AddToHero(SceneObject hero) => hero.Add(new CloundMap
    {
        mapHidden = hero.Add(new MapHidden()),
        imgClound = hero.AddChild("Puff").Add(new Particles("hidden/puff")
        {
            PlayOnEnable = false,
            BurstCount = 14,
            Area = new(0.4f, 0.7f),
            Speed = (0.3f, 1),
            Size = (1, 1.7f),
        }),
    });

    /// <summary>A hidden area needs one of each of its doors, on the right side: one short, and the hero is stranded.</summary>
    public static void Check(LevelPlan plan)
    {
        // The way in that is not chosen gets no home below, so an 'E' in a sky level, or an 'L' in
        // any other, is an error wherever it stands.
        var wayIn = IsSky(plan) ? BalloonCrate : Entry;
        foreach (var door in Placeables)
        {
            // Drop and Exit belong in the hidden area, Return and the chosen way in in the main
            // one. Without a hidden area home is null for all five doors, and none of them may be
            // placed.
            var home = door == Drop || door == Exit ? plan.Hidden
                : (door == Return || door == wayIn) && plan.Hidden is not null ? plan.Main
                : null;
            foreach (var area in plan.Areas)
            {
                var found = area.Placements.FindAll(placed => placed.Thing == door);
                // A null home matches no area, so the wanted count is then zero everywhere.
                int wanted = area == home ? 1 : 0;
                if (found.Count > wanted)
                {
                    // Indexing by the wanted count picks the first surplus door: with one wanted
                    // and two found, the error points at the second; with none wanted, at the
                    // first.
                    throw found[wanted].Source.Error($"the level's hidden area has no use for this {door.Name} ('{door.Sign}')");
                }
                if (found.Count < wanted)
                {
                    // A missing door has no placement to point at, so the error names the level
                    // file as a whole.
                    throw plan.File.Source.Error($"the hidden area needs its {door.Name} ('{door.Sign}')");
                }
            }
        }
    }

    private static bool IsSky(LevelPlan plan) => plan.File.HiddenKind == MapLevel.TypeMapHidden.SKY_MAP;

    private static SceneObject AddBalloon(SceneObject scene)
    {
        // The balloon is handed back inactive, and whoever receives it must switch it on. Its
        // trigger reaches from 1.45 below the pivot to 0.35 above, which takes in the seat at -1.
        var balloon = scene.AddChild("Balloon", 0, BalloonStartY);
        balloon.Active = false;
        balloon.Layer = Layers.Item;
        balloon.Add(new Balloon { seat = balloon.AddChild("Seat", 0, -1) });
        balloon.Add(new Body { GravityScale = 0 });
        balloon.Add(new BoxCollider { Size = new(1, 1.8f), Offset = new(0, -0.55f), IsTrigger = true });
        balloon.Add(new SpriteView("hidden/balloon#envelope") { SortingLayer = SortingLayer.Items });
        balloon.Add(new SpriteView("hidden/balloon#basket") { SortingLayer = SortingLayer.Foreground });
        return balloon;
    }

    private static void Door(Spot spot, Marks kind)
    {
        // The trigger is as tall as a jump, so that leaping over the spot opens the trunk as walking over it does.
        const float Height = 3;
        // The marker is shifted sideways by SpotOffset and the beacon shifted back by as much, so
        // the beacon stays over the trunk's middle. Change both or neither.
        var marker = OnTop(Trunks.Build(spot), spot, HiddenBonusLevel.SpotOffset);
        // The offset lifts the trigger's lower edge 0.05 clear of the marker: it spans 0.05 to
        // 3.05 above it.
        marker.Add(new BoxCollider { Size = new(0.8f, Height), Offset = new(0, Height / 2 + 0.05f), IsTrigger = true });
        marker.Add(new HiddenBonusLevel
        {
            hiddenType = kind,
            beacon = AddBeacon(marker.AddChild("Beacon", -HiddenBonusLevel.SpotOffset)),
        });
    }

    private static void ExitTrunk(Spot spot)
    {
        // Outside a sky level the exit is a door like the entry, only with the EXIT mark. A sky
        // exit has no trigger marker; the tag on the trunk itself identifies it.
        if (!IsSky(spot.Level.Plan))
        {
            Door(spot, Marks.EXIT);
            return;
        }
        var trunk = Trunks.Build(spot);
        trunk.Tag = Tags.TrunkExit;
        AddBeacon(OnTop(trunk, spot));
    }

    private static void ReturnTrunk(Spot spot)
    {
        if (IsSky(spot.Level.Plan))
        {
            NeedOpenSky(spot);
        }
        var marker = OnTop(Trunks.Build(spot), spot);
        // Raised by the height that also seats the drop point above its floor. This must come
        // before the revive point below, which copies the marker's position.
        marker.Y += HeroTemplate.Soles;
        marker.Add(new HiddenBonusLevel { hiddenType = Marks.SPAWN });

        // Without a revive point here, a death soon after coming out would send him back inside.
        spot.Level.ReviveMarkers.AddChild("Revive", marker.X, marker.Y);
    }

    private static void DropPoint(Spot spot)
    {
        // The sky is checked before anything is added, so a bad spot fails without leaving half a
        // drop point behind.
        NeedOpenSky(spot);
        spot.Add("Drop").Add(new HiddenBonusLevel { hiddenType = Marks.FALL });
        spot.Add("Revive", spot.Level.ReviveMarkers);
    }

    private static void CrateWithBalloon(Spot spot)
    {
        NeedOpenSky(spot);
        BlockTemplates.Crate(spot, BonusBlock.bonusType.baloon);
    }

    /// <summary>
    /// The caller chooses the object, and the rig is returned so that a door can hand it to its
    /// HiddenBonusLevel.
    /// </summary>
    private static Rig AddBeacon(SceneObject o)
    {
        o.Add(new Arrow());
        return o.Add(new Rig("hidden/spot") { SortingOrder = Depth.Block });
    }

    private static SceneObject OnTop(SceneObject trunk, Spot spot, float x = 0) =>
        trunk.AddChild("Marker", x, spot.Bounds.Height / 2);

    /// <summary>
    /// Throws unless every cell between the top of the spot and height zero, the top of the grid,
    /// is empty. It reads the plan's signs and not the built objects, so a sign counts even if its
    /// thing is not solid.
    /// </summary>
    private static void NeedOpenSky(Spot spot)
    {
        // Shrinking by a quarter tile keeps cells that merely touch the edge out of the search. A
        // spot filling column 5 gives 5.25 to 5.75, hence column 5 alone; unshrunk, the right edge
        // at 6 would bring in column 6.
        var above = Rect.Between(new(spot.Bounds.Left, spot.Bounds.Top), new(spot.Bounds.Right, 0)).Grown(-Grid.Tile / 4);
        // Takes the last area that starts at or left of the spot, which is the right one only
        // while Areas runs from left to right.
        var area = spot.Level.Plan.Areas.Last(area => area.Bounds.Left <= spot.Position.X);
        for (int row = 0; Grid.Centre(0, row).Y > above.Bottom; row++)
        {
            for (int column = (int)(above.Left / Grid.Tile); column <= above.Right / Grid.Tile; column++)
            {
                if (area[column, row] != Signs.Empty)
                {
                    throw spot.Error("needs nothing but air above it");
                }
            }
        }
    }
}
