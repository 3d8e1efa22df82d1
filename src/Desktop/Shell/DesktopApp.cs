using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>The game as an application: its options, save file, window, sound and main loop.</summary>
public sealed class DesktopApp
{
    private const string Usage = """
        Usage: Ronno.Desktop [--data-dir DIR]
          --data-dir DIR   keep the saved game and settings in DIR instead of the per-user folder
        """;

    private readonly CancellationTokenSource quit = new();
    private readonly Notices notices = new();
    private bool minimised;

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <summary>Boots the game, lets <paramref name="begin"/> open a scene and plays until asked to stop.</summary>
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments, Action begin) => CommandLine.Run(arguments, options =>
    {
        if (options.Flag("--help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        string dataFolder = Path.GetFullPath(options.Option("--data-dir") ?? DefaultDataFolder);
        options.End();
        new DesktopApp().Play(dataFolder, begin);
        return 0;
    });

    private static void WriteLog(LogLevel level, string text)
    {
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(text);
        }
    }

    private void Play(string dataFolder, Action begin)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var save = new PrefFile(dataFolder, notices.Tell);
        SvgLibrary.WarmUp();
        using var window = new GameWindow();
        new GameHost(save, TimeProvider.System, Random.Shared.NextInt64()) { DataFolder = dataFolder, LogSink = WriteLog }.Boot();
        _ = CodeAhead.Compile();

        var mixer = new Mixer();
        using var audio = AudioDevice.Open(mixer);
        begin();
        Loop(window, mixer);
        Stage.QuitApp();
    }

    /// <summary>A signal ends the loop like the close button does, so the game is saved.</summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !quit.IsCancellationRequested;
        quit.Cancel();
    });

    private void Loop(GameWindow window, Mixer mixer)
    {
        var input = new WindowInput();
        var painter = new StagePainter();
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        while (!quit.IsCancellationRequested)
        {
            Thread.Sleep(pacer.WaitAt(clock.Elapsed));
            Raylib.PollInputEvents();
            ReadEvents(input);

            int frames = pacer.FramesAt(clock.Elapsed);
            for (int frame = 0; frame < frames && !minimised; frame++)
            {
                Stage.RunFrame();
            }
            mixer.Suspended = minimised;
            mixer.Update();

            if (!minimised)
            {
                var picture = painter.Paint();
                notices.Draw(picture);
                window.Show(picture);

                // Showing a frame polls too, and the next poll would wipe out what it found. What was pressed while
                // the picture was being made was pressed at the last one.
                ReadEvents(input);
                Stage.PictureOnScreen();
            }
        }
    }

    private void ReadEvents(WindowInput input)
    {
        input.Read();
        if (Raylib.WindowShouldClose() || Stage.QuitRequested)
        {
            quit.Cancel();
        }

        if (Raylib.IsWindowMinimized() != minimised)
        {
            minimised = !minimised;
            Stage.PauseApp(minimised);
            Prefs.Save();
        }
    }
}
