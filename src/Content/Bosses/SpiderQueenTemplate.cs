namespace Ronno.Content;

/// <summary>The spider queen and her brood.</summary>
public static class SpiderQueenTemplate
{
    /// <summary>At the bottom of her climb the queen's fangs all but touch the floor.</summary>
    private const float QueenHeight = 0.75f;

    /// <summary>A spiderling bobs down from here, above the floor, to about the hero's height.</summary>
    private const float BroodHeight = 3.9f;

    public static Placeable Placeable => new("spider-queen", Seat.Floor(QueenHeight), Build);

    private static void Build(Spot spot)
    {
        var lair = spot.Add("lair");
        var queen = lair.AddChild("spider-queen");

        // Only a picture: a collider on the thread would catch the stomps that are meant for her back.
        var thread = queen.AddChild("thread", 0, 0.8f);
        thread.AddArt("bosses/silk", layer: SortingLayer.Scenery);

        var boss = queen.Add(new BossSpider
        {
            totalHit = 7,
            score = 4500,
            moveSpeed = 1.5f,
            sAnim = queen.AddBossFigure("spider-queen"),
            warning = queen.AddWarning(0.9f),
            box = queen.AddHitBox(1.2f, 1.3f, y: 0.05f),
            thread = thread,
            posRound = [lair.AddChild("middle", 0, 2.4f), lair.AddChild("high", 0, 3), lair.AddChild("low", 0, 1.6f)],
        });
        foreach (var (i, place) in spot.Path("brood", "-8,0;-3,0;3,0").Index())
        {
            BossMinions.AddSpider(lair, boss, place.X - lair.X, BroodHeight - QueenHeight, speed: 1.1f + 0.3f * i);
        }
    }
}
