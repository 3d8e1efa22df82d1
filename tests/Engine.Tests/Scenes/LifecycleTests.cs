/*
 * Pins down when the stage calls components, routines, timers and tweens, and when scenes and
 * objects come and go. Probes write each callback into the list heard, to which the tests add
 * their own marks, so order can be read from one list. Time moves only through Stage.RunFrame, at
 * 60 frames for a second. The stage is static, so each test starts from a reset.
 */
namespace Ronno.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> heard = [];

    public LifecycleTests()
    {
        StaticState.Reset();
        // Lets an exception inside a component or routine come out of RunFrame and fail the test,
        // instead of only being logged.
        Log.Strict = true;
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = Spawn("a");
        probe.Run(Script());
        Tween.Timer(probe.Object, 0).Then(() => heard.Add("tween"));
        // Waking and enabling happen during the spawn, before any frame has run.
        Assert.Equal(["a wake", "a enabled"], heard);
        heard.Clear();

        Stage.RunFrame();

        // The routine resumes between the frame and the late frame, and its wait for the end of
        // the frame is over within the same frame.
        Assert.Equal(["a first", "a step", "a frame", "routine", "tween", "a late", "end"], heard);

        IEnumerable<Wait> Script()
        {
            yield return Wait.NextFrame;
            heard.Add("routine");
            yield return Wait.EndOfFrame;
            heard.Add("end");
        }
    }

    [Fact]
    public void DeclaredOrderComesBeforeCreationOrderAlsoAfterSwitchingOffAndOn()
    {
        // "late" is created first but declares order 5, so it must come after the two of order 0,
        // which keep their order of creation.
        Stage.DefineScene("scene", root =>
        {
            root.AddChild("late").Add(new Probe(heard, 5));
            root.AddChild("a").Add(new Probe(heard));
            root.AddChild("b").Add(new Probe(heard));
        });
        Stage.Open("scene");
        Assert.Equal(["a wake", "b wake", "late wake"], heard.Where(line => line.EndsWith("wake")));
        var a = Stage.Find("a")!;
        a.Active = false;
        // A frame passes while "a" is off, so that it really leaves the running order. Back on, it
        // must not fall behind "b".
        Stage.RunFrame();
        a.Active = true;
        heard.Clear();

        Stage.RunFrame();

        Assert.Equal(["a frame", "b frame", "late frame"], heard.Where(line => line.EndsWith("frame")));
    }

    [Fact]
    public void SwitchingOffEndsRoutinesButTheRunningOneReachesItsNextWait()
    {
        var probe = Spawn("boss");
        probe.After(1, () => heard.Add("delayed"));
        probe.Run(Script());
        Frames(10);
        probe.Object.Active = true;
        // Two seconds, well past the one-second delay: if switching on again revived the delayed
        // call or the routine, it would show by now.
        Frames(120);

        Assert.Contains("after hiding", heard);
        Assert.DoesNotContain("after the wait", heard);
        Assert.DoesNotContain("delayed", heard);

        IEnumerable<Wait> Script()
        {
            yield return Wait.NextFrame;
            // The routine switches off its own object. It still runs on to its next yield and is
            // not resumed after that.
            probe.Object.Active = false;
            heard.Add("after hiding");
            yield return Wait.NextFrame;
            heard.Add("after the wait");
        }
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimePasses()
    {
        var probe = Spawn("a");
        GameTime.Scale = 0;
        probe.After(0.5f, () => heard.Add("game"));
        probe.After(Wait.RealSeconds(0.5f), () => heard.Add("real"));
        // Half a second of real time. The game timer has not moved at all, so it later needs its
        // full 30 frames: nothing after 29, done after one more.
        Frames(30);
        Assert.Contains("real", heard);
        Assert.DoesNotContain("a step", heard);

        GameTime.Scale = 1;
        Frames(29);
        Assert.DoesNotContain("game", heard);
        Frames(1);
        Assert.Contains("game", heard);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButTheKeptObjects()
    {
        var (kept, doomed) = (Spawn("kept"), Spawn("doomed"));
        Stage.Keep(kept.Object);
        Stage.DefineScene("next", root => root.AddChild("new"));
        var load = Stage.Load("next", held: true);
        Frames(100);
        // Loading has finished, yet while the load is held the old scene stays alive.
        Assert.Equal((SceneLoad.Ready, doomed), (load.Progress, doomed.IfAlive()));

        load.Held = false;
        Frames(1);

        Assert.Equal(["kept", "new"], Stage.Roots.Select(root => root.Name));
        Assert.Null(doomed.IfAlive());
    }

    [Fact]
    public void ASceneIsComingFromTheStartOfItsLoadingUntilItOpensOrIsOpenedAtOnce()
    {
        Stage.DefineScene("next", root => root.AddChild("new"));
        Assert.Null(Stage.SceneComing);
        var load = Stage.Load("next", held: true);
        Frames(100);
        Assert.Equal("next", Stage.SceneComing);

        load.Held = false;
        Frames(1);
        Assert.Equal<(string, string?)>(("next", null), (Stage.SceneName, Stage.SceneComing));

        Stage.Load("next");
        // Opening the scene directly also ends the load that was started just before, so nothing
        // is left to come.
        Stage.Open("next");
        Assert.Null(Stage.SceneComing);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var probe = Spawn("a");
        probe.Object.Destroy();
        // Destroy only marks the object. It goes through the coming frame up to its late phase
        // before it is disabled and destroyed.
        Assert.NotNull(probe.IfAlive());

        Stage.RunFrame();

        Assert.Equal(["a late", "a disabled", "a destroyed"], heard[^3..]);
        Assert.Null(probe.IfAlive());
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPlaceAndFailsOnlyAStrictRun()
    {
        // Log lines go into the same list as the probe's, which shows that the child's late phase
        // still ran after the exception.
        Log.Sink = (_, text) => heard.Add(text);
        var probe = Spawn("parent").Object.AddChild("child").Add(new Probe(heard));
        Log.Strict = false;
        probe.After(0, () => throw new InvalidOperationException("boom"));
        Stage.RunFrame();
        Assert.Contains(heard, line => line.StartsWith("parent/child") && line.Contains("boom"));
        Assert.Equal("child late", heard[^1]);

        Log.Strict = true;
        probe.After(0, () => throw new InvalidOperationException("boom"));
        Assert.Throws<InvalidOperationException>(Stage.RunFrame);
    }

    [Fact]
    public void AChildOfATurnedAndMirroredParentKeepsItsPlaceAndLandsExactly()
    {
        // Turned and mirrored, so the rider's place has to be converted to the parent's space and
        // back. The comparisons have no tolerance: rounding on the way must not show.
        var parent = Stage.Add(new SceneObject("wheel") { Position = new(103.3f, -2.7f), Rotation = 37, ScaleX = -1 });
        var rider = Stage.Add(new SceneObject("rider") { Position = new(104.1f, -1.9f) });

        rider.SetParent(parent);
        Assert.Equal((new Vector2(104.1f, -1.9f), 0, Vector2.One), (rider.Position, rider.Rotation, rider.WorldScale));

        var target = new Vector2(105.37f, -0.11f);
        // The way is about 2.2 long, which takes 88 steps of 0.025. The steps left over must keep
        // the rider exactly on the target.
        for (int frame = 0; frame < 100; frame++)
        {
            rider.Position = rider.Position.Towards(target, 0.025f);
        }
        Assert.Equal(target, rider.Position);
    }

    [Fact]
    public void AKilledTweenNeverCompletesAndTheLaterOfTwoWins()
    {
        var o = Spawn("a").Object;
        o.TweenY(9, 0.5f).Then(() => heard.Add("killed")).Kill();
        o.TweenX(100, 1).Then(() => heard.Add("overruled"));
        Frames(10);
        // Starts after the longer tween but ends before it. The longer one still completes and
        // calls its Then, yet x stays at -3.
        o.TweenX(-3, 0.2f);
        Frames(60);

        Assert.Equal(new Vector2(-3, 0), o.Position);
        Assert.Contains("overruled", heard);
        Assert.DoesNotContain("killed", heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APathIsTravelledAtConstantSpeed(bool curved)
    {
        var o = Spawn("a").Object;
        // From the origin the straight stretches are 1, about 3.2 and 5 long. Equal time for each
        // stretch would give very unequal strides.
        var tween = o.TweenPath([new(1, 0), new(4, 1), new(9, 1)], 1, curved);
        var strides = new List<float>();
        while (tween.IsRunning)
        {
            var before = o.Position;
            Stage.RunFrame();
            strides.Add(Vector2.Distance(before, o.Position));
        }

        Assert.Equal((60, new Vector2(9, 1)), (strides.Count, o.Position));
        // The slack allows for strides measured straight across a bend, which come out a little
        // short.
        Assert.InRange(strides.Min() / strides.Max(), 0.95, 1);
    }

    private static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Stage.RunFrame();
        }
    }

    /// <summary>
    /// The probe has been woken and enabled by the time this returns, so heard already holds two
    /// lines.
    /// </summary>
    private Probe Spawn(string name) => new Template(name, o => o.Add(new Probe(heard))).Spawn().Need<Probe>();

    /// <summary>
    /// Records each callback as the object's name and a word. The order given here is what the
    /// stage sorts by.
    /// </summary>
    private sealed class Probe(List<string> heard, int order = 0) : Component
    {
        public override int Order => order;

        protected override void Wake() => Say("wake");

        protected override void OnEnabled() => Say("enabled");

        protected override void OnDisabled() => Say("disabled");

        protected override void FirstFrame() => Say("first");

        protected override void Step() => Say("step");

        protected override void Frame() => Say("frame");

        protected override void LateFrame() => Say("late");

        protected override void OnDestroyed() => Say("destroyed");

        private void Say(string what) => heard.Add($"{Object.Name} {what}");
    }
}
