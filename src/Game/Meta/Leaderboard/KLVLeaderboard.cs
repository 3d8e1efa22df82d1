/*
 * Lays ranking rows out in the global tab and switches between it and the friends' tab.
 * GetLeaderboardClick is the way in: once DataLeaderboard holds rows and the static
 * getSuccessLeaderboard is set, ShowLeaderboard clears the tab and LayOut spawns rows and gaps
 * from templates. The login callbacks show a message for a moment; a successful one also withdraws
 * getSuccessLeaderboard, which has to be set again before GetLeaderboardClick goes on to the rows.
 * Waking publishes the component as Instance and opens the global tab.
 */
namespace Ronno.Game;

/// <summary>The ranking with a gap wherever ranks jump, its two tabs, and the social login's result.</summary>
public sealed class KLVLeaderboard : Component
{
    public const string RowTemplate = "Prefabs/ElementRank";
    public const string SpaceTemplate = "Prefabs/ElementSpace";
    private const string LoggedInKey = "succes";
    private const float MessageSeconds = 2;
    private const int TestRows = 9;

    /// <summary>The rows may be laid out.</summary>
    public static bool getSuccessLeaderboard;

    /// <summary>The rows of <see cref="GetTestRank"/>.</summary>
    public readonly List<itemss> lst = [];

    /// <summary>
    /// Set after the first layout, so further clicks do not rebuild the rows. It belongs to the
    /// component, while getSuccessLeaderboard is static and outlives it: a new leaderboard lays the
    /// same rows out again.
    /// </summary>
    private bool showLeaderBoard;

#pragma warning disable CS8981 // The lower-case name is no keyword.
    public sealed record itemss(string name, int score, int rank, int playerId);
#pragma warning restore CS8981

    /// <summary>
    /// Null until a leaderboard wakes and again after it is destroyed, so callers have to allow for
    /// null.
    /// </summary>
    public static KLVLeaderboard? Instance { get => field.IfAlive(); private set; }

    private static Rgba LoggedInTint => new(0.3f, 0.3f, 0.3f);

    // Each tab in its unselected and its selected look.
    public required SceneObject gobalBefore { get; init; }
    public required SceneObject gobalAfter { get; init; }
    public required SceneObject friendBefore { get; init; }
    public required SceneObject friendAfter { get; init; }

    public required SceneObject panelLeaderboard { get; init; }
    public required SceneObject content { get; init; }
    public required SceneObject contentFriend { get; init; }

    /// <summary>Stands in for the global rows while there are none.</summary>
    public required SceneObject emptyNotice { get; init; }
    public required SceneObject imgMessage { get; init; }
    public required Label txtMessage { get; init; }
    public required Button btnFB { get; init; }

    /// <summary>The hook for reporting a finished level's score. There is nowhere to report it to.</summary>
    public static void UpdateLeaderboardClick() { }

    public void GetLeaderboardClick()
    {
        if (Prefs.GetBool(LoggedInKey))
        {
            btnFB.Need<Picture>().Tint = LoggedInTint;
        }
        if (DataLeaderboard.lstLeader.Count > 0 && getSuccessLeaderboard)
        {
            ShowLeaderboard();
        }
    }

    public void ShowLeaderboard()
    {
        if (!showLeaderBoard)
        {
            ClearLeaderBoard();
            LayOut(DataLeaderboard.lstLeader);
            showLeaderBoard = true;
        }
    }

    public void ClearLeaderBoard()
    {
        if (panelLeaderboard.IsLive)
        {
            content.DestroyChildren();
        }
    }

    public void LoadSpace() => Templates.Need(SpaceTemplate).Spawn(content);

    public void LoadElementRank(string name, int rank, int score, int playerId, string url, SceneObject content)
    {
        Templates.Need(RowTemplate).Spawn(content).Need<InitElementLeaderboard>().Init(name, rank, score, playerId, url);
        // ShowTab puts the notice up while the global tab is still empty, so the first row has to
        // take it down.
        emptyNotice.Active = false;
    }

    public void onLoginFBSuccess(bool needReloadData)
    {
        txtMessage.Text = "Login Success!";
        AnimMessage();
        btnFB.Usable = getSuccessLeaderboard = false;
        // Stored before GetLeaderboardClick runs, which reads it to tint the button.
        Prefs.SetBool(LoggedInKey, true);
        GetLeaderboardClick();
    }

    public void onLoginFBFailed(string message)
    {
        txtMessage.Text = "Login Fail!";
        AnimMessage();
    }

    public void AnimMessage()
    {
        // A new message gets its full time, not what is left of the last one's.
        StopRoutines();
        imgMessage.Active = true;
        After(MessageSeconds, () => imgMessage.Active = false);
    }

    public void GetLoadGobal() => ShowTab(friends: false);

    public void GetLoadFriends() => ShowTab(friends: true);

    public void SetActiveButton(bool gobalBefore, bool gobalAfter, bool friendBefore, bool friendAfter)
    {
        (this.gobalBefore.Active, this.gobalAfter.Active) = (gobalBefore, gobalAfter);
        (this.friendBefore.Active, this.friendAfter.Active) = (friendBefore, friendAfter);
    }

    /// <summary>A testing aid: lays out the first rows of <see cref="lst"/>.</summary>
    public void GetTestRank()
    {
        if (!getSuccessLeaderboard)
        {
            LayOut(lst.Take(TestRows)
                .Select(row => new DataLeaderboard.Leaderboard(row.name, row.rank, row.score, row.playerId, "23")));
            // Keeps a second call from adding the same rows again, since nothing is cleared here
            // first.
            getSuccessLeaderboard = true;
        }
    }

    protected override void Wake()
    {
        Instance = this;
        GetLoadGobal();
    }

    private void ShowTab(bool friends)
    {
        // With friends true, the global tab takes its unselected look and the friends' tab its
        // selected one; false swaps both.
        SetActiveButton(friends, !friends, !friends, friends);
        (content.Active, contentFriend.Active) = (!friends, friends);
        // The notice speaks for the global rows alone, so the friends' tab hides it even when it
        // is empty itself.
        emptyNotice.Active = !friends && content.Children.Count == 0;
    }

    private void LayOut(IEnumerable<DataLeaderboard.Leaderboard> rows)
    {
        int? above = null;
        foreach (var row in rows)
        {
            // Comparing with null is false, so no gap precedes the first row, whatever its rank.
            // Ranks 1, 2, 3, 57 get one gap, before 57; tied ranks get none.
            if (row.rank > above + 1)
            {
                LoadSpace();
            }
            LoadElementRank(row.name, row.rank, row.score, row.playerId, row.avatarUrl, content);
            above = row.rank;
        }
    }
}
