using SkiaSharp;

namespace Ronno.Game.Tests;

/// <summary>The real programs, in processes of their own.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Window = "search --sync --onlyvisible --name ^Ronno$";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void KeysAndMousePlayASceneInAResizedWindowAndQuittingSaves()
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Dotnet(screen.Display, "Ronno.Game.Tests", "--data-dir", folder);
        game.WaitFor("idle");

        // Taller than 16:9: the picture now lies between black bars, from y 230 to y 770.
        screen.Do($"{Window} windowmove 0 0 windowsize 960 1000 windowfocus --sync");
        screen.WaitForPixel(100, 715, 0xFFFFFF);
        screen.WaitForPixel(100, 232, ProvingGround.Sky);
        screen.WaitForPixel(100, 227, 0);

        screen.Do("key --delay 0 space");
        game.WaitFor("in the air");
        game.WaitFor("idle");

        screen.Do("keydown d");
        game.WaitFor("run");
        game.WaitFor("at the wall");
        screen.Do("keyup d key Up");
        game.WaitFor("gate");
        game.WaitFor("bell");

        screen.Do("mousemove 180 312 click --delay 0 1");
        game.WaitFor("clicked");

        using var second = ChildProcess.Dotnet(screen.Display, "Ronno.Desktop", "--data-dir", folder);
        AssertRefuses(second, folder);

        Assert.Equal(0, game.Terminate());
        game.WaitFor("quit");
        using var save = new PrefFile(folder, Assert.Fail);
        Assert.Equal(1, save.Read(ProvingGround.ClicksKey));
    }

    [WindowFact]
    public void TheShippedGameStartsAndSavesConsentWhileItRuns()
    {
        string save = Path.Combine(folder, PrefFile.FileName);
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Dotnet(screen.Display, "Ronno.Desktop", "--data-dir", folder);
        bool Consented()
        {
            screen.Do($"{Window} windowfocus");
            screen.Do("key Return sleep 0.5");
            return File.Exists(save) && File.ReadAllText(save).Contains("\"has_accept_policy\": 1");
        }

        Assert.True(SpinWait.SpinUntil(Consented, ChildProcess.Patience), string.Join('\n', game.Errors));
        Assert.Equal(0, game.Terminate());
    }

    [WindowFact]
    public void OneEscapeOnTheReviveOfferOfALevelOpenedFromTheMapLeavesGameOverUp()
    {
        using var screen = new VirtualScreen();
        using var game = DieInALevelOpenedFromTheMap(screen);

        // A player takes a moment to read the offer, which stands for eight seconds.
        screen.Do("sleep 0.5 key Escape");
        game.WaitFor("MainPlay: Game over");
        Assert.Null(game.LineWithin(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, game.Terminate());
    }

    [WindowFact]
    public void AnEscapeAsGameOverComesInAfterTheOfferRanOutLeavesItUp()
    {
        using var screen = new VirtualScreen();
        using var game = DieInALevelOpenedFromTheMap(screen);

        // A player who makes up his mind as the offer ends presses before the panel that follows can be seen.
        game.WaitFor("MainPlay: Game over");
        screen.Do("key --delay 0 Escape");
        Assert.Null(game.LineWithin(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, game.Terminate());
    }

    /// <summary>Plays the shipped game from the title through the map into level 2, and runs into its first danger.</summary>
    private ChildProcess DieInALevelOpenedFromTheMap(VirtualScreen screen)
    {
        File.WriteAllText(Path.Combine(folder, PrefFile.FileName), """{ "has_accept_policy": 1, "GameLevel": 2 }""");
        var game = ChildProcess.Dotnet(screen.Display, "Ronno.Game.Tests", ShippedGame.Mode, "--data-dir", folder);
        try
        {
            // Each key waits a little, as a player does, for the picture that the game has just made to be on screen.
            game.WaitFor("mainMenu: Gift panel");
            screen.Do($"{Window} windowfocus --sync sleep 0.5 key Escape");
            game.WaitFor("mainMenu: ");
            screen.Do("sleep 0.5 key Return");
            game.WaitFor("mapMenu: ");

            // The map's own PLAY, which opens the newest level once the loader has settled, a second after the map came.
            screen.Do("sleep 1.5 key Return");
            game.WaitFor("MainPlay: ");
            screen.Do("sleep 0.5 keydown d");
            game.WaitFor("MainPlay: Revive offer");
            screen.Do("keyup d");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    [WindowFact]
    public void ShotWritesAPictureOfTheSizeAskedFor()
    {
        string path = Path.Combine(folder, "rig.png");
        using var screen = new VirtualScreen();
        using var shot = ChildProcess.Dotnet(
            screen.Display, "Ronno.Playtest", "shot", "rigs", "ronno", "--size", "800x450", "--out", path);
        Assert.Equal(0, shot.ExitCode());

        using var picture = SKBitmap.Decode(path);
        Assert.Equal((800, 450), (picture.Width, picture.Height));
        Assert.Contains(new SKColor(0x3b, 0x24, 0x16), picture.Pixels);
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSo()
    {
        using var game = ChildProcess.Dotnet(null, "Ronno.Desktop", "--data-dir", folder);
        AssertRefuses(game, "no display");
    }

    [Theory]
    [InlineData("Ronno.Desktop", "--fast", "unknown option \"--fast\"")]
    [InlineData("Ronno.Desktop", "--data-dir", "--data-dir needs a value")]
    [InlineData("Ronno.Playtest", "shot art --size big", "\"big\"")]
    public void ABadCommandLineGetsOneLine(string program, string arguments, string cause)
    {
        using var run = ChildProcess.Dotnet(null, program, arguments.Split(' '));
        AssertRefuses(run, cause);
    }

    private static void AssertRefuses(ChildProcess program, string cause)
    {
        Assert.Equal(1, program.ExitCode());
        Assert.Contains(cause, Assert.Single(program.Errors));
    }
}
