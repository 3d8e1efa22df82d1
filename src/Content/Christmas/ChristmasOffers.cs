/*
 * Builds the event's entrances in the menus. The title screen gets a button to the event map and,
 * in the host's side row, the pack and the present; the map screen gets the pack alone, in a
 * corner of its own. The pack is wired around one XmasController, which is handed the panels,
 * gauge and labels and whose Prize fills the cards of both panels.
 */
namespace Ronno.Content;

/// <summary>Christmas in the menus: the way to the event map, the one-tap present and the event pack.</summary>
internal static class ChristmasOffers
{
    public static void AddToTitle(SceneObject buttons, UIMainMenuController host)
    {
        var face = buttons.AddPicture("christmas/event", 310, -112).Named("Christmas map").Object;
        face.Add(new Button { Size = new(132) }).OnClick(ButtonMenu.LoadSceneNoelEvent);
        face.AddLabel("Lost Gifts", 0, -56, 24);
        face.Add(new UIXMasButton
        {
            imgNormal = "christmas/event",
            imgNoel = "christmas/event-on",
            txtDaysLeft = face.AddLabel("", 0, -82, 18).Coloured(Palette.Gold),
        });

        // The host's xMasBtn must be set before this runs, because it is the row that both side
        // buttons are added to.
        AddPack(host.xMasBtn!, host);
        AddPresent(host.xMasBtn!, host);
    }

    public static void AddToMap(SceneObject canvas, UIMainMenuController host)
    {
        var corner = canvas.AddChild("Christmas", 582, 208);
        corner.Add(new EnableEvent());
        // Only the pack's button goes under the corner. Its panels hang from the host, so what is
        // done to the corner does not reach them.
        AddPack(corner, host);
    }

    private static void AddPresent(SceneObject row, UIMainMenuController host)
    {
        var button = row.AddSideButton("Present", Gifts.Picture(DataLevelNoel.SantaGift).Name, Hue.Green);
        button.Tagged(Tags.CollectButton).Object.AddBadge();
        // Two handlers share the click: the claim itself, and one that only displays
        // NoelEvent.Prize, opening the host's congratulation first and then adding an entry for
        // each kind.
        button.OnClick(button.Object.Add(new NoelEvent()).ClaimButton).OnClick(() =>
        {
            host.ShowCongratulation();
            foreach (var (icon, amount) in NoelEvent.Prize.Items())
            {
                host.InitCongration(Kit.Icon(icon), $"+{amount}");
            }
        });
    }

    private static void AddPack(SceneObject row, UIMainMenuController host)
    {
        var panel = host.Object.AddFestivePanel("Event pack panel", "SANTA'S SACK", 840, 540);
        var body = panel.Body;
        body.AddInset(0, 62, 750, 266);
        body.AddRays(-232, 62, 260);
        body.AddSanta(-226, -58, 0.68f);
        body.AddText("Watch videos to fill the sack!", 132, 162, 24);
        var sticker = body.AddIcon("christmas/sticker", -338, -28, 104).With(Motion.Pulse).Object;
        sticker.LocalRotation = 12;
        sticker.AddLabel("FREE", 0, 0, 26);
        panel.Object.Add(new EnableSaleEvent { enableGOEvent = [sticker], isSale = true });

        var received = host.Object.AddFestivePanel("Event pack received", "ALL YOURS!", 620, 420);
        received.Object.AddConfetti();
        // This button, or the Back key, only hides the panel; its handler pays nothing out.
        received.Body.AddButton("COLLECT", 0, -120, width: 280).Tagged(Tags.CollectButton).AsMain().OnKey(Key.Back)
            .OnClick(() => received.Object.Active = false);

        var button = row.AddSideButton("Event pack", "christmas/sack", Hue.Blue).OnClick(() => panel.Object.Active = true);
        var progress = body.AddGauge(-170, -128, 380, Hue.Green, 46);
        // The controller sits on the host and not on either panel, so hiding a panel does not
        // switch it off.
        var pack = host.Object.Add(new XmasController
        {
            panelXmas = panel.Object,
            btnEvent = button.Object,
            txtTimeLeft = button.Object.AddLabel("", 0, -55, 15, 96).Coloured(Palette.Gold),
            progress = progress,
            txtCurrentReward = body.AddLabel("", -170, -128, 26),
            txtTimer = body.AddText("", -170, -186, 24),
            notVideo = panel.Object.AddNotice(RewardedVideo.NotAvailable, 0, -300).Object,
            claim = received.Object,
        });
        // The cards have to wait for the controller, whose Prize they read. The amounts are
        // written into the labels once, so a later change to Prize would not show on them.
        body.AddPrize(pack.Prize, 132, 44);
        received.Body.AddPrize(pack.Prize, 0, 36);
        body.AddButton("WATCH", 210, -150, Hue.Purple, "video", 290, 90).AsMain().OnClick(pack.BuyReward);
        panel.AddClose(pack.Close);
    }
}
