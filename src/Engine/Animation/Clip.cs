namespace Ronno.Engine;

/// <summary>
/// A named movement of a rig: tracks that pose its parts, and events that tell the game when something happens.
/// </summary>
internal sealed class Clip(string name, float duration)
{
    public string Name => name;
    public float Duration => duration;
    public bool Loops { get; set; }

    /// <summary>Rules that apply to any clip do not lead out of this one.</summary>
    public bool Final { get; set; }

    /// <summary>The clip that follows when this one ends.</summary>
    public Clip? Next { get; set; }

    public List<ClipTrack> Tracks { get; } = [];

    /// <summary>In order of time, which runs from 0 to 1.</summary>
    public List<(float Time, string Name)> Events { get; } = [];

    public void Apply(float progress, Span<Pose> poses)
    {
        foreach (var track in Tracks)
        {
            float time = track.Lag == 0 ? progress : (progress - track.Lag + 1) % 1;
            poses[track.Part] = poses[track.Part].With(track.Channel, track.Curve.At(time) * track.Sign);
        }
    }
}

/// <summary>One channel of one part over a clip. <paramref name="Lag"/> is the share of the clip by which it trails.</summary>
internal readonly record struct ClipTrack(int Part, Channel Channel, Curve Curve, float Sign = 1, float Lag = 0);
