/*
 * Moves the parent rather than its own object, and measures both heights afresh from wherever the
 * parent stands at each enabling.
 */
namespace Ronno.Game;

/// <summary>Lifts its parent, an item, out of a block and keeps it hovering there.</summary>
public sealed class ItemMoveUp : Component
{
    private const float RiseSpeed = 1.5f;
    private const float HoverSpeed = 0.5f;
    private const float LowHover = 0.8f, HighHover = 1;

    private Vector2 low;
    private Vector2 high;
    private Vector2 vDes;
    private bool isMoveUp;

    protected override void OnEnabled()
    {
        var start = Object.Parent!.Position;
        vDes = low = start + new Vector2(0, LowHover);
        high = start + new Vector2(0, HighHover);
        isMoveUp = true;
    }

    protected override void Frame()
    {
        var item = Object.Parent!;
        item.Position = item.Position.Towards(vDes, (isMoveUp ? RiseSpeed : HoverSpeed) * GameTime.Delta);
        // Towards lands on its target, so equality marks arrival. From y 2 the item rises to 2.8,
        // then drifts between 3 and 2.8.
        if (item.Position == vDes)
        {
            isMoveUp = false;
            vDes = vDes == low ? high : low;
        }
    }
}
