namespace Ronno.Game;

/// <summary>A coffin that opens when the view reaches it, and lets mummies out for as long as the view stays.</summary>
public sealed class BoxEnemySpawn : Component
{
    private const float OpenRange = 4;
    private const float ReleaseRange = 6;
    private const float StepOutSeconds = 0.5f;
    private const float ShortestPause = 2, LongestPause = 3;
    private const string spawn = "spawn";

    private bool meetPlayer;

    /// <summary>The mummies let out so far.</summary>
    private int count;

    public required Template myPrfabs { get; init; }
    public required Rig anim { get; init; }
    public int maxEnemy { get; set; } = 1;

    protected override void Frame()
    {
        if (!meetPlayer && Play.DistanceToCamera(Object) < OpenRange)
        {
            meetPlayer = true;
            anim.Play(spawn);
            Run(Release());
        }
    }

    private IEnumerable<Wait> Release()
    {
        while (count < maxEnemy && Play.DistanceToCamera(Object) < ReleaseRange)
        {
            yield return Wait.Seconds(StepOutSeconds);
            var mummy = myPrfabs.Spawn(Position);
            mummy.Name = "mummies";
            mummy.Need<Rig>().SortingLayer = SortingLayer.RonnoPlayer;
            mummy.Need<NMummies>().id = count++;
            yield return Wait.Seconds(Dice.Between(ShortestPause, LongestPause));
        }
    }
}
