/*
 * Builds the panel that shows a gift with its three prizes and two ways to claim it. The work is
 * split between two components: InitGiftPiece on the panel holds the widgets and handles the
 * claims, while ExchangeGift on the canvas holds the contents of the gifts and is returned so that
 * callers can open one by its id.
 */
namespace Ronno.Content;

/// <summary>The panel on which a Christmas gift is looked at and claimed.</summary>
internal static class ExchangePanel
{
    public static ExchangeGift AddTo(SceneObject canvas)
    {
        var panel = canvas.AddFestivePanel("Gift exchange", "CHRISTMAS GIFT", 840, 480);
        var body = panel.Body;
        body.AddInset(0, 40, 750, 256);
        body.AddRays(-232, 40, 250);
        // The candy is only the starting picture. The popup receives this picture as well as
        // Gifts.Picture, which finds the art for a gift.
        var gift = body.AddPicture("christmas/gifts/candy", -232, 40).With(Motion.Bob);
        gift.Object.AddPicture("christmas/gifts/frame");

        var row = body.AddPrizeRow(132, 40);
        // The labels are kept so that the popup can be given each amount's text and, through the
        // label's parent, the whole card.
        var (coins, powers, bombs) = (row.AddPrizeCard("coins"), row.AddPrizeCard("power"), row.AddPrizeCard("bomb"));
        var claim = body.AddButton("CLAIM", -160, -148, width: 280).Tagged(Tags.CollectButton).AsMain();
        var doubled = body.AddButton("CLAIM ×2", 160, -148, Hue.Purple, "video", 280).Named("Claim double");
        var popup = panel.Object.Add(new InitGiftPiece
        {
            imgCoins = coins.Object.Parent!,
            imgMush = powers.Object.Parent!,
            imgBomb = bombs.Object.Parent!,
            txtTotalCoins = coins,
            txtTotalMush = powers,
            txtTotalBomb = bombs,
            imgReward = gift,
            pictureOf = Gifts.Picture,
            imgSantaClaus = body.AddSanta(-226, -76, 0.66f).Object,
            btnClaim = claim,
            btnClaimx2 = doubled,
            btnClaimx2Fail = doubled.Object.AddRound(Hue.Red, "cross", 44, 128, 30).Object,
            btnClose = panel.AddClose(() => panel.Object.Active = false).OnKey(Key.Confirm),
            txtIntro = body.AddText("", 0, -144, 28, 700),
            txtResult = panel.Object.AddNotice("", 0, -294),
        });
        // The popup's initialiser takes the buttons, so their handlers can be tied only once it
        // exists.
        claim.OnClick(popup.Claim);
        doubled.OnClick(popup.ShowCallReward);
        return canvas.Add(new ExchangeGift { lstDataGift = Gifts.Contents, panelGift = panel.Object });
    }
}
