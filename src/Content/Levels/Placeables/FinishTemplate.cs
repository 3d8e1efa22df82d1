namespace Ronno.Content;

/// <summary>The end of a level: the flag pole, which pays more the higher it is caught, and the castle behind it.</summary>
public static class FinishTemplate
{
    /// <summary>From the pole to the far side of the castle.</summary>
    public const float Width = 6;

    /// <summary>
    /// In front of every other piece of scenery, the ad drone included: the pole and the castle are where the player
    /// aims.
    /// </summary>
    internal const int SceneryOrder = 20;

    private const float CastleDistance = 3.9f;
    private const float PoleReach = 12;
    private const float FlagLow = 0.8f;
    private const float FlagHigh = 4;

    /// <summary>The bonus for each tile of the pole's height. The last one holds for anything higher too.</summary>
    private static readonly int[] Bonuses = [100, 200, 300, 400, 500, 700, 1000];

    public static void Build(Spot spot)
    {
        var finish = spot.Add("Finish");
        finish.Tag = Tags.Finish;
        finish.AddChild("Ground").Tag = Tags.FinishGround;
        AddPole(finish.AddChild("Pole"));
        AddCastle(finish.AddChild("Castle", CastleDistance), spot.Theme);
    }

    private static void AddPole(SceneObject pole)
    {
        // The pole stops the hero until he has slid down it; then he passes through everything on the castle's layer.
        pole.Tag = Tags.FlagPole;
        pole.Layer = Layers.Castle;
        pole.Add(new BoxCollider { Size = new(0.08f, PoleReach), Offset = new(0, PoleReach / 2) });
        pole.Add(new SpriteView { Sprite = "finish/pole", SortingLayer = SortingLayer.Scenery, SortingOrder = SceneryOrder + 1 });
        for (int i = 0; i < Bonuses.Length; i++)
        {
            float height = i == Bonuses.Length - 1 ? PoleReach : Grid.Tile;
            var segment = pole.AddChild($"{Bonuses[i]}", 0, (i + 0.5f) * Grid.Tile);
            segment.Tag = Tags.FlagPole;
            segment.Layer = Layers.Bonus;
            float rise = (height - Grid.Tile) / 2;
            segment.Add(new BoxCollider { Size = new(0.5f, height), Offset = new(0, rise), IsTrigger = true });
        }

        var halyard = pole.AddChild("Halyard", 0, FlagHigh - Flag.HoistedY);
        var flag = halyard.AddChild("Flag", 0, FlagLow - halyard.LocalY);
        flag.Add(new Rig("finish/flag") { SortingLayer = SortingLayer.Scenery, SortingOrder = SceneryOrder });
        flag.Add(new Flag());
    }

    private static void AddCastle(SceneObject castle, Theme theme)
    {
        castle.Add(new SpriteView { Sprite = theme["castle"], SortingLayer = SortingLayer.Scenery, SortingOrder = SceneryOrder });
        castle.AddChild(RonnoAction.CastleDoorName, 0.32f, 1).Add(new BoxCollider { Size = new(0.2f, 2), IsTrigger = true });
    }
}
