/*
 * Lays out the counters, gauges, pause button and mission pill, and keeps as properties the parts
 * that UIGameController updates. Two gauges are run by components added here: UIStar for the stars
 * and ProcessUI for the hero's progress. The boss bar and the mission pill start out of sight.
 */
namespace Ronno.Content;

/// <summary>
/// The top of a level's screen: coins and stars on the left, progress in the middle, time and mission on the right.
/// </summary>
internal sealed class TopBar
{
    private const float FirstRow = 314;
    private const float SecondRow = 256;

    public TopBar(SceneObject hud)
    {
        Coins = hud.AddCounter("coin", -528, FirstRow, 170);
        hud.AddIconButton("More coins", "plus", -436, FirstRow, Hue.Green, 52).OnClick(() => Play.Controller.AddMoreCoin());
        Score = hud.AddLabel("0", -396, SecondRow, 26).Aligned(HorizontalAlign.Left);
        // Score must be assigned before this call, because AddStarMeter hands its object to
        // UIStar.
        AddStarMeter(hud.AddGauge(-510, SecondRow, 190, Hue.Orange, 32));

        var progress = hud.AddGauge(14, FirstRow - 6, 400, Hue.Green, 32);
        // The flag, the level badge and the hero's marker hang on the gauge's parent, so their
        // positions count from there and not from the screen.
        var road = progress.Object.Parent!;
        Level = road.AddIcon("ui/round-wood", -232, 0, 56).Object.AddLabel("", 0, 2, 24, 42);
        road.AddIcon("flag", 208, 6, 46);
        road.Add(new ProcessUI
        {
            imgProcessFill = progress,
            imgPlayer = road.AddIcon("ronno", 0, 2, 44).Object,
            posStart = -180,
            posEnd = 186,
        });

        BossHealth = hud.AddGauge(14, SecondRow - 6, 400, Hue.Red);
        BossHealth.Fill = 1;
        // The frame is the gauge's parent, so switching it off hides the bar and the heart
        // together.
        BossFrame = BossHealth.Object.Parent!;
        BossFrame.AddIcon("heart", -204, 0, 56);
        BossFrame.Active = false;

        Time = hud.AddCounter("clock", 476, FirstRow, 140);
        Pause = hud.AddIconButton("Pause", "pause", 594, FirstRow - 2, Hue.Blue, 68)
            .OnKey(Key.Back).OnClick(() => Play.Controller.CallPauseEvent()).Object;
        Pause.AddKeyCap("Esc", 0, -44).Object.Scale = new(0.85f);

        // Must come before the two AddTarget calls, which add their parts to it.
        Mission = hud.AddPill(446, SecondRow, 200, 44).Named("Mission").Hidden().Object;
        FirstTarget = AddTarget(-72);
        SecondTarget = AddTarget(26);
    }

    public Label Coins { get; }
    public Label Score { get; }
    public Label Level { get; }
    public Label Time { get; }
    public Picture BossHealth { get; }
    public SceneObject BossFrame { get; }
    public SceneObject Pause { get; }
    public SceneObject Mission { get; }
    public (Picture Picture, Label Count) FirstTarget { get; }
    public (Picture Picture, Label Count) SecondTarget { get; }

    /// <summary>
    /// The picture has no sprite yet, and the count stands 42 to its right.
    /// </summary>
    private (Picture, Label) AddTarget(float x) => (Mission.AddIcon(null, x, 0, 38), Mission.AddLabel("", x + 42, 0, 21, 42));

    /// <summary>Each star sits where the fill is when it is earned.</summary>
    private void AddStarMeter(Picture meter)
    {
        var track = meter.Object.Parent!;
        float[] shares = [MapLevel.OneStarShare, MapLevel.TwoStarShare, MapLevel.ThreeStarShare];
        track.Add(new UIStar
        {
            processStar = meter,
            animScore = Score.Object,
            star = [.. shares.Select(share => track.AddIcon("star", Along(share), 3, 42))],
        });

        // Turns a share of the score into a place along the bar, measured from its middle. A share
        // equal to EmptyAt gives -0.5, the left end; EmptyAt + Span gives 0.5, the right end.
        // Placing the stars this way keeps them in step with the same two constants of UIStar.
        float Along(float share) => (((share - UIStar.EmptyAt) / UIStar.Span) - 0.5f) * meter.Size.X;
    }
}
