namespace Ronno.Game;

/// <summary>A boss's missile. It steers at the hero and bursts on him, his fireball, the ground or the view's edge.</summary>
public sealed class HomingMissile : Component
{
    private const float BurstSeconds = 1.5f;
    private const float RemovalSeconds = 2;

    public float speed = 5;

    /// <summary>Degrees a second when the hero is square to its side.</summary>
    public float rotatingSpeed = 200;

    /// <summary>1 when the unturned nose points left, -1 when it points right.</summary>
    public int flip = 1;

    /// <summary>The burst: a child that is switched off until then.</summary>
    public SceneObject? partical;

    public void Explosivebullet()
    {
        if (partical is { } burst)
        {
            partical = null;
            burst.SetParent(null);
            burst.Scale = Vector2.One;
            burst.Active = true;
            burst.Destroy(BurstSeconds);
        }
        Get<BoxCollider>()?.Enabled = false;
        Get<SpriteView>()?.Visible = false;
        Object.Destroy(RemovalSeconds);
    }

    protected override void FirstFrame()
    {
        Get<SpriteView>()?.FlipX = flip < 0;
        this.Listen(EventID.YetiDie, Explosivebullet);
    }

    protected override void Step()
    {
        Vector2 nose = -flip * Geometry.Direction(Object.Rotation);
        Vector2 away = (Position - Play.Hero.Position).Unit();
        var rb = Need<Body>();
        rb.AngularVelocity = rotatingSpeed * Vector2.Cross(away, nose);
        rb.Velocity = speed * nose;
    }

    protected override void TriggerEntered(Collider other)
    {
        // The hero is not known by his tag here: he has lost it if this very hit killed him.
        if (Shots.Swallow(other) || other.Object == Play.Hero.Object || other.Object.Tag is Tags.Ground or Tags.CameraBorder)
        {
            Explosivebullet();
        }
    }
}
