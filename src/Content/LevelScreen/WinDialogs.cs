/*
 * Builds four panels on one canvas: level complete, the world gate, the rating prompt and the
 * thanks. LevelComplete, added to the first panel, receives the stars, score texts and reward
 * button; the other parts are properties that the scene passes to its controllers. Buttons act
 * through Play.Controller and Play.Hud, except for the gate's close button, which hides the gate
 * directly.
 */
using static Ronno.Game.GameController;

namespace Ronno.Content;

/// <summary>The level-complete panel, and what its next button can lead to: the world gate and the rating prompt.</summary>
internal sealed class WinDialogs
{
    /// <summary>
    /// Listed from left to right, which is also the order of the stars given to LevelComplete. The
    /// middle star is larger and 14 higher, and the outer two tilt in opposite directions.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] StarSockets =
        [(-128, 0, 112, 12), (0, 14, 136, 0), (128, 0, 112, -12)];

    public WinDialogs(SceneObject canvas)
    {
        var panel = canvas.AddPanel("Level complete", "LEVEL COMPLETE!", 760, 560);
        var body = panel.Body;
        Complete = panel.Object.AsPopup();
        Complete.AddConfetti();

        // Event levels have no stars; the hero and the gift take their place. A main level never shows the gift, whose
        // many pieces would take their room in memory all level long.
        var forEvent = body.AddChild("Event", 0, 84);
        // Outside the event this parent stays empty, but it still exists, because LevelComplete is
        // given both it and the main game's group.
        if (GameData.isNoel)
        {
            forEvent.AddRays(0, 54, 240);
            forEvent.AddFestiveRonno(-150, -12, 1.6f);
            forEvent.AddGiftProgress(0, 54, 130);
        }
        var forMainGame = body.AddChild("Main game", 0, 134);
        forMainGame.AddRays(0, 0, 260);
        SceneObject[] stars = [.. StarSockets.Select(socket => AddStar(forMainGame, socket))];

        var result = body.AddInset(-166, -34, 320, 176).Object;
        result.AddText("Level", 12, 56, 26).Aligned(HorizontalAlign.Right);
        Level = result.AddText("", 22, 56, 26).Aligned(HorizontalAlign.Left);

        var purse = body.AddInset(166, -34, 320, 176).Object;
        purse.AddIcon("coins", 0, -30, 72);
        Coins = purse.AddLabel("", 0, 46, 32, 290).Coloured(Palette.Gold);
        // The caption is only a starting text: LevelComplete gets the caption as txtCoins and the
        // whole button as btnReward.
        Video = purse.AddButton("0000 COINS", 0, -32, Hue.Purple, "video", 280).Named("More reward")
            .OnClick(() => Play.Hud.CallX2Coin());

        body.AddIconButton("Ranks", "trophy", 292, 176, Hue.Blue, 72).OnClick(() => Play.Hud.ShowLeaderboard());
        body.AddMapButton(-236, -182, From.WinPanel, 180).AsWayOut();
        body.AddRestartButton("REPLAY", -26, -182, From.WinPanel, Hue.Orange, 216);
        Next = body.AddButton("NEXT", 210, -182, Hue.Green, "next", 232).AsMain()
            .OnClick(() => Play.Controller.CallNextButton()).Object;

        // Has to follow the stars, the result box and the video button, as it takes parts of all
        // three.
        Complete.Add(new LevelComplete
        {
            sprStars = stars,
            mainGameOnly = forMainGame,
            eventOnly = forEvent,
            txtScore = result.AddLabel("", 0, 2, 52, 290),
            txtHighScore = result.AddText("", 0, -54, 22),
            txtCoins = Video.Caption(),
            btnReward = Video.Object,
        });

        var gate = canvas.AddPanel("World gate", "WORLD LOCKED", 600, 440);
        Gate = gate.Object;
        // Only the gate is switched off, so the level-complete panel beneath keeps its state.
        gate.AddClose(() => Gate.Active = false);
        gate.Body.AddIcon("lock", -130, 66, 120);
        gate.Body.AddIcon("star", 20, 66, 104).With(Motion.Pulse);
        StarsMissing = gate.Body.AddLabel("", 84, 62, 64).Aligned(HorizontalAlign.Left);
        gate.Body.AddText("Collect this many more stars to open the next world.", 0, -38, 26, 460);
        gate.Body.AddMapButton(0, -130, From.WinPanel, 240).AsMain();

        Rating = AddRating(canvas);
        var thanks = canvas.AddPanel("Thanks", "THANK YOU!", 480, 330);
        Thanks = thanks.Object;
        thanks.Body.AddRig("ronno", -60, -100, 2.2f);
        thanks.Body.AddIcon("heart", 86, 0, 100).With(Motion.Pulse);
    }

    public SceneObject Complete { get; }
    public Label Level { get; }
    public Label Coins { get; }
    public Button Video { get; }
    public SceneObject Next { get; }
    public SceneObject Gate { get; }
    public Label StarsMissing { get; }
    public SceneObject Rating { get; }
    public SceneObject Thanks { get; }

    /// <summary>
    /// Returns the earned star, not its socket. The star is a child of the socket, so it shares the
    /// socket's place and tilt, and hiding it leaves the empty socket in view.
    /// </summary>
    private static SceneObject AddStar(SceneObject parent, (float X, float Y, float Size, float Tilt) at)
    {
        var socket = parent.AddIcon("star-empty", at.X, at.Y, at.Size).Object;
        socket.LocalRotation = at.Tilt;
        return socket.AddIcon("star", 0, 0, at.Size).Object;
    }

    private static SceneObject AddRating(SceneObject canvas)
    {
        var panel = canvas.AddPanel("Rating", "HAVING FUN?", 620, 420);
        panel.AddClose(() => Play.Hud.CloseRate());
        // Lays five stars in a shallow arc: the middle one at x 0, y 76, its neighbours at x -88
        // and 88, y 72, and the outer ones at x -176 and 176, y 60.
        for (var star = -2; star <= 2; star++)
        {
            panel.Body.AddIcon("star", star * 88, 76 - (4 * star * star), 84);
        }

        panel.Body.AddText("Do you enjoy exploring with Ronno?", 0, -20, 26);
        // The two answers differ only in the number passed on: 0 here, 1 for the other button.
        panel.Body.AddButton("NOT REALLY", -136, -114, Hue.Wood, width: 250).OnClick(() => Play.Controller.RateGame(0));
        panel.Body.AddButton("LOVE IT!", 136, -114, Hue.Green, "heart", 250).AsMain().OnClick(() => Play.Controller.RateGame(1));
        return panel.Object;
    }
}
