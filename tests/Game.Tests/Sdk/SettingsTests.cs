/*
 * Checks what the game reads from and writes to its data folder: remote values, settings, the
 * event journal and stored preferences, along with the links it opens. Each test writes its files
 * into `folder` first, then boots a game over that folder and, where remote values matter, starts
 * the services that load them. Wrong content must end in a warning and the defaults, not in a
 * failure. xUnit makes a new instance of the class for each case, so no case sees another's
 * folder.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Ronno.Platform;

namespace Ronno.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Remote_values_hold_once_the_service_is_ready_and_wrong_ones_leave_their_defaults()
    {
        // One usable flag and one usable number stand beside values of the wrong kind: text for a
        // number, a number far beyond the range of a long, and a lone surrogate that is no valid
        // text. One bad entry must not cost the good ones.
        folder[LocalRemoteConfig.FileName] = """
            {"event_xmas": true, "shoot_price": 12, "timer_free_gift": "soon", "popup_vip_first_level": 1e99,
             "end_event": "\ud800"}
            """;
        var game = Boot();
        // Before the services start, a key yields the caller's fallback, here 300. Afterwards the
        // same call gives 360, though the file does not name the key.
        Assert.Equal(300, RemoteConfigManager.GetLong("level_duration", 300));
        Assert.Equal((30, 45), (RemoteConfigManager.GetLong("shoot_price"), RemoteConfigManager.GetDouble("appopen_interval")));

        game.StartServices().AssertWarned("timer_free_gift");
        Assert.True(RemoteConfigManager.GetBool("event_xmas"));
        // The fallback of 300 is passed for all four keys and comes back for none: 12 is from the
        // file, while 6 and 20 are the defaults kept in place of "soon" and 1e99.
        Assert.Equal(
            [360, 12, 6, 20],
            new[] { "level_duration", "shoot_price", "timer_free_gift", "popup_vip_first_level" }
                .Select(key => RemoteConfigManager.GetLong(key, 300)));
    }

    [Theory]
    [InlineData(LocalRemoteConfig.FileName, """{"shoot_price": 1""", "malformed JSON")]
    [InlineData(LocalRemoteConfig.FileName, "[]", "could not be converted")]
    [InlineData(Settings.FileName, """{"attributionKey": top-secret}""", "malformed JSON")]
    [InlineData(Settings.FileName, """{"backendAdress": "https://example.org"}""", "backendAdress")]
    [InlineData(Settings.FileName, """{"backendAddress": "http://example.org"}""", "must be an https address")]
    [InlineData(Settings.FileName, """{"backendAddress": "/etc"}""", "must be an https address")]
    public void A_malformed_file_is_named_and_leaves_the_defaults(string file, string text, string cause)
    {
        folder[file] = text;
        var game = Boot().StartServices();
        game.AssertWarned($"Ignoring {file}");
        game.AssertWarned(cause);
        // One case has "top-secret" as its broken value, so a warning that quoted the file's text
        // would fail here.
        Assert.DoesNotContain("secret", string.Concat(game.Logged));
        Assert.Equal((1, 30), (TarvexPlayerPrefs.PlayerId, RemoteConfigManager.GetLong("shoot_price")));
    }

    [Fact]
    public void Only_web_addresses_and_the_shipped_pages_are_opened()
    {
        var game = Boot();
        string[] addresses =
            [ShippedPages.Privacy, ShippedPages.Terms, "https://example.org/a b", "", "/bin/sh", "file:///bin/sh", "pages/../x"];
        // `Open` tells whether it accepted the address, so the filter opens each in turn and must
        // keep just the first three. The path that climbs out of "pages/" is refused along with
        // the empty one and the local files.
        Assert.Equal(addresses[..3], addresses.Where(Outside.Links.Open).ToArray());
        Assert.All(game.OpenedLinks[..2], page => Assert.True(File.Exists(page)));
        Assert.Equal("https://example.org/a%20b", game.OpenedLinks[2]);
    }

    [Fact]
    public void Without_a_browser_a_configured_page_is_named_on_screen()
    {
        folder[Settings.FileName] = """{"fanpageUrl": "https://example.org/ronno"}""";
        var game = Boot();
        game.HasBrowser = false;
        game.Open(SceneNames.Title).ClosePopups();
        game.Click("Settings");
        game.Click("FAN PAGE");
        game.Until(() => game.Shows("https://example.org/ronno"));
        Assert.True(game.Shows("No browser opened the page"));
    }

    [Fact]
    public void Each_install_keeps_an_identifier_of_its_own()
    {
        var game = Boot();
        string first = Outside.Device.UniqueIdentifier;
        game.Restart();
        Assert.Equal(first, Outside.Device.UniqueIdentifier);
        // This is a new game over the same folder, yet its identifier must differ: `Restart`
        // carries the identifier over, and sharing a data folder does not.
        Boot();
        Assert.NotEqual(first, Outside.Device.UniqueIdentifier);
    }

    [Fact]
    public void A_full_journal_drops_whole_old_lines()
    {
        var journal = Boot().Services.Journal;
        // Writes 1001 entries with 1000 characters of padding each, so the text written exceeds a
        // million characters.
        for (int i = 0; i <= 1000; i++)
        {
            journal.Write("analytics", "event", $"{i}", [("padding", new string('x', 1000))]);
        }
        string text = folder[EventJournal.FileName];
        // Parsing each line is itself a check, since a line cut in the middle would throw. The
        // bounds below then demand that trimming keeps the file within its limit but still leaves
        // at least a third of it.
        var names = text.TrimEnd().Split('\n')
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()).ToList();
        Assert.InRange(text.Length, EventJournal.MostBytes / 3, EventJournal.MostBytes);
        Assert.Equal("1000", names[^1]);
    }

    [Fact]
    public void Arrays_and_flags_keep_their_stored_forms()
    {
        Boot();
        SDKPlayerPrefs.SetIntArray("ints", [5, 0, 7]);
        SDKPlayerPrefs.SetBoolArray("flags", [true, false]);
        // A separator follows every element, the last one included. Saves hold this form, so a
        // change to it has to keep reading the old one.
        Assert.Equal(("5|0|7|", "True|False|"), (Prefs.GetString("ints"), Prefs.GetString("flags")));
        Assert.Equal([5, 0, 7], SDKPlayerPrefs.GetIntArray("ints"));
        Assert.Equal([true, false], SDKPlayerPrefs.GetBoolArray("flags"));
        Assert.Empty(SDKPlayerPrefs.GetIntArray("missing"));
        // The first read has to store its default: the second one passes false and must still get
        // true. The order of the two operands matters.
        Assert.True(SDKPlayerPrefs.GetBoolean("sticky", true) && SDKPlayerPrefs.GetBoolean("sticky", false));
    }

    /// <summary>Tried in turn on one save, as a reader would try them.</summary>
    [Fact]
    public void The_readmes_remote_examples_that_start_the_season_keep_it_going()
    {
        string readme = File.ReadAllText(Path.Combine(StoredRun.Folder, "..", "..", "README.md"));
        // The lazy group ends at the nearest closing fence, so each JSON block is an example of
        // its own, and `Singleline` lets it span lines.
        var examples = Regex.Matches(readme, "```json\n(.*?)```", RegexOptions.Singleline).Select(m => m.Groups[1].Value);
        var game = Boot();
        int seasons = 0;
        foreach (string example in examples)
        {
            folder[LocalRemoteConfig.FileName] = example;
            game.Restart().StartServices();
            // Any logged line that names the file would mean that the example was not taken as
            // written.
            Assert.DoesNotContain(game.Logged, line => line.Text.Contains(LocalRemoteConfig.FileName, StringComparison.Ordinal));
            if (!RemoteConfigManager.GetBool(Constants.EVENT_XMAS))
            {
                continue;
            }
            seasons++;
            game.Open(SceneNames.Title).Frames(2);
            game.ClosePopups();
            game.Seconds(5);
            Assert.True(game.Shows("Days left") && game.CanClick("Event pack"), example);
            Assert.Equal(0, UIXMasButton.GetStopTimeNoel());
        }
        // Guards against a loop that checked nothing. Adding or removing a readme example that
        // switches the season on means changing this number.
        Assert.Equal(2, seasons);
    }

    /// <summary>
    /// Each call builds another game over the one folder, so files have to be in place before the
    /// services of that game start.
    /// </summary>
    private HeadlessGame Boot() => new(dataFolder: folder.Path);
}
