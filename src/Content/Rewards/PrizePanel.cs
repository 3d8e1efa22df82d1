/*
 * Builds the prize panel for the roulette and the wheel, whose components receive Icon and Amount.
 * It has no close button, so the caller must give Collect a click handler as the way out.
 */
namespace Ronno.Content;

/// <summary>The small panel on which a game of chance shows what it has paid.</summary>
internal sealed class PrizePanel
{
    public PrizePanel(SceneObject parent)
    {
        var panel = parent.AddPanel("Prize panel", "YOU WON!", 500, 450);
        Object = panel.Object;
        Object.AddConfetti();
        panel.Body.AddInset(0, 30, 380, 230).Object.AddRays(0, 16, 230);
        (Icon, Amount) = panel.Body.AddPrize(null, "", 0, 26, 132);
        // Only the width changes; the label keeps the height that AddPrize gave it.
        Amount.Size = Amount.Size with { X = 340 };
        Collect = panel.Body.AddButton("COLLECT", 0, -138, width: 280, height: 76).Tagged(Tags.CollectButton)
            .AsMain().OnKey(Key.Back);
    }

    public SceneObject Object { get; }
    public Picture Icon { get; }
    public Label Amount { get; }
    public Button Collect { get; }
}
