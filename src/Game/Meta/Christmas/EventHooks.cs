namespace Ronno.Game;

// The event's hooks for scenes and buttons that have nothing to do at present, kept apart from the working code.

/// <summary>Marks the root of the Christmas map.</summary>
public sealed class NoelController : Component;

/// <summary>Marks an event level's popup for a new piece.</summary>
public sealed class ShowPanelGiftNoel : Component;

public static partial class DataLevelNoel
{
    public static void CheckMapGift(int map) { }
}

public sealed partial class NoelUIMainGame
{
    public void CloseGiftNoel() { }
}

public sealed partial class InitGiftPiece
{
    public void ClosePanel() { }
}

public sealed partial class StoryStartSanta
{
    public void ShowText() { }
}

public sealed partial class ShowFinishStory
{
    public void ShowText() { }
}
