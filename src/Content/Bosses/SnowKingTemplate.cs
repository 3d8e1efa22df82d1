namespace Ronno.Content;

/// <summary>The snow king with his head, his gift and his icicles. His pivot is at his soles.</summary>
public static class SnowKingTemplate
{
    private const float HeadRadius = 0.33f;

    public static Placeable Placeable => new("snow-king", Seat.Floor(), Build);

    private static void Build(Spot spot)
    {
        var court = spot.Add("court");
        var king = court.AddChild("snow-king");
        king.AddHitBox(0.85f, 1.6f, y: 0.85f);
        king.AddFeet(stance: 0);
        var boss = king.Add(new SnowKing
        {
            totalHit = 10,
            score = 6000,
            moveSpeed = 2.2f,
            rig = king.Add(new Body { GravityScale = 3 }),
            sAnim = king.AddBossFigure("snow-king"),
            warning = king.AddWarning(2),
            lmMap = BossParts.Walls,
            posHead = king.AddChild("posHead", -0.9f, HeadRadius),
            giftExplosive = AddGift(court, hand: king.AddChild("hand", -0.7f, 1.3f)),
        });
        boss.headSnow = BossMinions.AddHead(court, boss, "bosses/king-head", HeadRadius - 0.05f);

        // They hang just clear of the ceiling, since any ground that they touch shatters them.
        float height = spot.Length("ceiling", 7) - 0.3f;
        var columns = spot.Path("icicles", "-7,0;-3,0;0,0;-10,0;3,0");
        Vector2[] icicles = [.. columns.Select(at => new Vector2(at.X - court.X, height))];
        boss.trapIce = MovingTrapTemplates.AddIceRow(court, boss, Throwers.Snowman, icicles);
    }

    private static SceneObject AddGift(SceneObject court, SceneObject hand)
    {
        var gift = court.AddHiddenChild("gift");
        var blast = gift.AddHiddenChild("blast", 0, 0.3f);
        blast.Scale = new(2.4f);
        blast.AddHurtingCircle(0.28f);
        var burst = blast.AddFigure("shots/blast", layer: SortingLayer.Effects);
        blast.WhenShown(() => burst.Play("burst"));
        blast.WhenShown(gift.AddNoise(SoundBase.explosion));
        var look = gift.AddFigure("bosses/gift", layer: SortingLayer.Effects);
        gift.Add(new GiftBomb { look = look, blast = blast, hand = hand, floor = court });
        return gift;
    }
}
