/*
 * Builds the lucky wheel's panel from one table of ten sections. AddDisc hangs the sections on the
 * disc, AddChances lists their odds, and the SpinLucky component on the disc receives the same
 * items in the same order. An index in the table must match the index in SpinLucky.Lots, so a
 * section cannot be moved without its lots. AddTo ends by putting the panel and the component on
 * the host.
 */
using Kind = Ronno.Game.SpinLucky.TypeItem;

namespace Ronno.Content;

/// <summary>The lucky wheel's panel, with its table of chances and its prize panel.</summary>
internal static class WheelPanel
{
    private const int Price = 250;

    /// <summary>Clockwise from the pointer. The rarer a section is, by <see cref="SpinLucky.Lots"/>, the richer.</summary>
    private static (SpinLucky.ItemSpin Item, string Icon)[] Sections =>
    [
        (new(Kind.coins, 400), "rewards/coins-sack"),
        (new(Kind.bomb, 2), "rewards/bombs-pair"),
        (new(Kind.coins, 200), "rewards/coins-pile"),
        (new(Kind.bomb, 1), "bomb"),
        (new(Kind.mush, 3), "rewards/powers"),
        (new(Kind.coins, 100), "coins"),
        (new(Kind.bomb, 3), "rewards/bombs"),
        (new(Kind.coins, 1000), "rewards/coins-chest"),
        (new(Kind.mush, 1), "power"),
        (new(Kind.coins, 50), "coin"),
    ];

    public static void AddTo(UIMainMenuController host, NotifySpin badge)
    {
        var panel = host.Object.AddPanel("Wheel panel", "LUCKY WHEEL", 960, 620);
        var body = panel.Body;
        var stand = body.AddPicture("rewards/wheel-stand", -186, -12).Object;
        var disc = AddDisc(stand);
        // Hub and pointer hang on the stand and not on the disc, so they keep still when the disc
        // turns.
        stand.AddPicture("rewards/wheel-hub");
        stand.AddPicture("rewards/pointer", 0, 226);

        var side = body.AddInset(250, -20, 330, 460).Object;
        side.AddText("Your spins", 0, 186, 26);
        var spin = side.AddButton("SPIN", 0, 34, Hue.Green, width: 270, height: 104).AsMain();
        // The caption moves up to leave room for txtSpinCoins below it, at -16.
        spin.Caption().Object.LocalY = 20;
        var video = side.AddButton("00:00:00", 0, -168, Hue.Purple, "video", 270, 76).Named("Video spin");
        var timer = side.AddLabel("", 0, -92, 30).Coloured(Palette.Gold);
        timer.Object.AddText("Next free spin in", 0, 34, 21);
        var info = side.AddIconButton("Chances", "search", 150, 214, Hue.Blue, 58);
        var chances = AddChances(panel.Object);

        var wheel = disc.Add(new SpinLucky
        {
            itemSpins = [.. Sections.Select(section => section.Item)],
            coinsSpin = Price,
            sprIcon = ["icons/bomb", "icons/power", "icons/coins"],
            btnSpin = spin,
            txtSpinCoins = spin.Object.AddLabel("", 0, -16, 22),
            txtTotalSlot = side.AddCounter("ticket", 0, 134, 140),
            txtTimer = timer,
            btnReward = video,
            txtTimeWatchAds = video.Caption(),
            btnClose = panel.AddClose(host.ClosePanelSpin).Object,
            particleStop = AddSparks(stand),
            notVideo = panel.Object.AddNotice("", 0, 0),
            panelInfo = chances.Object,
            sucessItem = AddPrizePanel(panel.Object),
            mascot = side.AddRig("ronno", 14, -212, 1.8f).Object,
            noti = badge,
        });
        // The prize panel is built inside the wheel's own initializer, where the wheel cannot be
        // named yet, so the link back is set here. The clicks below wait for the same reason.
        wheel.sucessItem.spin = wheel;
        video.OnClick(wheel.SpinReward);
        info.OnClick(wheel.ShowPanelInfo);
        chances.AddClose(wheel.CloseInfo).OnKey(Key.Confirm);
        (host.panelSpinLucky, host.spinLuckyController) = (panel.Object, wheel);
    }

    private static SceneObject AddDisc(SceneObject stand)
    {
        var disc = stand.AddPicture("rewards/wheel").Object;
        foreach (var (id, (item, icon)) in Sections.Index())
        {
            var section = disc.AddChild("Section");
            // A negative angle turns clockwise, so section 1 stands one totalAngle to the right of
            // section 0. Icon and amount lie straight above the section's origin, which is the
            // disc's centre, and swing round with it.
            section.LocalRotation = -id * SpinLucky.totalAngle;
            section.AddIcon(icon, 0, 160, 68);
            section.Add(new InitItemSpin { total = item.total, txtTotal = section.AddLabel("", 0, 110, 26, 58) });
        }
        return disc;
    }

    private static Particles AddSparks(SceneObject stand) => stand.AddParticles("Sparks", 0, 170, new("icons/star")
    {
        PlayOnEnable = false,
        BurstCount = 18,
        Speed = (1.5f, 3),
        Size = (0.3f, 0.6f),
        Gravity = 3,
        Spin = 240,
        Lifetime = 1,
    });

    private static Panel AddChances(SceneObject parent)
    {
        var panel = parent.AddPanel("Chances panel", "CHANCES", 800, 460);
        var grid = panel.Body.AddGrid(0, -18, new(138, 166), columns: 5);
        // Index numbers the sections before the sort, so id still finds the right lots afterwards.
        // Sections with equal lots keep the order of the wheel, as the sort is stable.
        foreach (var (id, (item, icon)) in Sections.Index().OrderByDescending(section => SpinLucky.Lots[section.Index]))
        {
            var card = grid.AddCard(0, 0, 128, 156).Object;
            card.AddPrize(icon, $"{item.total}", 0, 22, 66);
            // 100f makes this a float division: 3 lots of 40 would give 7.5%. The invariant
            // culture keeps the point as the decimal mark.
            card.AddText(FormattableString.Invariant($"{100f * SpinLucky.Lots[id] / SpinLucky.AllLots:0.0}%"), 0, -44, 22);
        }
        return panel;
    }

    private static SuccesShowSpin AddPrizePanel(SceneObject parent)
    {
        var prize = new PrizePanel(parent);
        var shown = prize.Object.Add(new SuccesShowSpin { imgIcon = prize.Icon, txtTotal = prize.Amount });
        prize.Collect.OnClick(shown.CloseObject);
        return shown;
    }
}
