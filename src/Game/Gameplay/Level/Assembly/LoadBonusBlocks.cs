/*
 * Prepares the blocks under one container according to objType. Hidden blocks get a trigger
 * collider, and destroyable ones get their look and perhaps a hit count from the map's texts.
 * BONUS blocks are left as they are.
 */
using System.Globalization;

namespace Ronno.Game;

/// <summary>The container of one kind of block. On the first frame it sets its blocks up as that kind.</summary>
public sealed class LoadBonusBlocks : Component
{
    public enum OBJECT_TYPE { BONUS, HIDDEN, DESTROYABLE }

    private const int FewestCoins = 3;
    private const int MostCoins = 5;

    public required OBJECT_TYPE objType { get; init; }

    /// <summary>
    /// Matching is exact and case-sensitive, so null, "Coin" or an unknown name scores 0.
    /// </summary>
    public static int GetScoreByName(string? name) => name switch
    {
        "coin" => 50,
        "mush" => 100,
        "star" => 250,
        "diamond" => 350,
        _ => 0,
    };

    protected override void FirstFrame()
    {
        foreach (var holder in Object.Children)
        {
            if (objType == OBJECT_TYPE.HIDDEN)
            {
                holder.Children[0].Need<BoxCollider>().IsTrigger = true;
            }
            else if (objType == OBJECT_TYPE.DESTROYABLE)
            {
                SetUpBrick(holder);
            }
        }
    }

    private static void SetUpBrick(SceneObject holder)
    {
        var texts = holder.Need<MapObject>();
        // The type text must be a whole number; anything else makes int.Parse throw.
        holder.Need<DestroyableBlockParent>().ShowLook(int.Parse(texts.mapObjType, CultureInfo.InvariantCulture));
        if (texts.mapObjHealth != "")
        {
            // Only the presence of a health text matters, not its value: the hit count is drawn at
            // random between FewestCoins and MostCoins.
            holder.Children[0].Need<DestroyableBlock>().totalHit = Dice.Whole(FewestCoins, MostCoins + 1);
        }
    }
}
