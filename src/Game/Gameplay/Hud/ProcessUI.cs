namespace Ronno.Game;

/// <summary>The bar that shows how far the hero has come, from his start to the finish or the boss's arena.</summary>
public sealed class ProcessUI : Component
{
    private float finish;

    public required Picture imgProcessFill { get; init; }

    public required SceneObject imgPlayer { get; init; }

    /// <summary>The x of the hero's icon at the start.</summary>
    public required float posStart { get; init; }

    public required float posEnd { get; init; }

    /// <summary>The way to the finish leads through the hidden area, so its length counts.</summary>
    private static bool HasDetour => !GameData.IsBossMap
        && GameData.typeUnderMap is MapLevel.TypeMapHidden.UNDER_WATER_MAP or MapLevel.TypeMapHidden.UNDER_HIDDEN_MAP;

    public void SetProcess()
    {
        if (GameData.inSecretMap && !HasDetour)
        {
            return;
        }

        var whole = DistanceTo(finish, inHiddenArea: false);
        var share = whole > 0 ? Math.Clamp(DistanceTo(Play.Hero.Object.X, GameData.inSecretMap) / whole, 0, 1) : 0;
        imgProcessFill.Fill = share;
        imgPlayer.LocalX = float.Lerp(posStart, posEnd, share);
    }

    protected override void FirstFrame()
    {
        finish = Stage.FindTagged(GameData.IsBossMap ? Tags.BossArena : Tags.Finish)?.X ?? 0;
        SetProcess();
    }

    protected override void Step()
    {
        if (!Play.Controller.IsWon && RonnoAction.instance is { check: false } && Play.HeroPast(Play.Camera.Object) >= 0)
        {
            SetProcess();
        }
    }

    private static float DistanceTo(float x, bool inHiddenArea)
    {
        if (!HasDetour || (!inHiddenArea && x < GameData.spawnPos.X))
        {
            return x - GameData.posStartX;
        }

        var before = GameData.enterPos.X - GameData.posStartX;
        var inside = (inHiddenArea ? Math.Min(x, GameData.exitPos.X) : GameData.exitPos.X) - GameData.fallDownPos.X;
        var after = inHiddenArea ? 0 : x - GameData.spawnPos.X;
        return before + inside + after;
    }
}
