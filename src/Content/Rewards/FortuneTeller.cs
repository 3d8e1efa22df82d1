/*
 * Places the hare in a level with a rig and a sparkle, and her offer on a separate canvas, pinned
 * to her by WorldPin. CharInMap, on the hare, receives the speech box, the sparkle and a notice,
 * and answers the button's click.
 */
namespace Ronno.Content;

/// <summary>The hare who offers the roulette in a level. She has no body to bump into, and her speech box is a button.</summary>
public static class FortuneTeller
{
    public const string Figure = "rewards/fortune-teller";

    public static Placeable[] Placeables => [new("fortune-teller", Seat.Floor(), Build) { Clearance = 2 }];

    private static void Build(Spot spot)
    {
        var hare = spot.Add("Fortune teller");
        hare.Add(new Rig(Figure) { SortingLayer = SortingLayer.Scenery, SortingOrder = 2 });
        var sparkle = hare.AddChild("Sparkle", -0.41f, 0.4f);
        sparkle.Active = false;
        sparkle.Add(new Particles("items/sparkle") { Rate = 9, Speed = (0.4f, 0.9f), Spread = 140, Size = (0.4f, 0.8f) });

        var canvas = spot.Add("Fortune offer").AsCanvas(CanvasOrder.Screen - 1);
        var pinned = canvas.AddChild("Over her");
        canvas.Add(new WorldPin { Place = hare, Pinned = pinned });
        var box = pinned.AddPicture("rewards/bubble", 0, 132).Object;
        box.AddText("Try your luck?", 0, 128, 22);
        var offer = box.AddButton("SPIN", 0, 76, Hue.Purple, "video", 170, 62).Named("Fortune").AsMain();

        // The notice hangs on the canvas and not in the box, so hiding the box does not hide it.
        var teller = hare.Add(new CharInMap { boxText = box, particle = sparkle, txtNotVideo = canvas.AddNotice("", 0, 170) });
        offer.OnClick(teller.ClickButtonWatchAds);
    }
}
