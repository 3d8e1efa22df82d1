namespace Ronno.Game;

/// <summary>The root of a level: its kinds, its finish and the tally that the stars are graded against.</summary>
public sealed partial class MapLevel : Component
{
    /// <summary>The name of the child whose children's scores count in the tally.</summary>
    public const string EnemyContainer = "Enemy";

    public const float OneStarShare = 0.05f;
    public const float TwoStarShare = 0.4f;
    public const float ThreeStarShare = 0.7f;

    public static MapLevel? instance { get => field.IfAlive(); private set; }

    /// <summary>The level's maximum score. Bosses add their own.</summary>
    public int totalScore;

    public float finishPosX { get; init; }
    public TypeMap typeMap { get; init; }
    public TypeMapHidden mapHidden { get; init; }

    /// <summary>Whether a place belongs to the hidden area, which is built right of the finish.</summary>
    public static bool IsBeyondFinish(float x) => instance is { typeMap: not TypeMap.BOSS_MAP } level && x > level.finishPosX;

    public int StarLevel(float score) =>
        score >= ThreeStarShare * totalScore ? 3
        : score >= TwoStarShare * totalScore ? 2
        : score > OneStarShare * totalScore ? 1
        : 0;

    protected override void Wake() => instance = this;

    protected override void FirstFrame() => totalScore += Object.Tree().Where(o => o.IsLive).Sum(Worth);

    private static int Worth(SceneObject o) =>
        (o.Tag == Tags.Coin ? Points.Coin : 0)
        + (o.Has<DestroyableBlockParent>() ? Points.Brick : 0)
        + (o.Get<BumpBlock>()?.Worth ?? 0)
        + (o.Parent?.Name == EnemyContainer ? o.Get<ScoreObject>()?.score ?? 0 : 0);
}
