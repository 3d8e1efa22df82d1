/*
 * Exercises the preference file on a real disk, each test in a temporary folder of its own that
 * Dispose deletes. Stores are opened through Open, which sends their messages to the queue told.
 * Closing a store writes what is pending and frees the folder, so a test simulates a restart by
 * disposing one store and opening the next.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Ronno.Engine.Tests;

public sealed class PrefFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ronno-prefs").FullName;
    /// <summary>
    /// Concurrent, so that a store may report from whatever thread it saves on.
    /// </summary>
    private readonly ConcurrentQueue<string> told = [];

    private string Save => Path.Combine(folder, PrefFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirKindAcrossARestartInAnotherCulture()
    {
        // Picked to be mixed up easily: 2f could return as an int and "12" as a number, and the
        // last needs escaping.
        object[] values = [-7, 2f, 0.1f, 3e20f, "12", "zß\"\n"];
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma and another minus sign would spoil the file if numbers were written in
        // the current culture. The first store closes before the culture is restored, so
        // everything is written under this one.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        using (var first = Open())
        {
            for (var i = 0; i < values.Length; i++)
            {
                first.Write($"key{i}", values[i]);
            }
        }

        CultureInfo.CurrentCulture = culture;
        using var second = Open();
        Assert.Equal(values, second.Snapshot().Values);
        Assert.Empty(told);
    }

    [Fact]
    public void AStreamOfChangesIsSavedUnaskedAndTheFileIsAlwaysWhole()
    {
        using var store = Open();
        var coins = 0;
        // Writes without a pause and never asks for a save. A store that waited for the changes to
        // stop would not create the file.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            store.Write("Coins", ++coins);
            return File.Exists(Save);
        }, TimeSpan.FromSeconds(30)));

        for (var i = 0; i < 200; i++)
        {
            store.Write("Coins", ++coins);
            store.Save();
            Assert.NotNull(PrefJson.Parse(File.ReadAllText(Save)));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 2")]
    [InlineData("[1, 2]")]
    public void ADamagedSaveIsSetAsideAndTheBackupTakesItsPlace(string damage)
    {
        StoreCoins(1);
        // The second store leaves 2 in the save and 1 in the backup, which is why 1 is expected
        // below.
        StoreCoins(2);
        // The second round shows that recovery left the backup usable and that the new damaged
        // copy does not replace the earlier one.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Save, damage);
            using var store = Open();
            Assert.Equal(1, store.Read("Coins"));
            Assert.Equal(time, told.Count(message => message.Contains("backup was loaded")));
            Assert.Equal(Enumerable.Repeat(damage, time), Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText));
        }

        Assert.NotNull(PrefJson.Parse(File.ReadAllText(Save)));
    }

    [Fact]
    public void ADiskThatRefusesWritesGivesOneMessageAndLosesNothing()
    {
        StoreCoins(1);
        // A folder with the temporary file's name makes each write fail before it can touch the
        // save.
        var obstacle = Directory.CreateDirectory(Save + ".tmp");
        using (var store = Open())
        {
            for (var coins = 2; coins <= 4; coins++)
            {
                store.Write("Coins", coins);
                store.Flush();
            }

            Assert.StartsWith("Your progress cannot be saved", Assert.Single(told));
            Assert.Contains("\"Coins\": 1", File.ReadAllText(Save));
            // With the way clear again, closing the store writes the last value, 4, which it had
            // kept in memory.
            obstacle.Delete();
        }

        Assert.Contains("\"Coins\": 4", File.ReadAllText(Save));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasClosed()
    {
        using (Open())
        {
            Assert.Throws<DataFolderInUseException>(Open);
        }

        // Would throw if closing the first store had not released the folder.
        Open().Dispose();
    }

    private PrefFile Open() => new(folder, told.Enqueue);

    private void StoreCoins(int coins)
    {
        using var store = Open();
        store.Write("Coins", coins);
    }
}
