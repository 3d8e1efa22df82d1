namespace Ronno.Content;

/// <summary>The scorpion. It turns at the edges of the view, so its arena needs no walls.</summary>
public static class ScorpionTemplate
{
    public static Placeable Placeable => new("scorpion", Creature.Standing, Build);

    private static void Build(Spot spot)
    {
        var scorpion = spot.Add("scorpion");
        scorpion.AddHitBox(1.6f, 0.85f, y: 0.15f);
        scorpion.AddFeet().Material = SurfaceMaterial.Slippery;
        scorpion.Add(new BossScropion
        {
            totalHit = 6,
            score = 3000,
            moveSpeed = 2.3f,
            sAnim = scorpion.AddBossFigure("scorpion"),
            warning = scorpion.AddWarning(1.2f),
            rig = scorpion.Add(new Body { GravityScale = 3 }),
            lmMap = BossParts.Walls,
        });
    }
}
