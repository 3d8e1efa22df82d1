namespace Ronno.Game;

/// <summary>The holder of a brick, which shows its look.</summary>
public sealed class DestroyableBlockParent : Component
{
    public int index { get; private set; }

    /// <summary>The whole brick in every look.</summary>
    public required Sprite[] mySpr { get; init; }

    /// <summary>The emptied brick in every look.</summary>
    public required Sprite[] spr { get; init; }

    public void ShowLook(int look)
    {
        index = look;
        Need<SpriteView>().Sprite = mySpr[index];
    }

    public void ShowSpent() => Need<SpriteView>().Sprite = spr[index];
}
