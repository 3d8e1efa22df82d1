namespace Ronno.Content;

/// <summary>A little drone that carries a native ad through a level, a few steps ahead of the hero.</summary>
internal static class NativeAdDrone
{
    /// <summary>High in the view, and below the top bar and the mission board.</summary>
    private const float FlyingHeight = -2.05f;

    /// <summary>Small enough to leave the sky to the play.</summary>
    private const float Size = 0.8f;

    /// <summary>
    /// Where it waits for the level to begin, and flies in from: far enough from any start that it sets off at once.
    /// </summary>
    private const float OffScreenLeft = -6;

    /// <summary>
    /// In front of the scenery, and behind the ground, blocks, pick-ups, creatures, the hero and the finish, which it must
    /// never hide.
    /// </summary>
    private const SortingLayer Layer = SortingLayer.Scenery;

    /// <summary>Above every piece of scenery's own order, and below the finish's.</summary>
    private const int Order = FinishTemplate.SceneryOrder - 10;

    /// <summary>The card's inside, in the drone's units: its headline shrinks to fit.</summary>
    private static readonly Vector2 TextRoom = new(1.92f, 0);

    private static readonly Rgba Ink = Rgba.Hex(0x5a3820);

    public static void AddTo(SceneObject scene, SceneObject hero)
    {
        var drone = scene.AddChild("Native ad", OffScreenLeft, FlyingHeight);
        var canvas = drone.AddChild("Drone");
        canvas.Scale = new(Size);
        canvas.Add(new SpriteView { Sprite = "ads/drone", SortingLayer = Layer, SortingOrder = Order });
        canvas.Add(new TextView(HouseTips.Headline(GameData.level))
        {
            Style = new TextStyle(24, Ink),
            BoxSize = TextRoom,
            SortingLayer = Layer,
            SortingOrder = Order + 1,
        });
        canvas.AddChild("Tag", -0.79f, 0.29f).Add(new TextView("AD")
        {
            Style = new TextStyle(13, Palette.Cream),
            SortingLayer = Layer,
            SortingOrder = Order + 1,
        });
        canvas.Add(new DestroyIfNoads());
        drone.Add(new NativeAdFollowPlayer { player = hero.Need<RonnoPlayerController>(), droneCanvas = canvas });
    }
}
