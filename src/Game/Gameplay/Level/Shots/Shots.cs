namespace Ronno.Game;

/// <summary>What shots and the things that stop them have in common.</summary>
public static class Shots
{
    /// <summary>The turn that points a shot to the right if it is drawn pointing down.</summary>
    public const float DrawnDownwards = 90;

    private const float LaunchForce = 250;

    /// <summary>Points an enemy's shot along an angle and sends it off.</summary>
    public static void Launch(SceneObject shot, float degrees, float artTurn = 0)
    {
        shot.Rotation = degrees + artTurn;
        shot.Need<Body>().AddForce(LaunchForce * Geometry.Direction(degrees));
    }

    /// <summary>Whether a hostile shot has left the play area on meeting this: the edge of the view or a deadly strip.</summary>
    public static bool EndAt(Collider other) => other.Object.Tag is Tags.CameraBorder or Tags.Trap;

    /// <summary>Puts out the hero's fireball if that is what this is, and says whether it was.</summary>
    public static bool Swallow(Collider other)
    {
        if (other.Object.Tag != Tags.Bullet)
        {
            return false;
        }
        other.Get<Bullet>()?.Explode();
        other.Object.Active = false;
        return true;
    }
}
