namespace Ronno.Game.Tests;

/// <summary>A process that is killed while it writes its save must leave one that loads, and lose no confirmed write.</summary>
public sealed class SaveKillTests : IDisposable
{
    public const string Churn = "--churn-saves";

    private const string CountKey = "saves";
    private const string FillerKey = "filler";

    private readonly string folder = Directory.CreateTempSubdirectory("ronno-kill").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The child's side: it saves over and over, and says so after each write has reached the disk.</summary>
    public static int SaveForever(string folder)
    {
        using var save = new PrefFile(folder, message => Console.Error.WriteLine(message));
        var count = save.Read(CountKey) as int? ?? 0;

        // A save of some size, so that a kill often lands inside a write.
        save.Write(FillerKey, new string('x', 64 * 1024));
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
        for (var kill = 0; kill < 100; kill++)
        {
            using (var child = ChildProcess.Dotnet(null, "Ronno.Game.Tests", Churn, folder))
            {
                // Kill it anywhere from its first write to a few dozen later.
                for (var writes = random.Next(1, 40); writes > 0; writes--)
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
