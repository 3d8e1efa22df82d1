/*
 * Checks when listeners hear a posted notice, and how singletons and the delayed-call runner fare
 * when a scene changes or they are destroyed. xUnit builds a new instance of the class for each
 * test, so the constructor resets static state beforehand and `heard` starts empty. What a test
 * triggers is written to that list in order, and most assertions compare the whole list.
 */
namespace Ronno.Game.Tests;

public class NoticeAndSingletonTests
{
    private readonly List<string> heard = [];

    public NoticeAndSingletonTests()
    {
        StaticState.Reset(typeof(GameData).Assembly);
        Log.Strict = true;
        Stage.DefineScene("empty", _ => { });
    }

    [Fact]
    public void ListenersLeaveWithTheirComponent()
    {
        var o = new SceneObject("listener");
        var listener = o.Add(new Listener(heard));
        Stage.Add(o);

        // Listen follows the component's life, ListenWhileEnabled its enabled time: post 2 reaches
        // only the former, post 3 both again, and post 4 neither, because opening a scene has
        // removed the object.
        listener.PostEvent(EventID.FreeGift, 1);
        o.Active = false;
        listener.PostEvent(EventID.FreeGift, 2);
        o.Active = true;
        listener.PostEvent(EventID.FreeGift, 3);
        Stage.Open("empty");
        listener.PostEvent(EventID.FreeGift, 4);

        Assert.Equal(["alive 1", "enabled 1", "alive 2", "alive 3", "enabled 3"], heard);
    }

    [Fact]
    public void ChangesMadeDuringAPostCountFromTheNext()
    {
        var board = EventDispatcher.Instance;
        board.RegisterListener(EventID.YetiDie, First);
        board.PostEvent(EventID.YetiDie);
        board.PostEvent(EventID.YetiDie);
        Assert.Equal(["first", "second"], heard);

        void First(object? _)
        {
            heard.Add("first");
            // The post in progress must not reach the handler added here, or the list would read
            // first, second, second.
            board.RemoveListener(EventID.YetiDie, First);
            board.RegisterListener(EventID.YetiDie, _ => heard.Add("second"));
        }
    }

    [Fact]
    public void TheRunnerOutlivesScenesAndKnowsGameTimeFromRealTime()
    {
        GameTime.Scale = 0;
        CoroutineHelper.Instance.PlayCoroutine(() => heard.Add("game"), 0.1f);
        CoroutineHelper.Instance.PlayCoroutineRT(() => heard.Add("real"), 0.2f);
        Stage.Open("empty");
        // Both calls are pending across the scene change. At scale 0 game time stands still, so
        // only the real-time delay runs out; the other waits until the scale is 1.
        RunFrames(30);
        Assert.Equal(["real"], heard);

        GameTime.Scale = 1;
        RunFrames(10);
        Assert.Equal(["real", "game"], heard);
    }

    [Fact]
    public void ADestroyedSingletonStaysAwayButTheRunnerReturns()
    {
        Lonely.Instance!.Object.Destroy();
        CoroutineHelper.Instance.Object.Destroy();
        RunFrames(1);

        // Once destroyed, an ordinary singleton reads as null, while the runner's Instance hands
        // out a working one again.
        Assert.Null(Lonely.Instance);
        Assert.True(CoroutineHelper.Instance.IsRunning);
    }

    private static void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.RunFrame();
        }
    }

    private sealed class Lonely : Singleton<Lonely>;

    private sealed class Listener(List<string> heard) : Component
    {
        protected override void Wake() => this.Listen(EventID.FreeGift, number => heard.Add($"alive {number}"));

        protected override void OnEnabled() =>
            this.ListenWhileEnabled(EventID.FreeGift, number => heard.Add($"enabled {number}"));
    }
}
