namespace Ronno.Engine;

/// <summary>
/// A figure of cut-out parts that plays the clips of a rig file, by name or as its parameters choose.
/// Playing only keeps time and raises events; the parts are posed when something looks at them.
/// </summary>
public sealed partial class Rig : Visual
{
    // Sixty steps of 1/60 fall a hair short of one second.
    private const float TimeSlack = 1e-4f;

    private readonly RigSheet sheet;
    private Clip? clip;
    private bool loops;
    private float time;
    private int nextEvent;
    private int playCount;
    private int completions;
    private float age;

    private Clip? fadingClip;
    private float fadingProgress;
    private float fadeLeft;

    /// <param name="name">The file below "rigs/", without its extension.</param>
    public Rig(string name) : this(RigSheet.Load(name))
    {
    }

    private Rig(RigSheet sheet)
    {
        this.sheet = sheet;
        puppet = new Puppet(sheet);
        clip = sheet.Clips.FirstOrDefault();
        loops = clip is { Loops: true };
    }

    /// <summary>A clip, whose name is the argument, has reached its end. A looping clip does so on every round.</summary>
    public event Action<string>? Completed;

    private event Action<string>? Signalled;

    /// <summary>The name of the clip that is playing, or that has ended and holds its last pose.</summary>
    public string Current => clip?.Name ?? "";

    /// <summary>The length of the current clip in seconds.</summary>
    public float Duration => clip?.Duration ?? 0;

    /// <summary>The current clip has played through at least once.</summary>
    public bool Done { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps moving while the game stands still, as a figure on a panel should.</summary>
    public bool RealTime { get; init; }

    /// <summary>A paused rig holds its pose and follows no rules.</summary>
    public bool Paused { get; set; }

    public IEnumerable<string> ClipNames => sheet.Clips.Select(each => each.Name);

    private float Progress => clip is null ? 0 : Math.Min(time / clip.Duration, 1);

    /// <summary>A rig from text instead of a file.</summary>
    public static Rig Parse(string file, string text) => new(RigReader.Read(file, text));

    public bool HasClip(string name) => sheet.FindClip(name) is not null;

    public float DurationOf(string name) => ClipNamed(name).Duration;

    /// <summary>Plays a clip from its start. Unless told, it loops if the file says so.</summary>
    public void Play(string name, bool? loop = null) => Begin(ClipNamed(name), loop);

    /// <summary>Plays a clip unless it is already the current one.</summary>
    public void Keep(string name, bool? loop = null)
    {
        if (Current != name)
        {
            Play(name, loop);
        }
    }

    /// <summary>Pauses in the pose that a clip has after a share of its length.</summary>
    public void Freeze(string name, float progress)
    {
        Paused = true;
        Play(name);
        time = progress * Duration;
    }

    /// <summary>Runs an action whenever a clip passes the event of that name.</summary>
    public void On(string clipEvent, Action action) => Signalled += name =>
    {
        if (name == clipEvent)
        {
            action();
        }
    };

    /// <summary>For routines: waits for the next time a clip reaches its end.</summary>
    public Wait UntilComplete()
    {
        int before = completions;
        return Wait.Until(() => completions != before);
    }

    protected override void Frame()
    {
        if (!Paused)
        {
            FollowRules();
            Advance((RealTime ? GameTime.FrameLength : GameTime.Delta) * Speed);
        }
        CarryAttachments();
    }

    private void Begin(Clip next, bool? loop = null)
    {
        // A figure that has not moved yet starts in the new pose, and a paused one would never finish the fade.
        fadeLeft = age > 0 && !Paused ? sheet.CrossFade : 0;
        fadingClip = clip;
        fadingProgress = Progress;
        clip = next;
        loops = loop ?? next.Loops;
        time = 0;
        nextEvent = 0;
        Done = false;
        playCount++;
    }

    private void Advance(float seconds)
    {
        age += seconds;
        fadeLeft -= seconds;
        if (clip is not { } playing || (Done && !loops))
        {
            return;
        }

        // A listener may start another clip, which ends this one on the spot.
        int play = playCount;
        time += seconds;
        while (play == playCount)
        {
            if (nextEvent < playing.Events.Count && playing.Events[nextEvent].Time * playing.Duration <= time + TimeSlack)
            {
                string name = playing.Events[nextEvent++].Name;
                Signalled?.Invoke(name);
            }
            else if (time + TimeSlack < playing.Duration || !Complete(playing))
            {
                return;
            }
        }
    }

    /// <summary>Ends one round of a clip and says whether another follows.</summary>
    private bool Complete(Clip ended)
    {
        bool again = loops;
        Done = true;
        completions++;
        if (again)
        {
            time = Math.Max(time - ended.Duration, 0);
            nextEvent = 0;
        }
        else if (ended.Next is { } next)
        {
            Begin(next);
        }
        Completed?.Invoke(ended.Name);
        return again;
    }

    private Clip ClipNamed(string name) =>
        sheet.FindClip(name) ?? throw new AssetException(sheet.File, $"there is no clip '{name}'");
}
