/*
 * Builds the leaderboard's panel, and the templates of a row and of a line of dots. AddTo draws
 * each tab twice at the same place, in wood and in orange, and gives both pairs to the
 * KLVLeaderboard component, which also holds the scrolling list, the two empty notices and the
 * message. Only the wooden tabs get a click handler. The caller supplies the action that closes
 * the panel.
 */
namespace Ronno.Content;

/// <summary>The leaderboard's panel and its rows.</summary>
internal static class LeaderboardPanel
{
    private const float RowWidth = 640;
    private const float RowHeight = 68;

    public static Template Row { get; } = new("ElementRank", o => o.Add(new InitElementLeaderboard
    {
        panelBG = o.AddCard(0, 0, RowWidth, RowHeight),
        txtRank = o.AddText("", -276, 3, 26),
        imgCup = o.AddIcon(null, -222, 3, 46),
        imgAvatar = o.AddIcon("rewards/avatar", -162, 3, 50),
        txtName = o.AddText("", -124, 3, 24).Aligned(HorizontalAlign.Left),
        txtScore = o.AddLabel("", 296, 3, 26).Aligned(HorizontalAlign.Right).Coloured(Palette.Gold),
        cup = ["icons/trophy", "rewards/cup-silver"],
        border = ["rewards/cell-today", null, "rewards/cell-sand", "ui/card"],
    }));

    public static Template Space { get; } = new("ElementSpace", o => o.AddText(". . .", 0, 12, 40));

    /// <summary>Returns the panel. Its component stays outside it, so that it is awake before the first opening.</summary>
    public static SceneObject AddTo(SceneObject canvas, Action close)
    {
        var panel = canvas.AddPanel("Leaderboard", "LEADERBOARD", 780, 600);
        panel.AddClose(close).OnKey(Key.Confirm);
        var body = panel.Body;
        var sheet = body.AddInset(0, -54, RowWidth + 36, 396).Object;
        var global = body.AddButton("GLOBAL", -234, 188, Hue.Wood, "trophy", 208, 66);
        var friends = body.AddButton("FRIENDS", -16, 188, Hue.Wood, "people", 208, 66);
        var message = panel.Object.AddNotice("", 0, Kit.NoticeY, 340);

        // The list's window is 372 high and a row takes 68 + 6 = 74, so five rows show at once.
        var board = canvas.AddChild("Ranking").Add(new KLVLeaderboard
        {
            gobalBefore = global.Object,
            friendBefore = friends.Object,
            gobalAfter = body.AddButton("GLOBAL", -234, 188, Hue.Orange, "trophy", 208, 66).Object,
            friendAfter = body.AddButton("FRIENDS", -16, 188, Hue.Orange, "people", 208, 66).Object,
            btnFB = body.AddButton("LOG IN", 252, 188, Hue.Blue, width: 170, height: 66),
            content = sheet.AddScroll(0, 0, new(RowWidth + 10, 372), new(RowWidth, RowHeight + 6), columns: 1).Content.Object,
            emptyNotice = AddEmptyNotice(sheet, "No rankings yet", "The top of the podium is all yours."),
            contentFriend = AddEmptyNotice(sheet, "No friends here yet", "Ronno is keeping their places warm."),
            panelLeaderboard = panel.Object,
            imgMessage = message.Object,
            txtMessage = message,
        });
        // The clicks are joined after the component exists, since they call its methods.
        global.OnClick(board.GetLoadGobal);
        friends.OnClick(board.GetLoadFriends);
        // The log-in button goes straight to the failure handler with a fixed text; no request is
        // made here.
        board.btnFB.OnClick(() => board.onLoginFBFailed("There is no social network to log in to."));
        return panel.Object;
    }

    /// <summary>
    /// Both notices are children of the sheet at the same place, so they would cover one another if
    /// shown together. The component receives them as separate objects.
    /// </summary>
    private static SceneObject AddEmptyNotice(SceneObject sheet, string headline, string comfort)
    {
        var notice = sheet.AddChild("Empty");
        notice.AddRays(0, 70, 240);
        notice.AddPicture("rewards/podium", 0, -4);
        notice.AddRig("ronno", 6, 27, 1.7f);
        notice.AddText(headline, 0, -112, 32);
        notice.AddText(comfort, 0, -152, 21);
        return notice;
    }
}
