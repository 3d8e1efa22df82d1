/*
 * Spawns each item from its template at or just above the block's position, through Spawn, which
 * returns null while the hero is dead. Sounds, score and the count of smashed bricks depend on a
 * non-null result, so a dead hero's hit changes none of them. Blocks reach these methods through
 * the static instance, which is set on Wake.
 */
namespace Ronno.Game;

/// <summary>Makes the items that come out of blocks. Nothing comes out for a dead hero.</summary>
public sealed class InitObject : Component
{
    private const float RubbleSeconds = 1.2f;
    private const float ShieldLift = 0.3f, MushLift = 0.4f;

    public static InitObject? instance { get => field.IfAlive(); private set; }

    public required Template brokenBlock { get; init; }
    public required Template gStar { get; init; }
    public required Template gMush { get; init; }
    public required Template gBomb { get; init; }
    public required Template gDiamond { get; init; }

    public void InitBrokenBlock(Vector2 position, int look)
    {
        if (Spawn(brokenBlock, position) is not { } rubble)
        {
            return;
        }

        foreach (var piece in rubble.GetAllBelow<BrokenBlock>())
        {
            // BrokenBlock picks its sprite by this index on its first frame, so it has to be set
            // right after the spawn.
            piece.index = look;
        }

        // The 1.2 seconds outlast a piece's longest flight, 1.05 seconds, and end within the
        // 0.4-second rest that follows it.
        rubble.Destroy(RubbleSeconds);
        SoundBase.PlaySound(SoundBase.block_destroyed);
        GameData.scores += Points.Brick;
        GameData.SetDestroyableBlock(1);
    }

    public void InitShield(Vector2 position) => Sprout(gStar, position + new Vector2(0, ShieldLift));

    public void InitMush(Vector2 position) => Sprout(gMush, position + new Vector2(0, MushLift));

    public void InitBomb(Vector2 position)
    {
        if (Spawn(gBomb, position) is not null)
        {
            SoundBase.PlaySound(SoundBase.mushroom_appear);
        }
    }

    public void InitDiamond(Vector2 position) => Spawn(gDiamond, position)?.Add(new Diamond());

    protected override void Wake() => instance = this;

    private static SceneObject? Spawn(Template template, Vector2 position) => Play.Hero.IsDead ? null : template.Spawn(position);

    private static void Sprout(Template template, Vector2 position)
    {
        if (Spawn(template, position) is not null)
        {
            SoundBase.PlaySoundOnWake(SoundBase.mushroom_appear);
        }
    }
}
