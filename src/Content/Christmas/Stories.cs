/*
 * Holds the lines of the story and builds the stage on which the opening and closing stories are
 * played. A stage has only the backdrop and the two figures; bubbles, tap area and skip button are
 * added by separate calls, so each story wires its own. AddLine pairs a bubble with an AnimText
 * for a known line, while AddBubble alone leaves the words to its caller.
 */
namespace Ronno.Content;

/// <summary>What Santa and Ronno say to each other, and the stage on which they say it.</summary>
internal static class Stories
{
    /// <summary>
    /// The count of five is plain text. It matches the five arrays in Gifts.PieceLevels and has to
    /// be reworded if a gift is added or removed.
    /// </summary>
    public const string Plea =
        "Oh, Ronno! The north wind tipped my sleigh, and five gifts fell and broke. Their pieces lie all along the snowy road!";

    /// <summary>
    /// The sixteen is fixed text too, and does not follow the lengths of the level arrays behind
    /// Gifts.
    /// </summary>
    public const string Promise =
        "Leave it to me, Santa! I will find all sixteen pieces and be at your workshop before the stockings are hung.";

    public const string Thanks =
        "Ho ho! Every last piece, and not a scratch on them! I have kept my biggest present for you, little friend.";

    public const string Farewell = "Hooray! Now let's load that sleigh!";

    public static SceneObject AddStart(SceneObject canvas)
    {
        var stage = AddStage(canvas, "Start story");
        var story = stage.Add(new StoryStartSanta
        {
            txt1 = AddLine(stage, Plea, bySanta: true),
            txt2 = AddLine(stage, Promise, bySanta: false),
        });
        // Both bubbles are made visible, so Ronno's answer is hidden here to let Santa speak
        // first.
        story.txt2.Object.Active = false;
        AddTapArea(stage).OnClick(story.ClickButtonShow);
        AddSkip(stage).OnClick(() => stage.Active = false);
        return stage;
    }

    /// <summary>A hidden popup on which the two face each other.</summary>
    public static SceneObject AddStage(SceneObject canvas, string name)
    {
        var stage = canvas.AddDimmer(name);
        stage.Add(new PanelCount());
        stage.AddPicture("christmas/drift", 0, -360);
        stage.AddFestiveRonno(-420, -290, 3.2f);
        stage.AddSanta(410, -295, 1.15f);
        return stage;
    }

    /// <summary>An empty speech bubble. The label's parent is the whole bubble.</summary>
    public static Label AddBubble(SceneObject stage, bool bySanta)
    {
        var bubble = stage.AddChild("Speech", bySanta ? -10 : -20, 150);
        bubble.Add(new Flourish(Motion.PopIn));
        // Only the picture is mirrored for Ronno. The name plank and the words are children of the
        // bubble, not of the picture, so their letters are not reversed.
        bubble.AddPicture("christmas/speech").Object.ScaleX = bySanta ? 1 : -1;
        bubble.AddPlank(bySanta ? 190 : -190, 116, 180, 58).Object.AddLabel(bySanta ? "SANTA" : "RONNO", 0, 2, 26);
        bubble.AddKeyCap("Enter", 0, -112);
        var words = bubble.AddText("", 0, -6, 28, 570).Aligned(HorizontalAlign.Left);
        // Only the height is replaced and the width is kept. With the top alignment below, a text
        // starts at the same height however many lines it has.
        words.Size = words.Size with { Y = 160 };
        words.Style = words.Style with { VerticalAlign = VerticalAlign.Top };
        return words;
    }

    public static AnimText AddLine(SceneObject stage, string line, bool bySanta)
    {
        var words = AddBubble(stage, bySanta);
        // The AnimText goes on the bubble itself, so switching its Object off hides the picture
        // and the name as well as the words.
        return words.Object.Parent!.Add(new AnimText { txt = line, txtWord = words });
    }

    /// <summary>
    /// It covers the whole screen and so overlaps the skip button, which both stories add after it.
    /// </summary>
    public static Pressable AddTapArea(SceneObject stage) =>
        stage.AddChild("Go on").Add(new Pressable { Size = Screen.Size }).OnKey(Key.Confirm);

    public static Button AddSkip(SceneObject stage) => stage.AddIconButton("Skip", "cross", 582, 306, Hue.Red).OnKey(Key.Back);
}
