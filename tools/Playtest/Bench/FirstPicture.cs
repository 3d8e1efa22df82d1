using System.Diagnostics;

namespace Ronno.Playtest;

/// <summary>Times a launch: a new process runs the real application, which quits once it has shown a picture.</summary>
internal sealed class FirstPicture : Component
{
    public const string Option = "--launch-in";

    private const string Signal = "shown";

    /// <summary>The middle one of three launches, each with an empty data folder.</summary>
    public static double Seconds() => Enumerable.Range(0, 3).Select(_ => TimeLaunch()).Order().ElementAt(1);

    public static int Launch(string dataFolder) => DesktopApp.Run(["--data-dir", dataFolder], () =>
    {
        Stage.Open(GameContent.FirstScene);
        Stage.Add(new SceneObject(nameof(FirstPicture))).Add(new FirstPicture());
    });

    protected override void Frame() => Stage.RequestQuit();

    protected override void OnAppQuit() => Console.WriteLine(Signal);

    private static double TimeLaunch()
    {
        var folder = Directory.CreateTempSubdirectory();
        var clock = Stopwatch.StartNew();
        string[] arguments = [typeof(FirstPicture).Assembly.Location, "bench", Option, folder.FullName];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        bool shown = game.StandardOutput.ReadLine() == Signal;
        double seconds = clock.Elapsed.TotalSeconds;
        game.WaitForExit();
        folder.Delete(recursive: true);
        return shown ? seconds : throw new PlayException("the game did not start");
    }
}
