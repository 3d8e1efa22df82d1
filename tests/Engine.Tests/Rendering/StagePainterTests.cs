/*
 * Paints small scenes and looks at the commands that come out. A test hangs its objects under
 * root, adds root to the static Stage and calls Paint. As Stage, Dice and Log are shared, the
 * constructor resets them before each test.
 */
namespace Ronno.Engine.Tests;

public class StagePainterTests
{
    private readonly StagePainter painter = new();
    private readonly SceneObject root = new("root");

    public StagePainterTests()
    {
        StaticState.Reset();
        Log.Strict = true;
    }

    [Fact]
    public void WhatTheCameraSeesIsDrawnByLayerThenOrderThenPlaceInTheTree()
    {
        SpriteView View(string name, float x = 50) => root.AddChild(name, x).Add(new SpriteView(Sprite.FromBytes(name, [])));
        // The camera stands at 50, as do the views by default. The edge of what is drawn lies
        // between 6.6 and 6.8 to its right. The hero comes last despite order -5, because the
        // layer counts before the order.
        root.AddChild("camera", 50).Add(new Camera());
        View("hero").SortInto(SortingLayer.RonnoPlayer, -5);
        View("first");
        View("second");
        View("behind").SortingOrder = -1;
        View("at the edge", 56.6f);
        View("out of view", 56.8f);
        View("invisible").Visible = false;
        View("inactive").Object.Active = false;
        Stage.Add(root);

        var drawn = painter.Paint().Commands.ToArray().Select(command => command.Sprite!.Name);
        Assert.Equal(["behind", "first", "second", "at the edge", "hero"], drawn);
    }

    [Fact]
    public void ParticlesOutliveTheirStreamAndLeaveTheDiceAlone()
    {
        float firstRoll = Dice.Fraction();
        // Puts the dice back to where the first roll found them, so the last line can tell whether
        // the particles rolled any.
        Dice.Seed(0);
        var sparks = root.Add(new Particles(Sprite.FromBytes("spark", [])) { BurstCount = 7, Rate = 10, Lifetime = 1 });
        Stage.Add(root);

        // At 60 frames a second, 33 frames are 0.55 seconds. One particle every 0.1 seconds from
        // the start makes 6, beside the burst of 7. A second later the burst has died and 10
        // remain.
        Assert.Equal(7 + 6, CountAfter(frames: 33));
        Assert.Equal(10, CountAfter(frames: 60));
        sparks.Emitting = false;
        Assert.Equal(5, CountAfter(frames: 30));
        Assert.Equal(0, CountAfter(frames: 31));
        Assert.False(sparks.IsPlaying);
        Assert.Equal(firstRoll, Dice.Fraction());
    }

    private int CountAfter(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.RunFrame();
        }
        return painter.Paint().Commands.Length;
    }
}
