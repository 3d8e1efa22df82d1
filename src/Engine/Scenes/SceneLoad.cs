namespace Ronno.Engine;

/// <summary>A scene on its way in. It takes a fixed number of frames, so that a run repeats and a loading screen can be seen.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which only the activation is left.</summary>
    public const float Ready = 0.9f;

    private const float LoadingFrames = 24;

    private readonly long startFrame = GameTime.Frame;

    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>While set, the scene waits at <see cref="Ready"/> instead of opening.</summary>
    public bool Held { get; set; }

    public float Progress => Ready * MathF.Min(1, (GameTime.Frame - startFrame) / LoadingFrames);
}
