/*
 * Builds the free gift's panel from a table of six gifts. AddTo makes the panel, turns each gift
 * into a cell through AddCell, and gives the cells to a FreeGiftController together with the watch
 * button, the timer and the shared congratulation grid. The collect button comes from
 * CongratulationPanel, whose AddTo must run first because it also sets host.congraGift.
 */
using Kind = Ronno.Game.InitFreeGift.TypeItem;

namespace Ronno.Content;

/// <summary>The free gift's panel: a row of six gifts, one for each video of the cycle.</summary>
internal static class FreeGiftPanel
{
    private const float CellWidth = 144;
    private const float CellHeight = 226;

    /// <summary>
    /// The order of the table is the order of the videos, since a gift's position becomes its id
    /// and sets its number of views.
    /// </summary>
    private static Gift[] Gifts =>
    [
        new(Kind.coin, 50, "coins"),
        new(Kind.coin, 100, "rewards/coins-pile"),
        new(Kind.mush, 1, "power"),
        new(Kind.coin, 150, "rewards/coins-sack"),
        new(Kind.coin, 250, "rewards/coins-chest"),
        new(Kind.mush, 2, "rewards/powers-pair", Bombs: 1),
    ];

    public static void AddTo(UIMainMenuController host, Button collect)
    {
        var panel = host.Object.AddPanel("Gift panel", "FREE GIFTS", 1040, 520);
        panel.AddClose(host.CloseFreeGift);
        host.panelFreeGift = panel.Object;
        var body = panel.Body;
        body.AddText("Every video opens the next gift!", 0, 166, 26);
        // Six columns of 156 take 936 of the panel's 1040.
        var row = body.AddGrid(0, 18, new(CellWidth + 12, CellHeight));
        body.AddText("New gifts in", -320, -132, 21);
        body.AddRig("ronno", 300, -216, 1.35f);
        body.AddIcon("gift", 390, -178, 86).With(Motion.Pulse);

        var gift = panel.Object.Add(new FreeGiftController
        {
            lstGift = [.. Gifts.Select((gift, id) => AddCell(row, gift, id))],
            timerLabel = body.AddCounter("clock", -314, -180, 220),
            btnWatch = body.AddButton("WATCH", 0, -162, Hue.Green, "video", 290).AsMain(),
            txtResult = panel.Object.AddNotice("", 0, Kit.NoticeY),
            content = host.congraGift!,
            btnCollect = collect,
            imgShowCongratulation = ["icons/coins", "icons/power", "icons/bomb"],
        });
        gift.btnWatch.OnClick(gift.WatchNow);
    }

    private static InitFreeGift AddCell(SceneObject row, Gift gift, int id)
    {
        bool twoItems = gift.Bombs > 0;
        var cell = row.AddCell(twoItems ? "cell-grand" : "cell-sand", 0, 0, CellWidth, CellHeight).Object;
        // The tick is a child of the paid look, so switching this one object, as imgRecived, shows
        // or hides both.
        var paid = cell.AddCell("cell-taken", 0, 0, CellWidth, CellHeight).Object;
        paid.AddIcon("tick", 48, 92, 56);
        if (twoItems)
        {
            cell.AddPrize(gift.Icon, $"+{gift.Total}", -28, 48, 70);
            cell.AddPrize("bomb", $"+{gift.Bombs}", 34, 0, 58);
        }
        else
        {
            cell.AddPrize(gift.Icon, $"+{gift.Total}", 0, 22, 96);
        }

        // The gift at position 0 asks for one video and the last, at position 5, for six. Without
        // bombs, type1 is none and total2 is 0.
        return cell.Add(new InitFreeGift
        {
            id = id,
            totalWatch = id + 1,
            type = gift.Kind,
            total1 = gift.Total,
            type1 = twoItems ? Kind.flower : Kind.none,
            total2 = gift.Bombs,
            txtCurrentWatch = cell.AddPill(0, -74, 96, 42).Object.AddLabel("", 0, 0, 23),
            imgIndexWatch = cell.AddSelector(CellWidth, CellHeight),
            imgRecived = paid,
        });
    }

    private sealed record Gift(Kind Kind, int Total, string Icon, int Bombs = 0);
}
