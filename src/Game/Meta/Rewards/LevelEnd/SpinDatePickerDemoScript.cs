/*
 * Fills an endless list with repeating multipliers and records the one in the middle whenever the
 * list settles. GetMoreSpin reads the result, or sets it itself for the fixed strip.
 */
namespace Ronno.Game;

/// <summary>The endless strip of multipliers, and the one that it has come to rest on.</summary>
public sealed class SpinDatePickerDemoScript : Component
{
    public const int Lowest = 2;
    public const int Highest = 5;

    public required LoopList mLoopListViewHour { get; init; }

    public int percentReward { get; set; }

    private static Rgba Chosen => Rgba.Hex(0xffeb04);

    public static int MultiplierAt(int index)
    {
        const int Count = Highest - Lowest + 1;
        // The second remainder keeps negative indexes in range: -1 gives 3 and so ×5, while 5
        // gives 1 and so ×3.
        return Lowest + (index % Count + Count) % Count;
    }

    protected override void FirstFrame()
    {
        // Subscribed before Begin so that an early settling is not missed.
        mLoopListViewHour.Settled += Choose;
        mLoopListViewHour.Begin((item, index) => Dress(item.Need<Label>(), index));
    }

    private static void Dress(Label label, int index) => (label.Text, label.Colour) = ($"×{MultiplierAt(index)}", Rgba.White);

    private void Choose(SceneObject middle)
    {
        percentReward = MultiplierAt(mLoopListViewHour.MiddleIndex);
        foreach (var item in mLoopListViewHour.Items)
        {
            item.Need<Label>().Colour = item == middle ? Chosen : Rgba.White;
        }
    }
}
