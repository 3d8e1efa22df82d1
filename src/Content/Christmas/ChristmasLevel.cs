/*
 * Adds the gift hunt to a level: a hidden start card that shows the gift in progress, and a
 * festive panel for a piece that has been found. One NoelUIMainGame is given both, and the panel's
 * button reports back to it.
 */
namespace Ronno.Content;

/// <summary>The additions to the level scene for an event level.</summary>
internal static class ChristmasLevel
{
    public static void AddTo(SceneObject dialogs, PrepareStart start)
    {
        // The card becomes a sibling of the ready text, so its position is measured from the same
        // parent.
        var card = start.txtReady.Object.Parent!.AddCard(0, 228, 460, 160).Named("Christmas start").Hidden().Object;
        card.AddGiftProgress(-146, 3, 116);
        card.AddText("Find the pieces of Santa's lost gift!", 66, 3, 26, 280);
        card.AddPicture("christmas/holly", 214, 70).Object.ScaleX = -1;

        var panel = dialogs.AddFestivePanel("Gift piece", "A GIFT PIECE!", 740, 560);
        panel.Object.Add(new ShowPanelGiftNoel());
        panel.Object.AddConfetti();
        panel.Body.AddRays(0, 76, 340);
        panel.Body.AddGiftProgress(0, 76, 220);
        panel.Body.AddFestiveRonno(-204, -40, 1.9f);
        panel.Body.AddSanta(220, -40, 0.55f);
        var view = dialogs.Add(new NoelUIMainGame
        {
            panelStart = card,
            panelGift = panel.Object,
            txtProgress = panel.Body.AddText("", 0, -94, 26, 480),
        });
        // The Back key presses this same button, so leaving the panel by key accepts the piece
        // too.
        panel.Body.AddButton("TAKE IT", 0, -186, width: 280).Tagged(Tags.CollectButton).AsMain().OnKey(Key.Back)
            .OnClick(view.AcceptGift);
    }
}
