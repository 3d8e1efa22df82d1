namespace Ronno.Engine;

/// <summary>The measures of a scene object that a tween can take over.</summary>
[Flags]
internal enum Channels { None = 0, X = 1, Y = 2, Position = X | Y, Rotation = 4, Scale = 8 }

/// <summary>
/// A value that changes over game time, easing out unless told otherwise. It goes on while its object is switched off and
/// ends, without completing, when the object is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private const float Slack = 1e-5f;

    private static readonly List<Tween> All = [];

    private readonly SceneObject owner;
    private readonly float duration;
    private readonly Channels channels;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private int passes = 1;
    private bool thereAndBack;
    private bool realTime;
    private bool overruled;
    private bool ended;

    /// <param name="begin">Reads the starting value when the tween sets off, and gives the setter for its progress.</param>
    internal Tween(SceneObject owner, float duration, Channels channels, Func<Action<float>> begin)
    {
        (this.owner, this.duration, this.channels, this.begin) = (owner, duration, channels, begin);
        All.Add(this);
    }

    public bool IsRunning => !ended && !owner.IsDestroyed;

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, Channels.None, () => t => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(SceneObject owner, Rgba from, Rgba to, float seconds, Action<Rgba> set) =>
        Value(owner, 0, 1, seconds, t => set(Rgba.Lerp(from, to, t)));

    /// <summary>A tween that changes nothing, for the sake of its completion.</summary>
    public static Tween Timer(SceneObject owner, float seconds) => Value(owner, 0, 1, seconds, static _ => { });

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays several passes; with <paramref name="thereAndBack"/> every second one runs backwards.</summary>
    public Tween Looped(int passes = Forever, bool thereAndBack = false)
    {
        (this.passes, this.thereAndBack) = (passes, thereAndBack);
        return this;
    }

    /// <summary>Keeps going while the time scale is 0.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is; the completion does not fire.</summary>
    public void Kill() => ended = true;

    internal static void KillAllOf(SceneObject owner)
    {
        foreach (var tween in All)
        {
            tween.ended |= tween.owner == owner;
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            try
            {
                tween.Advance();
            }
            catch (Exception e) when (Log.Survives(e, tween.owner))
            {
                tween.Kill();
            }
        }
        All.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        float delta = realTime ? GameTime.FrameLength : GameTime.Delta;
        if (!IsRunning || (delta == 0 && duration > 0))
        {
            return;
        }
        elapsed += delta;
        if (elapsed < 0)
        {
            return;
        }
        apply ??= SetOff();
        bool finished = elapsed >= (double)duration * passes - Slack;
        int pass = finished ? passes - 1 : (int)(elapsed / duration);
        float t = finished ? 1 : (float)(elapsed / duration - pass);
        if (!overruled)
        {
            apply(ease.At(thereAndBack && pass % 2 == 1 ? 1 - t : t));
        }
        if (finished && !ended)
        {
            ended = true;
            completed?.Invoke();
        }
    }

    // An earlier tween on the same value stops writing it, but still completes on time: game rules may hang on that.
    private Action<float> SetOff()
    {
        foreach (var other in All)
        {
            other.overruled |= other.owner == owner && other.apply is not null
                && other.channels != Channels.None && (other.channels & ~channels) == 0;
        }
        return begin();
    }
}
