namespace Ronno.Engine;

/// <summary>While it is on show, no touch, key or wheel reaches anything that is drawn before it.</summary>
public sealed class Modal : Widget;
