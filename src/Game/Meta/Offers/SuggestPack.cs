namespace Ronno.Game;

/// <summary>A seasonal popup. It grows out of nothing, and over a level it stops the game once it stands.</summary>
public abstract class SuggestPack : Component
{
    private const float GrowSeconds = 0.25f;

    public required SceneObject content { get; init; }

    protected override void OnEnabled()
    {
        content.Scale = Vector2.Zero;
        Tween.Value(content, 0, 1, GrowSeconds, size => content.Scale = new(size)).InRealTime().Then(() => SetLevelSpeed(0));
    }

    protected override void OnDisabled()
    {
        content.KillTweens();
        SetLevelSpeed(1);
    }

    private static void SetLevelSpeed(float scale)
    {
        if (Stage.SceneName == SceneNames.Level)
        {
            GameTime.Scale = scale;
        }
    }
}
