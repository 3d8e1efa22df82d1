/*
 * Creates the containers as children of the level's root and hands them, with the plan, to
 * whatever builds the single things. The children are added by the property initializers, in the
 * order written, so constructing this object already changes the root and should happen once for
 * each level built.
 */
namespace Ronno.Content;

/// <summary>The containers of a level under construction, into which its things are put.</summary>
public sealed class LevelParts(SceneObject root, LevelPlan plan)
{
    public LevelPlan Plan => plan;
    public SceneObject Root => root;

    public SceneObject Crates { get; } = Blocks(root, "BonusBlocks", LoadBonusBlocks.OBJECT_TYPE.BONUS);
    public SceneObject HiddenCrates { get; } = Blocks(root, "HiddenBlocks", LoadBonusBlocks.OBJECT_TYPE.HIDDEN);
    public SceneObject Bricks { get; } = Blocks(root, "Bricks", LoadBonusBlocks.OBJECT_TYPE.DESTROYABLE);
    public SceneObject Placeholders { get; } = root.AddChild("Placeholders").Add(new LoadTiledEnemy()).Object;
    public SceneObject ReviveMarkers { get; } = root.AddChild("ReviveMarkers").Add(new LoadRevivalPos()).Object;

    /// <summary>Creatures whose scores count in the tally.</summary>
    public SceneObject Enemies { get; } = root.AddChild(MapLevel.EnemyContainer);

    public SceneObject Things { get; } = root.AddChild("Things");

    /// <summary>
    /// Adding a component returns that component, so Object leads back to the container. The kind
    /// given here is what tells the three block containers apart for their loader.
    /// </summary>
    private static SceneObject Blocks(SceneObject root, string name, LoadBonusBlocks.OBJECT_TYPE kind) =>
        root.AddChild(name).Add(new LoadBonusBlocks { objType = kind }).Object;
}
