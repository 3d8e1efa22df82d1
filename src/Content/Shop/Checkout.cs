/*
 * Builds the parts of a purchase that the player meets. Any price button made here or passed
 * through Selling asks the store component on the current main menu to buy its product. Dialog is
 * the template that puts the question, and its two buttons report back through the one
 * PurchaseDialog they share. The waiting screen is built once per menu and handed to the caller to
 * show and hide.
 */
namespace Ronno.Content;

/// <summary>The way to the store: a price button, the confirming dialog and the wait for the answer.</summary>
public static class Checkout
{
    public static Template Dialog { get; } = new("Store", o =>
    {
        // The picture, title and price start empty, and PurchaseDialog holds them so that one
        // template can serve any product.
        var panel = o.AsCanvas(CanvasOrder.Outside).AddPanel("Purchase", "STORE", 720, 450);
        panel.Object.Active = true;
        var stand = panel.Body.AddInset(-195, 34, 220, 210).Object;
        stand.AddRays(0, 0, 200);
        var dialog = o.Add(new PurchaseDialog
        {
            Picture = stand.AddIcon(null, 0, 0, 170),
            Title = panel.Body.AddLabel("", 120, 114, 36, 360).Coloured(Palette.Gold),
            Price = panel.Body.AddLabel("", 120, 62, 32),
        });
        panel.Body.AddText("This is a pretend store: nothing is charged, and the goods are yours for free.", 120, -20, 22, 370);
        panel.Body.AddButton("CANCEL", -150, -132, Hue.Red, "cross", 260).AsWayOut().OnClick(() => dialog.Answer(buy: false));
        panel.Body.AddButton("CONFIRM", 150, -132, Hue.Green, "tick", 260).AsMain().Tagged(Tags.BuyButton)
            .OnClick(() => dialog.Answer(buy: true));
    });

    /// <summary>A button that shows a product's price and buys it. It is named "Buy" and the product's title.</summary>
    public static Button AddPrice(
        this SceneObject parent, Product product, float x, float y, float width = 200, float height = 68)
    {
        var button = parent.AddButton(product.Price, x, y, Hue.Green, width: width, height: height);
        return button.Named($"Buy {product.Title}").Selling(product);
    }

    /// <summary>
    /// The menu is looked up at the press, not when the button is built, so a button may be made
    /// before the store exists. With no menu instance the press does nothing; with one, its object
    /// must carry the IAPController that ShopFront.AddTo puts there.
    /// </summary>
    public static Button Selling(this Button button, Product product) =>
        button.OnClick(() => UIMainMenuController.instance?.Object.Need<IAPController>().Buy(product));

    public static SceneObject AddWaitingScreen(SceneObject canvas)
    {
        var screen = canvas.AddDimmer("Purchase in progress");
        screen.AddRays(0, 20, 260);
        screen.AddIcon("coin", 0, 20, 110).With(Motion.Bob);
        // Left-aligned from a fixed point, so the words keep their start when AnimTextProcessing
        // changes their length.
        var words = screen.AddLabel("One moment ", -104, -80).Aligned(HorizontalAlign.Left);
        screen.Add(new AnimTextProcessing { txtProcess = words, strProcess = "One moment" });
        return screen;
    }
}
