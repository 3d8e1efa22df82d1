/*
 * Places a hole whose Enemies_Hole component gets its creature kind, beat and count from the
 * level's spot.
 */
namespace Ronno.Content;

/// <summary>The hole in the floor that creatures come out of.</summary>
public static class EnemyHole
{
    public static Placeable Placeable => new("hole", Seat.Floor(), Place) { Clearance = 1 };

    private static void Place(Spot spot)
    {
        var kind = spot.Choice("of", Enemies_Hole.TypeEnemy.worm);
        // Worms and snails come from a point Creature.Stance above the hole, the rest from its own
        // height.
        float pivotHeight = kind is Enemies_Hole.TypeEnemy.worm or Enemies_Hole.TypeEnemy.snail ? Creature.Stance : 0;
        var hole = spot.Add("hole");
        hole.AddFigure("creatures/hole");
        // A count of 7 is stored as 6, any fraction being cut first.
        hole.Add(new Enemies_Hole
        {
            type = kind,
            vSpawn = hole.AddChild("vSpawn", 0, pivotHeight),
            timeSpawn = spot.Positive("beat", 2),
            totalEnemiesInScene = (int)spot.Positive("count", 7) - 1,
        });
    }
}
