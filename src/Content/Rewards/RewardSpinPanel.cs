/*
 * Builds the reward spin of a level's end. AddTo sets up three purses under ElementRewardSpin,
 * then a masked window with a strip of multipliers behind a fixed mark, and last GetMoreSpin,
 * which takes the strip, the spacing, the mark's animation and the buttons. AddStrip makes both
 * forms of the strip: the labels written here, and a LoopList that starts disabled. Both use the
 * same strip object as their content.
 */
namespace Ronno.Content;

/// <summary>The reward spin at a level's end: three purses above a strip of multipliers.</summary>
internal static class RewardSpinPanel
{
    private const int Multipliers = SpinDatePickerDemoScript.Highest - SpinDatePickerDemoScript.Lowest + 1;
    /// <summary>
    /// The last multiplier lies at (Multipliers - 1) * Spacing, which is -BestPlace. Moving the
    /// strip to BestPlace therefore brings it exactly to the middle, under the mark.
    /// </summary>
    private const float Spacing = -GetMoreSpin.BestPlace / (Multipliers - 1);
    private const float CardWidth = 190;
    private const float CardHeight = 176;

    /// <summary>
    /// Share is a plain factor, 1.25 and not 125, although it goes into a member called percent.
    /// </summary>
    private static (float Share, string Icon)[] Purses =>
        [(1, "coins"), (1.25f, "rewards/coins-pile"), (1.5f, "rewards/coins-sack")];

    private static Template Multiplier { get; } = new("ItemPrefab1", o =>
        o.Add(new Label { Style = new(42, Rgba.White) { Outline = 4 } }));

    public static SceneObject AddTo(SceneObject canvas)
    {
        var panel = canvas.AddPanel("Reward spin", "YOUR REWARD", 760, 560);
        var (root, body) = (panel.Object.AsPopup(), panel.Body);
        var row = body.AddGrid(0, 108, new(CardWidth + 22, CardHeight));
        var amounts = root.Add(new ElementRewardSpin
        {
            objTarget = [.. Purses.Select(purse => AddPurse(row, purse.Share, purse.Icon))],
            txtSucess = body.AddLabel("", 0, -180, 46).Coloured(Palette.Gold).With(Motion.PopIn).Hidden(),
        });

        body.AddText("A video multiplies it!", 0, -8, 22);
        var plank = body.AddPlank(0, -76, 590, 88).Object;
        var window = plank.AddChild("Window").Add(new Mask { Size = new(5 * Spacing, 80) }).Object;
        var strip = window.AddChild("Strip", 0, 3);
        var mark = plank.AddSelector(Spacing - 6, 84);
        var list = AddStrip(root, window, strip);

        var more = root.Add(new GetMoreSpin
        {
            content = strip,
            distance = Spacing,
            spin = list,
            anim = mark.Add(new Flourish(Motion.Pulse)),
            imgChoice = mark.AddIcon("tick", 46, 34, 52).Object,
            btnNoThanks = body.AddButton("NO THANKS", -156, -182, Hue.Wood, width: 280).AsWayOut()
                .OnClick(amounts.NoThanks).Object,
            btnVideo = body.AddButton("MULTIPLY", 156, -182, Hue.Purple, "video", 290).AsMain(),
            txtResult = root.AddNotice("", 0, Kit.NoticeY),
        });
        more.btnVideo.OnClick(more.CallVideoReward);
        return root;
    }

    /// <summary>
    /// Returns the highlight and not the card, so objTarget is the list of highlights in the order
    /// of Purses.
    /// </summary>
    private static SceneObject AddPurse(SceneObject row, float share, string icon)
    {
        var card = row.AddCard(0, 0, CardWidth, CardHeight).Object;
        card.Add(new SetTextElemetReward { percent = share, txtCoins = card.AddPrize(icon, "", 0, 4, 104).Amount });
        var highlight = card.AddSelector(CardWidth, CardHeight);
        highlight.Active = false;
        return highlight;
    }

    /// <summary>The fixed strip of the first levels, and the endless one in reserve.</summary>
    private static SpinDatePickerDemoScript AddStrip(SceneObject root, SceneObject window, SceneObject strip)
    {
        // The window is five places wide, so two extra labels at each end keep it full when the
        // first or the last multiplier is in the middle. MultiplierAt is thus called with indexes
        // from -2 up to Multipliers + 1.
        for (int index = -2; index < Multipliers + 2; index++)
        {
            int times = SpinDatePickerDemoScript.MultiplierAt(index);
            strip.AddLabel($"×{times}", index * Spacing, 0, 42).Coloured(index == Multipliers - 1 ? Palette.Gold : Rgba.White);
        }

        // Need looks up the Mask that AddTo put on the window, so the window must have it before
        // this call.
        var loop = window.Add(new LoopList
        {
            Content = strip,
            Item = Multiplier,
            Spacing = Spacing,
            Size = window.Need<Mask>().Size,
            Enabled = false,
        });
        var list = root.AddChild("Endless strip").Add(new SpinDatePickerDemoScript { mLoopListViewHour = loop });
        list.Object.Active = false;
        root.Add(new MaxSpinReward { controllerSpin = list, content = strip, loop = loop });
        return list;
    }
}
