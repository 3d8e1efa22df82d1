/*
 * Builds the two dialogs on the canvas and exposes the parts that change during play as
 * properties. The labels start empty, to be filled through those properties. The buttons look up
 * Play.Hud or Play.Controller only when they are clicked.
 */
using static Ronno.Game.GameController;

namespace Ronno.Content;

/// <summary>The revive offer and the game-over panel that follows it.</summary>
internal sealed class LoseDialogs
{
    public LoseDialogs(SceneObject canvas)
    {
        var offer = canvas.AddPanel("Revive offer", "CONTINUE?", 640, 480);
        Offer = offer.Object.AsPopup();
        offer.AddClose(() => Play.Hud.ClosePanelRevive());
        OfferLevel = offer.Body.AddText("", 0, 146, 30);
        offer.Body.AddRays(0, 20, 280);
        // The label is a child of the heart's object, so the number sits on the heart.
        Countdown = offer.Body.AddIcon("heart", 0, 20, 190).With(Motion.Pulse).Object.AddLabel("", 0, 6, 72);

        // Shares its place with ForVip, as the two are alternatives; the code that shows the offer
        // has to pick one.
        ForOthers = offer.Body.AddChild("For others", 0, -142);
        var coins = ForOthers.AddButton("0000", -140, 0, Hue.Orange, "coin", 250).Named("Revive for coins")
            .Tagged(Tags.BuyButton);
        Price = coins.OnClick(() => Play.Hud.RevivalBuyCoins()).Caption();
        // Enter is bound to this button and not to the one for coins, so a hasty key press spends
        // none.
        Video = ForOthers.AddButton("REVIVE", 140, 0, Hue.Green, "video", 250).AsMain().With(Motion.Pulse)
            .OnClick(() => Play.Hud.Revival());

        ForVip = offer.Body.AddChild("For VIP", 0, -142);
        ForVip.AddButton("FREE REVIVAL", 0, 0, Hue.Purple, "crown", 380).AsMain().With(Motion.Pulse)
            .OnClick(() => Play.Hud.Revival());

        var over = canvas.AddPanel("Game over", "GAME OVER", 640, 480);
        GameOver = over.Object.AsPopup();
        GameOverLevel = over.Body.AddText("", 0, 146, 30);
        over.Body.AddRig("ronno", -156, -72, 2.3f).Play("dieNormal");
        // Needs GameOver to be set already, because the result notice is attached to it.
        AddConsolation(over.Body.AddInset(118, 14, 300, 190).Object);
        over.Body.AddChild("Corner", 310, 214).AddSideButton("Shop", "shop", Hue.Green)
            .OnClick(() => Play.Controller.ShowShopLoseGame());
        over.Body.AddMapButton(-140, -142, From.LosePanel, 250).AsWayOut();
        over.Body.AddRestartButton("RETRY", 140, -142, From.LosePanel, Hue.Green, 250).AsMain();
    }

    public SceneObject Offer { get; }
    public Label OfferLevel { get; }
    public Label Countdown { get; }
    public Label Price { get; }
    public Button Video { get; }
    public SceneObject ForOthers { get; }
    public SceneObject ForVip { get; }
    public SceneObject GameOver { get; }
    public Label GameOverLevel { get; }

    private void AddConsolation(SceneObject inset)
    {
        inset.AddIcon("coins", -58, 42, 84);
        var claim = inset.AddButton("CLAIM", 0, -44, Hue.Orange, "video", 230, 70);
        // The notice goes on the panel, not the inset: at -292 it lies below the panel's lower
        // edge, which is at -240.
        var reward = inset.Add(new RewardDie
        {
            txtCoins = inset.AddLabel("", 48, 42, 42, 130).Coloured(Palette.Gold),
            btnReward = claim,
            btnDoneReward = inset.AddIcon("tick", 106, -22, 56).With(Motion.PopIn).Object,
            txtResult = GameOver.AddNotice("", 0, -292),
        });
        // Connected last, since the reward needs the button first and the click needs the reward.
        claim.OnClick(reward.WatchReward);
    }
}
