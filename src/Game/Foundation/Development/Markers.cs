namespace Ronno.Game;

/// <summary>Marks the place of a rear ground probe in a test scene. It does nothing.</summary>
public sealed class CheckMoveBack : Component;

/// <summary>Marks an object that takes touches in a test scene. It does nothing.</summary>
public sealed class TouchController : Component;

/// <summary>Marks the place of a countdown in a test scene. It does nothing.</summary>
public sealed class CountDownTimer : Component;
