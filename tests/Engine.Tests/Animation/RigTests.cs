/*
 * Tests rigs, which are jointed puppets read from text, by playing their clips on a stage one
 * frame at a time. Most tests put the Puppet text on stage through OnStage, change something on
 * the rig, call Run and then look at the current clip, the poses or the events heard. Sixty frames
 * make one second of clip time. The last two tests check the parser's error messages and the
 * pictures of the rigs that ship.
 */
namespace Ronno.Engine.Tests;

public class RigTests
{
    /// <summary>
    /// Times of events are fractions of the clip, so Hit at 1 comes at the end of the half-second
    /// swing. A hundred units of art make one unit of the stage, and art's y points down. Breathe
    /// stands before Begin on purpose: events are expected in order of time, not of writing.
    /// </summary>
    private const string Puppet = """
        art puppet
        fade 0
        part hand on arm at 100 0
        part arm at 0 0
        part ring on hand hidden
        clip idle 1 loop
          arm y 0 -50
          event .5 Breathe
          event 0 Begin
        clip swing .5 then idle
          arm rot 0 90 linear
          show ring
          event 1 Hit
        clip run 1 loop
        clip die .5 final
        """;

    /// <summary>
    /// The test framework builds a new instance for each test, so no test inherits static state
    /// from the one before.
    /// </summary>
    public RigTests()
    {
        StaticState.Reset(typeof(Rig).Assembly);
        Log.Strict = true;
    }

    public static TheoryData<string> ShippedRigs => [.. Assets.List("rigs", "*.rig")];

    [Fact]
    public void EventsAndCompletionComeOnEveryRoundAndFollowTheSpeed()
    {
        var rig = OnStage(Puppet);
        List<string> heard = [];
        rig.On("Begin", () => heard.Add("begin"));
        rig.On("Breathe", () => heard.Add("breathe"));
        rig.Completed += heard.Add;

        // One frame short of the full second, so the first round has not ended yet.
        Run(59);
        Assert.Equal(["begin", "breathe"], heard);
        rig.Speed = 2;
        // Thirty frames at double speed count as sixty, which brings the clip to 119 frames: past
        // the end at 60 and Breathe at 90, but short of the second end at 120.
        Run(30);
        Assert.Equal(["begin", "breathe", "idle", "begin", "breathe"], heard);
        rig.Paused = true;
        Run(100);
        Assert.Equal(5, heard.Count);
    }

    [Fact]
    public void AClipEndsOnceThenGivesWayUnlessAListenerChoseAnother()
    {
        var rig = OnStage(Puppet);
        List<string> ended = [];
        rig.Completed += ended.Add;
        rig.Play("swing");
        Run(30);
        Assert.Equal("idle", rig.Current);

        // The listener runs as the second swing reaches its end and replaces it, so that swing is
        // not reported as ended. The one "swing" in the list comes from the first play.
        rig.On("Hit", () => rig.Play("run", loop: false));
        rig.Play("swing");
        Run(200);
        Assert.Equal("run", rig.Current);
        Assert.Equal(["swing", "run"], ended);
    }

    [Fact]
    public void PartsCarryTheirChildrenAndAttachmentsEvenMirrored()
    {
        var rig = OnStage(Puppet);
        var fist = new SceneObject("fist");
        rig.Attach(fist, "hand");
        rig.Object.Mirror();
        Assert.False(rig.IsShown("ring"));

        rig.Play("swing");
        // Ten of the swing's thirty frames turn the arm by a third of 90 degrees. The hand is one
        // unit out, so it stands at cos 30 across and half a unit down, with x and the angle
        // negated by the mirror.
        Run(10);
        Assert.Equal(-MathF.Cos(MathF.PI / 6), fist.X, 3);
        Assert.Equal(-0.5f, fist.Y, 3);
        Assert.Equal(-30, fist.LocalRotation, 2);
        Assert.True(rig.IsShown("ring"));
        // The ring hangs on the hand and the hand on the arm, so hiding the arm hides it two
        // levels down.
        rig.Show("arm", false);
        Assert.False(rig.IsShown("ring"));
    }

    [Fact]
    public void ALoopSwingsBackAndAChangeOfClipFades()
    {
        var rig = OnStage(Puppet.Replace("fade 0", "fade .5"));
        // At three quarters of the loop the arm is halfway back from -50, which is 0.25 up on the
        // stage.
        Run(45);
        Assert.Equal(0.25f, rig.PositionOf("arm").Y, 3);
        rig.Play("run");
        // Half of the fade has passed, so the arm is midway between the 0.25 it was left at and
        // the 0 of the new clip.
        Run(15);
        Assert.Equal(0.125f, rig.PositionOf("arm").Y, 3);
    }

    [Fact]
    public void TheFirstRuleThatFitsChoosesTheClip()
    {
        // The second rule holds the swing until it is done, though the speed would already allow a
        // run.
        var rig = OnStage(Puppet + "\n* -> swing if hit\nswing -> swing if !done\n* -> run if speed>0.1 !tired\n* -> idle");
        string After(int frames, Action change)
        {
            change();
            Run(frames);
            return rig.Current;
        }

        Assert.Equal("run", After(1, () => rig.Set("speed", 1f)));
        Assert.Equal("swing", After(20, () => rig.Trigger("hit")));
        // This makes 35 frames since the trigger, more than the swing's 30, and the trigger has
        // been used up.
        Assert.Equal("run", After(15, () => { }));
        Assert.Equal("idle", After(1, () => rig.Set("tired", true)));
        // A final clip stays after its end, even though the last rule would fit.
        Assert.Equal("die", After(90, () => rig.Play("die")));
    }

    [Theory]
    [InlineData("part a on b", "2: there is no part 'b'")]
    [InlineData("part a on b\npart b on a", "3: 'b' hangs on itself")]
    [InlineData("part a at 1 two", "2: 'two' is not a number")]
    [InlineData("part a hiden", "2: unexpected 'hiden'")]
    [InlineData("clip c 0", "2: a clip must last")]
    [InlineData("clip c 1\n root turn 4", "3: expected spin")]
    [InlineData("clip c 1\n root x .5:1 .2:0", "3: give every key a time")]
    [InlineData("clip c 1\n\n* -> d", "4: there is no clip 'd'")]
    public void AMistakeIsReportedWithItsLine(string text, string report) =>
        Assert.StartsWith(
            "bad.rig:" + report,
            Assert.Throws<AssetException>(() => Rig.Parse("bad.rig", "art a\n" + text)).Message);

    [Theory]
    [MemberData(nameof(ShippedRigs))]
    public void EveryShippedRigHasAllItsPictures(string file)
    {
        // Cuts folder and extension off the path, so "rigs/hero.rig" becomes "hero".
        foreach (var sprite in new Rig(file["rigs/".Length..^".rig".Length]).Sprites)
        {
            Assert.Contains(sprite.Part is null ? "<svg" : $"id=\"{sprite.Part}\"", Assets.ReadText(sprite.File));
        }
    }

    private static Rig OnStage(string text) => Stage.Add(new SceneObject("puppet")).Add(Rig.Parse("puppet.rig", text));

    private static void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.RunFrame();
        }
    }
}
