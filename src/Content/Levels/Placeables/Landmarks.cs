namespace Ronno.Content;

/// <summary>The fixtures of a level: its start, checkpoint, revive markers, hints, trunks and its end.</summary>
public static class Landmarks
{
    /// <summary>The hero is put down a little above the ground, whatever his size.</summary>
    private const float HeroHeight = 0.4f;

    /// <summary>Taller than any jump, so that nothing of this height can be leapt over.</summary>
    private const float Unjumpable = 24;

    public static readonly Placeable Start =
        new("start", Seat.Floor(HeroHeight), spot => spot.Add("Start").Add(new HeroStart())) { Sign = '@' };

    public static readonly Placeable Finish = new("finish", Seat.Floor(), FinishTemplate.Build) { Sign = 'F', Clearance = 1 };

    public static readonly Placeable Arena = new("arena", Seat.Centre, ArenaEntrance) { Sign = 'A' };

    public static Placeable[] Placeables =>
    [
        Start,
        Finish,
        Arena,
        new("checkpoint", Seat.Floor(HeroHeight), Checkpoint) { Sign = 'K', Clearance = 1 },
        new("revive", Seat.Floor(HeroHeight), spot => spot.Add("Revive", spot.Level.ReviveMarkers)) { Sign = 'R' },
        new("trunk", Seat.Centre, spot => Trunks.Build(spot)) { Sign = 'T', Joins = Joins.Both },
        new("hint", Seat.Floor(), Hint) { Clearance = 2 },
    ];

    private static void ArenaEntrance(Spot spot)
    {
        var entrance = spot.Add("Arena");
        entrance.X = spot.Bounds.Left;
        entrance.Tag = Tags.BossArena;

        // The hero trips it a few steps in, so that the view's left edge closes behind him and not on him.
        entrance.Add(new BoxCollider { Offset = new(2 * Grid.Tile, 0), Size = new(0.2f, Unjumpable), IsTrigger = true });
    }

    private static void Checkpoint(Spot spot)
    {
        var checkpoint = spot.Add("CheckPoint");
        checkpoint.Add(new BoxCollider { Size = new(Grid.Tile, Unjumpable), IsTrigger = true });

        // Halfway through is where a level would break for an ad, on the levels that have one.
        checkpoint.Add(new InterInGameController());
        CheckpointTemplate.Dress(checkpoint, HeroHeight);
    }

    private static void Hint(Spot spot)
    {
        var post = spot.Add("Hint");
        post.Add(new SpriteView { Sprite = "scenery/signpost", SortingLayer = SortingLayer.Scenery, SortingOrder = 1 });
        post.Add(new BoxCollider { Size = new(spot.Length("width", 14), Unjumpable), IsTrigger = true });

        var bubble = post.AddChild("Bubble", 0, spot.Length("height", 2.6f));
        bubble.Add(new SpriteView { Sprite = "scenery/hint", SortingLayer = SortingLayer.Scenery, SortingOrder = 2 });
        bubble.Add(new TextView
        {
            Text = spot.Text("text").Replace('|', '\n'),
            Style = new TextStyle(26, Rgba.Hex(0x5a3820)),
            SortingLayer = SortingLayer.Scenery,
            SortingOrder = 3,
        });
        bubble.Active = false;
        post.Add(new TutorialController { tut1 = bubble });
    }
}
