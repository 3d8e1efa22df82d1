namespace Ronno.Game;

/// <summary>On a child of a classic enemy: shows the layers and the reach that a ground probe for its kind would use.</summary>
public sealed class CheckMovement : Component
{
    public LayerSet lsma { get; init; }

    public LayerSet lmTurnBack { get; init; }

    public LayerSet lmUse { get; private set; }

    public float distanceFrog { get; private set; }

    protected override void FirstFrame()
    {
        var kind = Object.Parent!.Need<Enemy>().enemyType;
        lmUse = kind == Enemy.ENEMY_TYPE.SWIM ? lmTurnBack : lsma;
        distanceFrog = kind == Enemy.ENEMY_TYPE.JUMP ? 2.5f : 0.2f;
    }
}
