namespace Ronno.Game.Tests;

/// <summary>A test that needs a virtual screen, and is skipped where there is none to be had.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = IsInstalled("Xvfb") && IsInstalled("xdotool") ? null : "needs Xvfb and xdotool";

    private static bool IsInstalled(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}

/// <summary>An X server of the test's own, with a keyboard and mouse to work and pixels to read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly ChildProcess server;

    public VirtualScreen()
    {
        string format = $"{Width}x{Height}x24";
        server = new(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", format, "-fbdir", folder.FullName);
        Display = ":" + server.ReadLine("the display's number");
    }

    public string Display { get; }

    /// <summary>Runs xdotool commands.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess(Display, "xdotool", commands.Split(' '));
        Assert.True(tool.ExitCode() == 0, $"xdotool {commands}: {string.Join(' ', tool.Errors)}");
    }

    /// <summary>Waits until a pixel, counted from the top left, has a colour written as 0xRRGGBB.</summary>
    public void WaitForPixel(int x, int y, int colour) =>
        Assert.True(SpinWait.SpinUntil(() => Pixel(x, y) == colour, ChildProcess.Patience), $"({x}, {y}) is {Pixel(x, y):x6}");

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The server keeps the screen in a file that ends with the pixels, four bytes each.</summary>
    private int Pixel(int x, int y)
    {
        using var dump = new BinaryReader(File.OpenRead(Path.Combine(folder.FullName, "Xvfb_screen0")));
        dump.BaseStream.Seek(-4 * ((Height - y) * Width - x), SeekOrigin.End);
        return dump.ReadInt32() & 0xFFFFFF;
    }
}
