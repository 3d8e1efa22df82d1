namespace Ronno.Engine.Tests;

/// <summary>What the stage says it may come to draw, so that a renderer can have the art ready before it is shown.</summary>
public sealed class StageArtTests
{
    public StageArtTests()
    {
        StaticState.Reset();
        Log.Strict = true;
    }

    /// <summary>
    /// The world's art and the canvas's are told apart, and each includes what is not on show yet: a creature switched
    /// off, a panel that is closed, and a figure that a panel shows, which is the canvas's though it is a world visual.
    /// </summary>
    [Fact]
    public void TheWorldAndTheCanvasEachNameAllTheyMayDrawThoseSwitchedOffIncluded()
    {
        var scene = new SceneObject("scene");
        scene.AddChild("tree").Add(new SpriteView(Art("tree")));
        var asleep = scene.AddChild("ghost");
        asleep.Add(new SpriteView(Art("ghost")));
        asleep.Active = false;

        var canvas = scene.AddChild("canvas");
        canvas.Add(new Canvas());
        canvas.AddChild("button").Add(new Picture { Sprite = Art("button") });
        var shop = canvas.AddChild("shop");
        shop.AddChild("awning").Add(new Picture { Sprite = Art("awning") });
        shop.AddChild("blank").Add(new Picture());
        var figure = shop.AddChild("figure");
        figure.Add(new Guest(figure.Add(new SpriteView(Art("figure")))));
        shop.Active = false;
        Stage.Add(scene);

        Assert.Equal(["tree", "ghost"], Stage.Art().Select(sprite => sprite.Name));
        Assert.Equal(["button", "awning", "figure"], Stage.CanvasArt().Select(art => art.Sprite.Name));
    }

    private static Sprite Art(string name) => Sprite.FromBytes(name, []);
}
