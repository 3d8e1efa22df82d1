namespace Ronno.Game;

/// <summary>The vampire. He vanishes, glides to one of his haunts, takes shape again and lets two bats loose.</summary>
public sealed class BossDracula : BossBase
{
    private const float DefaultSpeed = 2;

    private Vector2 targetMoveBoss;
    private int oldRand = -1;
    private bool moveBoss;

    public string invisible { get; init; } = "invisible";
    public string visible { get; init; } = "visible";

    public required Template bat { get; init; }
    public required SceneObject posLeft { get; init; }
    public required SceneObject posRight { get; init; }

    /// <summary>Off while he is invisible.</summary>
    public required BoxCollider box { get; init; }

    /// <summary>His haunts. The last is only visited in place of a second stay at the one before it.</summary>
    public required SceneObject[] lstPosMove { get; init; }

    public override void Move()
    {
        if (!moveBoss)
        {
            moveBoss = true;
            Run(Haunt());
        }
    }

    public override void Attack()
    {
        SetAnim(attack, false);
        SpawnBat(posLeft.Position);
        SpawnBat(posRight.Position);
    }

    public void SpawnBat(Vector2 pos)
    {
        var spawned = bat.Spawn(pos);
        spawned.Name = "bat";
        spawned.Need<NBat>().batBoss = true;
    }

    /// <summary>Draws the next haunt, never the same twice running.</summary>
    public void ResetPosMove()
    {
        int rand = Dice.Whole(0, lstPosMove.Length - 1);
        oldRand = rand == oldRand ? (rand + 1) % lstPosMove.Length : rand;
        targetMoveBoss = lstPosMove[oldRand].Position;
    }

    protected override void FirstFrame()
    {
        moveSpeed = moveSpeed == 0 ? DefaultSpeed : moveSpeed;
        targetMoveBoss = lstPosMove[0].Position;
        base.FirstFrame();
    }

    protected override void TriggerEntered(Collider other) => Touch(other);

    protected override void OnDeath()
    {
        box.Enabled = false;
        this.PostEvent(EventID.YetiDie);
    }

    private IEnumerable<Wait> Haunt()
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            SetAnim(invisible, false);
            box.Enabled = false;
            yield return Wait.Seconds(2);

            Object.KillTweens();
            Object.TweenPosition(targetMoveBoss, MathF.Abs(targetMoveBoss.X - Object.X) / moveSpeed);
            ResetPosMove();
            yield return Wait.Seconds(3);

            SetAnim(visible, false);
            box.Enabled = true;
            yield return Wait.Seconds(1);
            Attack();
            yield return Wait.Seconds(2.5f);
            SetAnim(idle, true);
        }
    }
}
