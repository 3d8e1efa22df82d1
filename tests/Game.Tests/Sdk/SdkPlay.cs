using Ronno.Platform;

namespace Ronno.Game.Tests;

/// <summary>What the tests of the services and the ads share.</summary>
internal static class SdkPlay
{
    public const string FlatLevel = "##############################\n##############################";

    public static List<JournalEntry> Events(this HeadlessGame game, string name) =>
        game.Reported.FindAll(entry => entry.Kind == "event" && entry.Name == name);

    public static object? Property(this HeadlessGame game, string name) =>
        game.Reported.FindLast(entry => entry.Kind == "property" && entry.Name == name)?.Values["value"];

    public static void AssertWarned(this HeadlessGame game, string words) =>
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Text.Contains(words));

    /// <summary>Asks for a video, and gives the list that its outcomes will be added to.</summary>
    public static List<string> AskForVideo()
    {
        List<string> outcomes = [];
        RewardedVideo.Ask(
            RewardedPositionType.Revive,
            onReward: () => outcomes.Add("paid"),
            onNoReward: () => outcomes.Add("unpaid"),
            onNotShown: () => outcomes.Add("not shown"));
        return outcomes;
    }

    /// <summary>Asks for an interstitial, closes it if it comes, and says whether it did.</summary>
    public static bool Interstitial(
        this HeadlessGame game, InterstitialPositionType position = InterstitialPositionType.NextLevel)
    {
        AdsController.Instance.ShowInters2(position);
        game.Frames(2);
        bool shown = game.ShowsCard;
        if (shown)
        {
            game.CloseCard();
        }
        game.Seconds(0.6);
        return shown;
    }

    public static void Wait(this HeadlessGame game, double seconds) => game.Time.Advance(TimeSpan.FromSeconds(seconds));
}

/// <summary>A data folder that is deleted afterwards.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ronno-").FullName;

    public string this[string file]
    {
        get => File.ReadAllText(System.IO.Path.Combine(Path, file));
        set => File.WriteAllText(System.IO.Path.Combine(Path, file), value);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
