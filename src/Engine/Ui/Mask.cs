namespace Ronno.Engine;

/// <summary>Confines everything below its object to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget;
