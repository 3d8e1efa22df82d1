namespace Ronno.Game;

/// <summary>
/// The level's camera. It centres on the hero whenever he is ahead of it, never scrolls back, and carries a wall at each
/// edge of the view.
/// </summary>
public sealed class CameraFollow : Component
{
    private const float WideHalfHeight = 3.5f;
    private const float SquatHalfHeight = 4.8f;
    private const float SquatAspect = 1.4f;
    private const float LeftWallOutset = 0.5f;
    private const float RightWallOutset = 0.2f;
    private const float ArenaScrollSeconds = 1;
    private const float HiddenAreaLead = 4;
    private const float ShakeStep = 0.02f;

    private static readonly Vector2 LeastJolt = new(-0.09f, -0.15f);
    private static readonly Vector2 GreatestJolt = new(0.08f, 0.1f);

    private float height;

    public static CameraFollow? Instance { get => field.IfAlive(); private set; }

    public required Camera mainCamera { get; init; }
    public required SceneObject boxLeft { get; init; }
    public required SceneObject boxRight { get; init; }

    /// <summary>The follow ends this far before the level's right bound.</summary>
    public float xXX { get; init; } = 6.2f;

    /// <summary>Following is off: in a boss arena, in a closed hidden room, or at the finish.</summary>
    public bool stop { get; set; }

    public float width => 2 * mainCamera.HalfWidth;

    private static bool hidden => GameData.typeUnderMap == MapLevel.TypeMapHidden.HIDDEN_MAP;

    public void UpdateCameraPos()
    {
        var hero = Play.Hero;
        if (CheckHidden() && !stop)
        {
            // He has been revived inside the room.
            SetCameraHiddenMap();
        }
        bool held = stop || hero.isAutoMove || hero.IsInScenery || CheckHidden() || CheckMaxCamera();
        if (!held && hero.Object.X > Object.X && Object.X <= GameData.maxX - xXX)
        {
            Position = GetCameraPos();
        }
    }

    public Vector2 GetCameraPos() => new(Play.Hero.Object.X, height);

    public bool CheckMaxCamera() => Object.X + width / 2 > GameData.maxX + 1;

    public bool CheckHidden() => hidden && GameData.inSecretMap;

    /// <summary>Scrolls until the arena's entrance is the view's left edge, then walls the hero in.</summary>
    public void SetCamMeetBoss(Vector2 pos)
    {
        var boxR = boxRight.Need<Collider>();
        boxR.Enabled = false;
        stop = true;
        Object.TweenX(pos.X + width / 2, ArenaScrollSeconds).Then(() => (boxR.Enabled, boxR.IsTrigger) = (true, false));
    }

    /// <summary>The view stays where it is while he walks into the castle.</summary>
    public void SetCamFinish() => stop = true;

    public void SetCameraHiddenMap()
    {
        stop |= hidden;
        Object.X = hidden ? Stage.FindTagged(Tags.HiddenRoomCentre)?.X ?? Object.X : GameData.fallDownPos.X + HiddenAreaLead;
    }

    /// <summary>
    /// The view wanders at random and snaps back. Only the picture moves: the walls stay put, and a shake that is cut short
    /// or overlaps another cannot leave the arena out of place.
    /// </summary>
    public IEnumerable<Wait> Shake(float duration, float magnitude)
    {
        yield return Wait.For(Run(Wander()));

        IEnumerable<Wait> Wander()
        {
            for (int frames = (int)MathF.Ceiling(duration / ShakeStep - 0.001f); frames > 0; frames--)
            {
                var jolt = new Vector2(Dice.Between(LeastJolt.X, GreatestJolt.X), Dice.Between(LeastJolt.Y, GreatestJolt.Y));
                mainCamera.Position += jolt * magnitude;
                yield return Wait.NextFrame;
            }
            mainCamera.Object.LocalPosition = Vector2.Zero;
        }
    }

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        height = Object.Y;
        mainCamera.HalfHeight = (float)Screen.Width / Screen.Height <= SquatAspect ? SquatHalfHeight : WideHalfHeight;
        boxLeft.LocalPosition = new(-mainCamera.HalfWidth - LeftWallOutset, mainCamera.HalfHeight);
        boxRight.LocalPosition = new(mainCamera.HalfWidth + RightWallOutset, mainCamera.HalfHeight);
    }
}
