/*
 * Builds the roulette's panel around a table of eight slots. AddTo makes three lists from the
 * table, for the rewards, the sprites and the cards, so they share one order and an index means
 * the same slot in each. SpinRewardInMap receives them with the golden selector and the parts of a
 * PrizePanel, whose button closes the popup.
 */
using Kind = Ronno.Game.GameData.TypeItem;

namespace Ronno.Content;

/// <summary>The fortune teller's roulette: eight prizes in a ring around her.</summary>
internal static class RoulettePanel
{
    private const int Laps = 2;
    private const float CellWidth = 168;
    private const float CellHeight = 140;

    /// <summary>Clockwise from the top left. Each wins the draws from the threshold before it up to its own.</summary>
    private static (Kind Kind, int Value, float Threshold, string Icon, int Column, int Row)[] Slots =>
    [
        (Kind.Coin, 50, 0.22f, "coins", -1, 1),
        (Kind.Power, 1, 0.37f, "power", 0, 1),
        (Kind.Coin, 100, 0.54f, "rewards/coins-pile", 1, 1),
        (Kind.Shield, 1, 0.68f, "shield", 1, 0),
        (Kind.Coin, 300, 0.72f, "rewards/coins-chest", 1, -1),
        (Kind.Bomb, 1, 0.80f, "bomb", 0, -1),
        (Kind.Bullet, 5, 0.94f, "fire", -1, -1),
        (Kind.TiketLucky, 1, 1, "ticket", -1, 0),
    ];

    public static void AddTo(UIMainMenuController host)
    {
        var panel = host.Object.AddPanel("Roulette panel", "YOUR FORTUNE", 660, 590);
        var ring = panel.Body.AddChild("Ring", 0, -16);
        // The middle place of the three by three ring belongs to the hare, so no slot may have
        // both column 0 and row 0.
        ring.AddCell("cell-grand", 0, 0, CellWidth, CellHeight).Object.AddRig(FortuneTeller.Figure, 10, -58, 0.94f);
        var prize = new PrizePanel(panel.Object);

        host.panelRewardInMap = panel.Object.AsPopup();
        // Thresholds must rise and end at 1: the 300 coins win the draws from 0.68 to 0.72, a
        // share of 0.04. The time is that of two full laps and the way to the slot, from 17 hops
        // for the first to 24 for the last.
        var roulette = panel.Object.Add(new SpinRewardInMap
        {
            rewards =
            [
                .. Slots.Select((slot, i) => new SpinRewardInMap.Reward(
                    slot.Kind, slot.Value, slot.Threshold, SpinRewardInMap.TimeForHops(Laps * Slots.Length + i + 1))),
            ],
            sprites = [.. Slots.Select(slot => Kit.Icon(slot.Icon))],
            transforms = [.. Slots.Select(slot => AddSlot(ring, slot.Icon, slot.Value, slot.Column, slot.Row))],
            selected = ring.AddSelector(CellWidth, CellHeight),
            panelCollect = prize.Object,
            imgIcon = prize.Icon,
            txtValue = prize.Amount,
        });
        prize.Collect.OnClick(roulette.ClosePopup);
    }

    private static SceneObject AddSlot(SceneObject ring, string icon, int value, int column, int row)
    {
        var card = ring.AddCard(column * (CellWidth + 14), row * (CellHeight + 14), CellWidth, CellHeight).Object;
        card.AddPrize(icon, $"+{value}", 0, 4, 80);
        return card;
    }
}
