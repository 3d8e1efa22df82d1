/*
 * Carries the hero from the flag pole to the level-complete dialog. TestForFlag, fed by the
 * contact callbacks, finds the pole segment and calls ReachFlag, which pays the bonus, marks the
 * level won and starts the slide. When the slide ends, MoveFinish sets moveFinish and Frame runs
 * him to the right until the castle door trigger calls EnterCastle. The bonus and the dialog each
 * have a flag that lets them happen only once.
 */
using System.Globalization;

namespace Ronno.Game;

// The end of a level: the flag pole, the slide down it, the star grade and the walk into the castle.
public sealed partial class RonnoAction
{
    private const float PoleReach = 0.3f;
    private const float SlideSpeed = 2;
    private const float BonusTextRise = 1;
    private const float BonusTextSeconds = 1.5f;

    private static readonly LayerSet Pole = LayerSet.Of(Layers.Bonus);

    /// <summary>
    /// True once the bonus has been earned, which bars a second one.
    /// </summary>
    private bool isCanEarnBonus;
    private bool moveFinish;
    private bool moveCastle;

    public required SceneObject particleWin { get; init; }
    public required TextView txtScoreBonus { get; init; }

    /// <summary>Grades the level and keeps the grade if it is the best so far.</summary>
    public void SetStarFinish()
    {
        // ReachFlag sets isAutoMove before it calls this; without that, only a boss map is graded.
        if (GameData.isNoel || !(ronnoController.isAutoMove || GameData.IsBossMap))
        {
            return;
        }
        var controller = Play.Controller;
        controller.curStar = MapLevel.instance!.StarLevel(GameData.scores);
        if (controller.curStar > GameData.LevelStars(controller.curLevel))
        {
            GameData.SetLevelStars(controller.curLevel, controller.curStar);
        }
        KLVLeaderboard.UpdateLeaderboardClick();
        KLVLeaderboard.getSuccessLeaderboard = false;
    }

    /// <summary>The slide down the pole.</summary>
    public void MoveDown()
    {
        Play.Controller.gGameGUI.Active = false;
        GameData.inSecretMap = false;
        ronnoController.CheckWhereToFace(1);
        ronnoController.rig2d.Kind = BodyKind.Kinematic;
        ronnoController.rig2d.Velocity = Vector2.Zero;
        // The tween moves his centre, so the target is the ground plus his standing height: 0.45
        // when small, 0.7 when big. The level must have an object tagged FinishGround.
        float foot = Stage.FindTagged(Tags.FinishGround)!.Y + HeroProbes.Current.StandingHeight;
        // Starting 3 units above the target takes 1.5 seconds; starting at or below it takes none.
        Object.TweenY(foot, MathF.Max(0, Object.Y - foot) / SlideSpeed).Then(MoveFinish);
    }

    /// <summary>Starts the walk into the castle.</summary>
    public void MoveFinish()
    {
        SetFinishSolid(false);
        ronnoController.rig2d.Kind = BodyKind.Dynamic;
        ronnoController.PlayerMoveRight();
        moveFinish = true;
    }

    /// <summary>
    /// MoveFinish switches these layer pairs off for the walk, so they are switched on again at the
    /// start.
    /// </summary>
    protected override void FirstFrame() => SetFinishSolid(true);

    protected override void Frame()
    {
        if (moveFinish)
        {
            ronnoController.MovePlayer(1);
        }
    }

    private static void SetFinishSolid(bool solid)
    {
        Physics.SetCollides(Layers.Hero, Layers.Castle, solid);
        Physics.SetCollides(Layers.Hero, Layers.Bonus, solid);
    }

    // The pole is built of segments named after their points, so the height at which he meets it decides the bonus.
    private void TestForFlag(Contact contact)
    {
        // The tag test only shows that he touches the pole. The line from his centre, 0.3 to the
        // right, picks the segment at his own height, and a miss is tried again while the contact
        // lasts.
        if (!isCanEarnBonus && !ronnoController.IsDead && contact.Object.Tag.Contains(Tags.FlagPole)
            && Physics.LineCast(Position, Position + new Vector2(PoleReach, 0), Pole)?.Object is { Tag: Tags.FlagPole } segment)
        {
            ReachFlag(segment);
        }
    }

    private void ReachFlag(SceneObject segment)
    {
        isCanEarnBonus = true;
        particleWin.Active = true;
        // The segment's name must be a whole number, or this throws: "200" pays 200 points.
        int bonus = int.Parse(segment.Name, CultureInfo.InvariantCulture);
        // Added before SetStarFinish, which grades by the total score.
        GameData.scores += bonus;
        ShowBonus(bonus, segment.Position);

        ronnoController.isAutoMove = ronnoController.isMoveToCastle = true;
        Play.Camera.SetCamFinish();
        MoveDown();
        SetStarFinish();
        Play.Controller.SetNextLevel();
        Play.Controller.gameState = GameController.GAME_STATE.WIN;
        this.PostEvent(EventID.WinPlayer);
        SoundBase.PlaySound(SoundBase.cheer);
    }

    private void ShowBonus(int bonus, Vector2 place)
    {
        var label = txtScoreBonus.Object;
        txtScoreBonus.Text = $"+ {bonus}";
        // Detached, so that the label stays at the pole and does not move with its parent.
        label.SetParent(null);
        (label.Position, label.Scale, label.Active) = (place, Vector2.One, true);
        label.TweenY(place.Y + BonusTextRise, BonusTextSeconds);
    }

    private void EnterCastle()
    {
        if (moveCastle)
        {
            return;
        }
        moveCastle = true;
        // Cleared before the stop, or Frame would set him running again.
        moveFinish = false;
        ronnoController.MovePlayer(0);
        Play.Controller.ShowDialogLevelComplete();
    }
}
