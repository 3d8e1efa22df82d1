namespace Ronno.Game.Tests;

/// <summary>A process that is killed while it writes its save must leave one that loads, and lose no confirmed write.</summary>
public sealed class SaveKillTests : IDisposable
{
    public const string Churn = "--churn-saves";

    private const string CountKey = "saves";
    private const string FillerKey = "filler";

    /// <summary>A save of some size, so that a kill often lands inside a write.</summary>
    private const int FillerLength = 64 * 1024;

    private const int Kills = 100;

    /// <summary>A kill comes anywhere from the first write to this many later.</summary>
    private const int MostWritesBeforeAKill = 40;

    private readonly string folder = Directory.CreateTempSubdirectory("ronno-kill").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The child's side: it saves over and over, and says so after each write has reached the disk.</summary>
    public static int SaveForever(string folder)
    {
        using var save = new PrefFile(folder, message => Console.Error.WriteLine(message));
        var count = save.Read(CountKey) as int? ?? 0;
        save.Write(FillerKey, new string('x', FillerLength));
        while (true)
        {
            save.Write(CountKey, ++count);
            save.Flush();
            Console.WriteLine(count);
        }
    }

    [Fact]
    public void AHundredKillsWhileSavingAlwaysLeaveASaveThatLoads()
    {
        var random = new Random(5);
        var confirmed = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using (var child = ChildProcess.Dotnet(null, "Ronno.Game.Tests", Churn, folder))
            {
                for (var writes = random.Next(1, MostWritesBeforeAKill); writes > 0; writes--)
                {
                    confirmed = int.Parse(child.ReadLine("a save"));
                }
            }

            using var save = new PrefFile(folder, message => Assert.Fail($"After kill {kill + 1}: {message}"));
            Assert.True(save.Read(CountKey) is int count && count >= confirmed, $"After kill {kill + 1} the save went back");
        }

        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }
}
