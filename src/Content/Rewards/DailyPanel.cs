/*
 * Builds the daily reward's panel on the main menu's object and describes the cells that fill it.
 * AddTo puts a DataDaily with the seven days and a DailyController on the panel, and joins the two
 * claim buttons to the controller. The cells are templates, which RewardPanels registers under the
 * controller's paths; both go through AddDay, which hands the parts of a cell to InitDayReward.
 * AddTo needs host.congraGift, so the congratulation panel must be built before it.
 */
namespace Ronno.Content;

/// <summary>The daily reward's panel: six days in two rows, and a double cell for the seventh.</summary>
internal static class DailyPanel
{
    private const float Pitch = 186;
    private const float CellWidth = 174;
    private const float CellHeight = 168;

    private static DataDaily.InfoDaily[] Days =>
    [
        new(Coins(100)), new(Powers(1)), new(Coins(150)), new(Bombs(1)), new(Coins(200)), new(Powers(2)),
        new(Coins(300), Bombs(2)),
    ];

    public static Template Day { get; } = new("dayNormal", o =>
        AddDay(o, o.AddCard(0, 0, CellWidth, CellHeight), twoItems: false));

    /// <summary>
    /// The card is 360 wide and centred at 93, so it runs from -87 to 273, which covers just this
    /// grid place and the next one. With four columns the seventh day stands third in the second
    /// row, so that next place is free.
    /// </summary>
    public static Template LastDay { get; } = new("giftDay7", o =>
        AddDay(o, o.AddCell("cell-grand", Pitch / 2, 0, CellWidth + Pitch, CellHeight), twoItems: true));

    public static void AddTo(UIMainMenuController host)
    {
        var panel = host.Object.AddPanel("Daily panel", "DAILY REWARD", 860, 590);
        panel.AddClose(host.CloseDaily);
        host.panelDaily = panel.Object;
        var daily = panel.Object.Add(new DailyController
        {
            data = panel.Object.Add(new DataDaily { lstInfoDaily = Days }),
            content = panel.Body.AddGrid(0, 42, new(Pitch, CellHeight + 10), columns: 4),
            contentCongra = host.congraGift!,
            btnClaim = panel.Body.AddButton("CLAIM", -160, -198, width: 290).Tagged(Tags.CollectButton).AsMain(),
            btnClaimx2 = panel.Body.AddButton("CLAIM ×2", 160, -198, Hue.Purple, "video", 290),
            txtComeBack = panel.Body.AddText("Come back tomorrow!", -170, -196, 26).Object,
            txtResult = panel.Object.AddNotice("", 0, Kit.NoticeY),
        });
        daily.btnClaim.OnClick(() => daily.ClaimDaily(DailyController.PlainClaim));
        daily.btnClaimx2.OnClick(() => daily.ClaimDaily(DailyController.DoubledClaim));
    }

    private static void AddDay(SceneObject o, Picture border, bool twoItems)
    {
        var face = border.Object;
        if (twoItems)
        {
            face.AddRays(0, 0, 150);
        }
        var first = face.AddPrize(null, "", twoItems ? -78 : 0, -14, 84);
        // A day with a single prize leaves both parts of this pair null, so item2 and txtTotal2
        // are null there.
        var second = twoItems ? face.AddPrize(null, "", 78, -14, 84) : default;
        // The tick keeps 38 from the right edge of its card, which puts it at 49 on a plain day
        // and at 142 on the wide one.
        o.Add(new InitDayReward
        {
            txtDay = face.AddText("", 0, 58, 23),
            item1 = first.Icon,
            txtTotal1 = first.Amount,
            item2 = second.Icon,
            txtTotal2 = second.Amount,
            imgRecived = face.AddIcon("tick", border.Size.X / 2 - 38, -8, 64).Object,
            imgBoder = border,
            lstImgBoder = ["rewards/cell-taken", "rewards/cell-today", "rewards/cell-grand-next", "rewards/cell-grand-taken"],
            lstItem =
            [
                "icons/coins", "rewards/coins-sack", "icons/power", "rewards/coins-pile",
                "rewards/coins-chest", "icons/bomb", "rewards/bombs-pair", "rewards/powers-pair",
            ],
        });
    }

    private static DataDaily.DataItemRecive Coins(int total) => new(DataDaily.TypeItem.coin, total);

    private static DataDaily.DataItemRecive Powers(int total) => new(DataDaily.TypeItem.mush, total);

    private static DataDaily.DataItemRecive Bombs(int total) => new(DataDaily.TypeItem.flower, total);
}
