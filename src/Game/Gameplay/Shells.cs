/*
 * Holds the open level's state and the play screen's controls, each reached through a static
 * instance that is null until set. Play hands both out as non-null, so code that uses them through
 * Play must run inside a level.
 */
namespace Ronno.Game;

public sealed partial class GameController : Component
{
    public enum GAME_STATE { RUNNING, GAMEOVER, NORMAL, WIN, MOVE, PREPARE, PAUSE }
    public static GameController? Instance { get; set; }
    public GAME_STATE gameState;
    public int curLevel, curStar;
    public bool checkhitSnail;
    public required SceneObject gGameGUI;
    public void SetNextLevel() { }
    public void ShowDialogLevelComplete() { }
}

public sealed partial class UIGameController : Component
{
    public static UIGameController? instance { get; set; }
    public required SceneObject imgLeft, imgRight, imgDown, imgJump, imgShoot;
    public required Label txtNumberBullet;
    public void ShowCoins() { }
    public void SetBtnShoot() { }
    public void SetNumberBullet() { }
    public void AnimCoinsLose() { }
}
