/*
 * Builds the closing story on one stage and hands each tap to the act that is on. The constructor
 * makes the parts of both acts, and ContinueWith must follow it, since the taps have no handler
 * before that. Whether the first act's object is active is the only record of which act is
 * running.
 */
namespace Ronno.Content;

/// <summary>The end of the event, in two acts: Santa's thanks and his present, then Ronno's farewell and the greeting.</summary>
internal sealed class FinishStory
{
    private readonly ShowFinishStory thanks;
    private readonly Pressable tap;

    public FinishStory(SceneObject canvas)
    {
        Object = Stories.AddStage(canvas, "Finish story");
        var firstAct = Object.AddChild("Thanks");
        var line = Stories.AddLine(firstAct, Stories.Thanks, bySanta: true);
        thanks = firstAct.Add(new ShowFinishStory
        {
            txt1 = line,
            objText = line.Object,
            panelCong = AddTableau(firstAct, "CONGRATULATIONS!", Gifts.Picture(DataLevelNoel.SantaGift), 280),
        });

        FarewellLine = Stories.AddBubble(Object, bySanta: false);
        // The label's parent is the whole bubble. It stays hidden so that it does not lie over
        // Santa's during the first act.
        FarewellLine.Object.Parent!.Active = false;
        Greeting = AddTableau(Object, "MERRY CHRISTMAS!", "christmas/map/tree", 400);
        tap = Stories.AddTapArea(Object);
        Close = Stories.AddSkip(Object);
    }

    public SceneObject Object { get; }
    public Label FarewellLine { get; }
    public SceneObject Greeting { get; }
    public Button Close { get; }

    /// <summary>Gives the taps to the first act, and after it to the map, which plays the second.</summary>
    public void ContinueWith(LoadLevelNoelController map) => tap.OnClick(() =>
    {
        if (!thanks.Object.Active)
        {
            map.ShowNext();
            return;
        }

        thanks.ClickButtonShow();
        // Checked again because the tap just passed on may have ended the first act. If so, the
        // same tap brings out Ronno's bubble and starts his line, and the player need not tap once
        // more.
        if (!thanks.Object.Active)
        {
            FarewellLine.Object.Parent!.Active = true;
            map.AnimText();
        }
    });

    private static SceneObject AddTableau(SceneObject parent, string title, Sprite picture, float size)
    {
        var tableau = parent.AddChild(title);
        tableau.Active = false;
        tableau.AddRays(0, -30, 560);
        tableau.AddIcon(picture.Name, 0, -30, size).With(Motion.PopIn);
        tableau.AddRibbon(title, 0, 226, 600);
        tableau.AddConfetti();
        return tableau;
    }
}
