/*
 * Runs `InAppUpdate` against a scripted store and compares the order of what happens with an
 * expected sentence. `Run` hooks the component's events so that each adds words to `story`, and
 * `FakeStore` adds its own words to the same list, so calls to the store and events from the
 * component interleave in one record. A test must set `Outside.UpdateStore` before `Run`, which
 * opens the scene and plays one second of it.
 */
namespace Ronno.Game.Tests;

public class InAppUpdateTests
{
    private readonly HeadlessGame game = new();
    private readonly List<string> story = [];

    [Theory]
    [InlineData(AppUpdateOption.Flexible, true, 0, "info, start Flexible, progress, progress, install, error 7")]
    [InlineData(AppUpdateOption.Immediate, true, 0, "info, start Immediate, error 0")]
    [InlineData(AppUpdateOption.Flexible, false, 0, "info, error 0")]
    [InlineData(AppUpdateOption.Flexible, true, 3, "error 3, error 0")]
    public void An_update_runs_as_far_as_the_store_lets_it(AppUpdateOption option, bool allowed, int queryError, string expected)
    {
        Outside.UpdateStore = new FakeStore(story, allowed, queryError);
        Run(new InAppUpdate { startUpdateOnStart = true, appUpdateOption = option });
        Assert.Equal(expected, string.Join(", ", story));
    }

    [Fact]
    public void The_desktop_only_says_that_it_has_no_updates()
    {
        Run(new InAppUpdate { checkForUpdateOnStart = true });
        // Neither an info nor an error event may come: the answer is exactly one logged line, as
        // `Assert.Single` demands.
        Assert.Empty(story);
        Assert.Contains("does not support", Assert.Single(game.Logged).Text);
    }

    private void Run(InAppUpdate update)
    {
        update.onAppUpdateInfo += _ => story.Add("info");
        update.onAppUpdateRequest += _ => story.Add("progress");
        update.onAppUpdateError += code => story.Add($"error {code}");
        game.Open(scene => scene.AddChild("Update").Add(update)).Seconds(1);
    }

    /// <summary>
    /// One object plays the store, its manager and the running request, so all three share `story`
    /// and `doneAt`.
    /// </summary>
    private sealed class FakeStore(List<string> story, bool allowed, int queryError)
        : IUpdateStore, IAppUpdateManager, IAppUpdateRequest
    {
        /// <summary>
        /// The frame from which the request counts as done. Started in frame 10, it is at half
        /// progress in frames 10 and 11 and done in frame 12.
        /// </summary>
        private long doneAt;

        public bool IsDone => GameTime.Frame >= doneAt;
        public int Error => 0;
        public float DownloadProgress => IsDone ? 1 : 0.5f;

        public IAppUpdateManager CreateManager() => this;

        /// <summary>
        /// Answers within the call itself. A query error of 3 comes with no info at all, which is
        /// why that story has no "info".
        /// </summary>
        public void GetAppUpdateInfo(Action<AppUpdateInfo?, int> onAnswer) =>
            onAnswer(queryError == 0 ? new(true, 2, 100, allowed, allowed) : null, queryError);

        public IAppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateOption option)
        {
            story.Add($"start {option}");
            doneAt = GameTime.Frame + 2;
            return this;
        }

        public void CompleteUpdate(Action<int> onReturned)
        {
            story.Add("install");
            // The 7 is this fake's own mark: "error 7" in a story proves that the code returned by
            // the install reached the error event.
            onReturned(7);
        }
    }
}
