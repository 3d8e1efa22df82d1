namespace Ronno.Engine;

/// <summary>
/// Plays one clip at a time. It only keeps account of what is playing, by the game's own clock, so a run is the same
/// with or without a <see cref="Mixer"/> to make it heard.
/// </summary>
public sealed class SoundSource : Component
{
    internal static readonly List<SoundSource> Live = [];

    private SoundClip? sounding;
    private double startedAt;
    private double? pausedAt;

    /// <summary>Raised whenever any source starts a clip from its beginning.</summary>
    public static event Action<SoundClip>? Started;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
            }
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>The clip being heard, if any.</summary>
    public SoundClip? Playing => IsPaused || HasEnded ? null : sounding;
    public bool IsPlaying => Playing is not null;
    public bool IsPaused => pausedAt is not null;

    /// <summary>The clip last started, until it is stopped; it may be paused or ringing out.</summary>
    internal SoundClip? Sounding => sounding;
    /// <summary>Changes at every start and stop, which is how the mixer tells a restart from playing on.</summary>
    internal int Take { get; private set; }
    internal bool Repeats => Loop && sounding == Clip;

    private bool HasEnded => sounding is null || (!Repeats && GameTime.RealNow - startedAt >= sounding.Score.Length);

    /// <summary>Goes on after a pause, or else starts the clip from its beginning.</summary>
    public void Play()
    {
        if (pausedAt is { } since)
        {
            startedAt += GameTime.RealNow - since;
            pausedAt = null;
        }
        else if (Clip is not null)
        {
            Start(Clip);
        }
    }

    public void Play(SoundClip clip, bool loop = false)
    {
        Clip = clip;
        Loop = loop;
        Start(clip);
    }

    /// <summary>Plays a clip once without making it the source's own.</summary>
    public void PlayOnce(SoundClip clip) => Start(clip);

    public void Pause()
    {
        if (IsPlaying)
        {
            pausedAt = GameTime.RealNow;
        }
    }

    public void Stop()
    {
        sounding = null;
        pausedAt = null;
        Take++;
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled()
    {
        Live.Remove(this);
        Stop();
    }

    private void Start(SoundClip clip)
    {
        Stop();
        sounding = clip;
        startedAt = GameTime.RealNow;
        Started?.Invoke(clip);
    }
}
