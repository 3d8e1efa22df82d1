namespace Ronno.Game;

// Life as a shell, which an enemy never leaves again.
public sealed partial class Enemy
{
    private const float KickedGravity = 5;

    private Grace grace;

    public TURBOR_BOOTS turboBoots { get; set; }

    /// <summary>A stomp that has yet to be counted.</summary>
    public bool isJumpUp { get; set; }

    public bool IsKicked => turboBoots == TURBOR_BOOTS.ACTIVE;

    public bool IsResting => turboBoots is TURBOR_BOOTS.BOOTS or TURBOR_BOOTS.DEACTIVE;

    /// <summary>The hero has only just stomped or kicked it, so touching it means nothing yet.</summary>
    public bool JustStruck => grace.Holds;

    /// <summary>Kicks a resting shell.</summary>
    public void TurboMove()
    {
        rig.GravityScale = KickedGravity;
        turboBoots = TURBOR_BOOTS.ACTIVE;
        grace.Begin();
    }

    /// <summary>Counts a stomp: a walker hides in its shell, a resting shell is sent off and a kicked one is stopped.</summary>
    public void CountStomp()
    {
        if (!isJumpUp)
        {
            return;
        }
        isJumpUp = false;
        grace.Begin();
        switch (--totalHit, turboBoots)
        {
            case ( >= 1, not TURBOR_BOOTS.ACTIVE):
                anim.Play("die");
                turboBoots = TURBOR_BOOTS.BOOTS;
                break;
            case (0, TURBOR_BOOTS.BOOTS):
                CheckTurnBack(Play.Hero.Object);
                turboBoots = TURBOR_BOOTS.ACTIVE;
                break;
            case (0, TURBOR_BOOTS.ACTIVE):
                turboBoots = TURBOR_BOOTS.DEACTIVE;
                totalHit = 2;
                break;
        }
    }

    // A stomp that nobody counted is counted when he leaves. It pays, but does not stop a kicked shell.
    protected override void TriggerLeft(Collider other)
    {
        if (!isJumpUp)
        {
            return;
        }
        anim.Play("die");
        if (IsKicked)
        {
            isJumpUp = false;
            totalHit--;
            return;
        }

        CountStomp();
        if (turboBoots == TURBOR_BOOTS.BOOTS && totalHit >= 1)
        {
            Get<ScoreObject>()?.SetScore();
        }
    }
}
