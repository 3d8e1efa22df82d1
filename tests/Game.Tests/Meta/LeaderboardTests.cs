/*
 * Checks the rankings window, empty after a win and filled with prepared rows. The second test
 * stands in for the backend and puts its data straight into DataLeaderboard, then opens the window
 * twice and compares names, cups, borders and pictures row by row. The data must be in place
 * before the window is opened, since the rows are built from it then.
 */
namespace Ronno.Game.Tests;

public class LeaderboardTests
{
    private readonly HeadlessGame game = new();

    [Fact]
    public void AfterAWinItIsEmptyAndTheLoginFails()
    {
        game.PlayLevel(Runs.Stroll).Win().Click("Ranks");
        game.Until(() => game.Shows("No rankings yet"));
        game.Click("FRIENDS");
        game.Click("LOG IN");
        Assert.True(game.Shows("No friends") && game.Shows("Login Fail!") && !game.Shows("No rankings"));
        game.Until(() => !game.Shows("Login Fail!"), 3);
        game.Tap(Key.Back);
        // Back leads to the win panel from which the window was opened.
        Assert.True(game.CanClick("REPLAY"));
    }

    [Fact]
    public void RowsAreLaidOutOnceAndOnlyRealWebPicturesBecomeAvatars()
    {
        List<string> asked = [];
        game.Open(SceneNames.Map).ClosePopups();
        game.BackendAnswers(request =>
        {
            string name = request.RequestUri!.Segments[^1];
            asked.Add(name);
            // The "page" answer is HTML, the others begin like a PNG. "huge" differs from "face"
            // just by its million bytes, so its refusal comes from the size.
            byte[] body = name == "page" ? [.. "<html>"u8] : [0x89, .. "PNG"u8, .. new byte[name == "huge" ? 1_000_000 : 9]];
            return Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(body) });
        });
        // Matches the number of the row "Me", which makes that row the player's own.
        TarvexPlayerPrefs.PlayerId = 7;
        KLVLeaderboard.getSuccessLeaderboard = true;
        DataLeaderboard.lstLeader.AddRange(
        [
            new("Fourteen chars", 1, 900, 1, "https://example.invalid/face"),
            new("Thirteen char", 2, 800, 2, "file:///etc/passwd"),
            new("Cy", 3, 700, 3, "https://example.invalid/huge"),
            new("Me", 7, 300, 7, ""),
            new("Ed", 8, 200, 8, "https://example.invalid/page"),
        ]);
        game.Click("Ranks");
        game.Seconds(1);
        // Sorted, because the requests may arrive in any order. The file address and the empty one
        // are not asked for at all.
        Assert.Equal(["face", "huge", "page"], asked.Order());
        game.Tap(Key.Back);
        game.Click("Ranks");

        var content = KLVLeaderboard.Instance!.content;
        // Names are in capitals, and 14 letters are cut to 11 and three dots while 13 still fit.
        // The null is a child without a row component, which marks the gap between ranks 3 and 7.
        // A second layout would double this list.
        Assert.Equal(
            ["FOURTEEN CH...", "THIRTEEN CHAR", "CY", null, "ME", "ED"],
            content.Children.Select(row => row.Get<InitElementLeaderboard>()?.txtName.Text));
        var rows = content.GetAllBelow<InitElementLeaderboard>().ToList();
        Assert.Equal([true, true, false, false, false], rows.Select(row => row.imgCup.Object.Active));
        // The player's own row has border 0. The others have 3 at odd ranks and 2 at even ones, so
        // rank 8 gets 2.
        Assert.Equal([3, 2, 3, 0, 2], rows.Select(row => row.border.ToList().IndexOf(row.panelBG.Sprite)));
        // Only "face" replaces the default picture.
        Assert.Equal([false, true, true, true, true], rows.Select(row => row.imgAvatar.Sprite == "rewards/avatar"));
        game.Until(() => game.Shows("THIRTEEN") && !game.Shows("No rankings"));
    }
}
