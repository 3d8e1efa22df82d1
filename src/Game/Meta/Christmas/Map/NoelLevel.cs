/*
 * Fills one level button and starts its level. The map calls Init once after spawning it, which
 * hooks up the tap and then runs SetPieceRecive and CheckUnlockLevel in that order, both reading
 * the progress held in DataLevelNoel. A tap, or the map's own call to CallMapNoel, writes the
 * run's settings into GameData and asks LoadingScene for the level scene.
 */
namespace Ronno.Game;

/// <summary>A level's button on the Christmas map. It shows the level's gift piece, or else its number.</summary>
public sealed class NoelLevel : Component
{
    public required Button btnCallMap { get; init; }
    public required Label txtLevel { get; init; }
    public required Picture imgPiece { get; init; }
    public required Picture imgPieceLock { get; init; }
    public required SceneObject imgLockLevel { get; init; }
    public required SceneObject imgLightingUnlock { get; init; }

    /// <summary>The padlock, which gives way to a piece.</summary>
    public required SceneObject imgLock { get; init; }

    /// <summary>Ronno, who stands at the newest level.</summary>
    public required SceneObject marker { get; init; }

    public int level { get; private set; }

    /// <summary>
    /// The lower of the player's progress and levelUpdate decides: with 9 unlocked and levelUpdate
    /// at 6, level 7 is still locked.
    /// </summary>
    private bool IsLocked => level > Math.Min(DataLevelNoel.Unlocked, DataLevelNoel.levelUpdate);

    public void Init(int level)
    {
        this.level = level;
        Object.Name = $"Level {level}";
        txtLevel.Text = $"{level}";
        btnCallMap.Clicked += CallMapNoel;
        SetPieceRecive();
        CheckUnlockLevel();
    }

    public void SetPieceRecive()
    {
        var piece = GameDataController.Instance.piecesNoel.PieceOf(level);
        imgPiece.Sprite = imgPieceLock.Sprite = piece?.img;
        imgPieceLock.Object.Active = IsLocked;
        txtLevel.Object.Active = imgLock.Active = piece is null;
    }

    public void CheckUnlockLevel()
    {
        imgLockLevel.Active = IsLocked;
        imgLightingUnlock.Active = btnCallMap.Usable = !IsLocked;
        // Only narrows what SetPieceRecive chose, so it must run after it; a plain assignment
        // would bring the number back over a piece.
        txtLevel.Object.Active &= !IsLocked;
        marker.Active = level == DataLevelNoel.Unlocked;
    }

    public void CallMapNoel()
    {
        // The map can call this directly, past the button's Usable, and a second tap during
        // loading would start another load.
        if (LoadingScene.Instances.sceneLoading)
        {
            return;
        }

        GameData.isNoel = true;
        GameData.isCheckPoint = GameData.inSecretMap = GameData.hasUseRevival = false;
        GameData.playerHasMush = GameData.playerCanShoot = false;
        GameData.scores = 0;
        GameData.level = DataLevelNoel.levelNoel = level;
        LoadingScene.Instances.LoadSene(SceneNames.Level);
        AdsController.Instance.ShowBanner(false, BannerShowMode.NONE);
    }
}
