namespace Ronno.Game;

/// <summary>
/// Makes an enemy's shot hurt the hero once, and puts it away after a while, at the edge of play or when a boss dies.
/// Put away, it goes back to where it set out. A pooled shot that is switched on again keeps the time it had left, and
/// one that has struck the hero stays unseen and never hurts him again.
/// </summary>
public sealed class EDestroy : Component
{
    private const float FlightSeconds = 6;

    /// <summary>Played when it reaches the hero.</summary>
    public Particles? particalSnow;

    private float timeToHide = FlightSeconds;
    private bool checkAttack;
    private Vector2 curPosStart;

    /// <summary>The shot's picture, be it a sprite or a rig.</summary>
    private Visual? spr => Get<Visual>();

    public void Activefalse() => Object.Active = false;

    protected override void OnEnabled()
    {
        curPosStart = Position;
        this.ListenWhileEnabled(EventID.YetiDie, Activefalse);
    }

    protected override void OnDisabled() => Position = curPosStart;

    // Only once: a burst that a reused shot set off earlier is left to run out.
    protected override void FirstFrame() => particalSnow?.Object.Active = false;

    protected override void Frame()
    {
        timeToHide -= GameTime.Delta;
        if (timeToHide <= 0)
        {
            // Only a flight that runs its course earns a full one next time.
            Activefalse();
            timeToHide = FlightSeconds;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (Shots.EndAt(other))
        {
            Activefalse();
        }
        else if (other.Object.Tag == Tags.Hero && !checkAttack && !Play.Hero.hiddenMap.notDieSitDownTrunk)
        {
            checkAttack = true;
            particalSnow?.Object.Active = true;
            spr?.Visible = false;
            HeroDamage.Apply();
        }
    }
}
