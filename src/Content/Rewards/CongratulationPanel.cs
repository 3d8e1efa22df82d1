namespace Ronno.Content;

/// <summary>The panel that shows what the player has just received, whichever reward or pack it came from.</summary>
public static class CongratulationPanel
{
    public static Template Item { get; } = new("ImageCongra", o =>
    {
        o.Add(new Flourish(Motion.PopIn));
        o.AddRays(0, 16, 230);
        o.Add(new InitCongration
        {
            imgItem = o.AddIcon(null, 0, 16, 124).With(Motion.Bob),
            txtTotal = o.AddLabel("", 0, -72, 38, 140).Coloured(Palette.Gold),
        });
    });

    /// <summary>Adds the panel on a canvas of its own, above every popup, and returns its button.</summary>
    public static Button AddTo(SceneObject scene, UIMainMenuController host)
    {
        var panel = scene.AddCanvas("Congratulation", CanvasOrder.Popups + 1).AddPanel("Received", "CONGRATULATIONS!", 720, 470);
        panel.AddClose(host.CloseCongra);
        panel.Body.AddInset(0, 16, 620, 236);
        panel.Object.AddConfetti();

        host.panelShowCongra = panel.Object;
        host.txtTitle = panel.Body.AddText("Thank you! These are yours:", 0, 154, 22).Hidden().Object;
        host.congraGift = panel.Body.AddGrid(0, 20, new(150, 200));
        host.congraGift.Add(new ClearContent());
        return panel.Body.AddButton("COLLECT", 0, -152, width: 280, height: 76).Tagged(Tags.CollectButton).AsMain()
            .OnClick(host.CloseCongra);
    }
}
