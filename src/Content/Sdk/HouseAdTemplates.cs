/*
 * Builds two cards and two banner strips, and registers each under a path that HouseCard or
 * HouseBanner names. Both cards start from AddTip, which lays out the backdrop and one tip;
 * PlainCard then adds ways to close it, and RewardedCard a countdown and a claim button. Banner
 * serves the top and the bottom edge alike, with a side of 1 or -1 that mirrors its heights.
 */
namespace Ronno.Content;

/// <summary>The cards and strips that take the place of ads.</summary>
internal static class HouseAdTemplates
{
    private const float ButtonY = -186;

    /// <summary>Every screen keeps this much of the middle of its top and bottom edge free.</summary>
    private static readonly Vector2 StripSize = new(640, 24);

    public static void Define()
    {
        Templates.Define(HouseCard.PlainPath, new Template("HouseCard", PlainCard));
        Templates.Define(HouseCard.RewardedPath, new Template("HouseCard", RewardedCard));
        Templates.Define(HouseBanner.TopPath, new Template("TopBanner", o => Banner(o, side: 1)));
        Templates.Define(HouseBanner.BottomPath, new Template("BottomBanner", o => Banner(o, side: -1)));
    }

    private static void PlainCard(SceneObject o)
    {
        var card = o.Add(new HouseCard());
        var panel = AddTip(o);
        // The press area is as large as the screen, so a press outside the buttons closes the card
        // as well.
        panel.Object.Add(new Pressable { Size = Screen.Size }).OnClick(card.Close);
        panel.Body.AddButton("CONTINUE", 0, ButtonY, Hue.Green, "play", 300).OnKey(Key.Confirm).OnClick(card.Close);
        panel.AddClose(card.Close);
    }

    private static void RewardedCard(SceneObject o)
    {
        var panel = AddTip(o);
        // Bar and claim button lie at the same place, and HouseCountdown gets both.
        var bar = panel.Body.AddBar(0, ButtonY, 520, Hue.Orange, 52);
        var claim = panel.Body.AddButton("CLAIM", 0, ButtonY, Hue.Green, "gift", 300).With(Motion.Pulse).OnKey(Key.Confirm);
        var countdown =
            o.Add(new HouseCountdown { Bar = bar, Caption = bar.Object.AddLabel("", 0, 1, 26), Claim = claim.Object });
        var card = o.Add(new HouseCard { Countdown = countdown });
        claim.OnClick(card.Close);
        panel.AddClose(card.Close);
    }

    private static Panel AddTip(SceneObject o)
    {
        // Each card built takes the next tip and moves the stored turn on, however soon it is
        // closed.
        var tip = HouseTips.NextCard();
        o.AsCanvas(CanvasOrder.Outside).AddPicture("title/backdrop").With(Motion.FadeIn);
        var panel = o.AddPanel("Tip", "RONNO'S TIPS", 940, 540);
        // No code here opens the panel later, so it is switched on as it is built.
        panel.Object.Active = true;

        var scene = panel.Body.AddInset(-215, 30, 410, 310).Object;
        scene.AddRays(0, 0, 290);
        scene.AddRig("ronno", -62, -110, 2.6f);
        scene.AddIcon(tip.Icon, 115, -40, 140).With(Motion.Bob);

        panel.Body.AddLabel(tip.Headline, 215, 135, 42, 390).Coloured(Palette.Gold);
        panel.Body.AddText(tip.Advice, 215, -10, 28, 380);
        return panel;
    }

    private static void Banner(SceneObject o, int side)
    {
        // The pill's outer half lies beyond the edge of the screen.
        o.AsCanvas(CanvasOrder.Notices).AddPill(0, side * Screen.Height / 2, StripSize.X, 2 * StripSize.Y);
        // The pill is 48 high and centred on the edge, so 24 of it show. The line is centred 11
        // inside the edge, from (24 - 2) / 2.
        var line = o.AddLabel("", 0, side * (Screen.Height - StripSize.Y + 2) / 2, 15, StripSize.X - 50);
        o.Add(new HouseBanner { Line = line, Tips = HouseTips.Lines });
        o.Add(new DestroyIfNoads());
    }
}
