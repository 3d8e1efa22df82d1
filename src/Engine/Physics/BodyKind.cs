namespace Ronno.Engine;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Falls, is pushed and is stopped by solid colliders.</summary>
    Dynamic,

    /// <summary>Follows its own velocity and nothing else.</summary>
    Kinematic,

    /// <summary>Stays where it is put.</summary>
    Static,
}
