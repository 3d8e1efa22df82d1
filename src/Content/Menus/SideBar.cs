namespace Ronno.Content;

/// <summary>
/// The two rows at a menu's edges that hold its offer and reward buttons, about four each. Hidden ones leave
/// no gap.
/// </summary>
public sealed record SideBar(SceneObject Left, SceneObject Right);
