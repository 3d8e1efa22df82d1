/*
 * Reads the clip part of a rig file into the sheet. ReadClip takes a heading and leaves its clip
 * in open, and ReadClipLine then adds events and tracks to that clip. A track passes through
 * ReadKeys, which settles the key times, and AddTracks, which hands one curve to each named part.
 * Headings must come first, since the keys depend on whether the clip loops.
 */
namespace Ronno.Engine;

internal sealed partial class RigReader
{
    private static readonly Dictionary<string, Channel> Channels = new()
    {
        ["rot"] = Channel.Rotation,
        ["x"] = Channel.X,
        ["y"] = Channel.Y,
        ["scale"] = Channel.Scale,
        ["sx"] = Channel.ScaleX,
        ["sy"] = Channel.ScaleY,
        ["alpha"] = Channel.Alpha,
        ["show"] = Channel.Show,
    };

    /// <summary>The clip that the lines being read belong to.</summary>
    private Clip? open;

    /// <summary>
    /// An unknown word stays on the line, so the caller can still name it in its error.
    /// </summary>
    private static Channel? TakeChannel(RigLine line) =>
        Channels.TryGetValue(line.Peek, out var channel) && line.Take(line.Peek) ? channel : null;

    private void ReadClip(RigLine line)
    {
        var clip = open = new Clip(line.Word("a name"), line.Number());
        if (clip.Duration <= 0)
        {
            throw line.Error("a clip must last longer than 0 seconds");
        }
        if (sheet.FindClip(clip.Name) is not null)
        {
            throw line.Error($"there is already a clip '{clip.Name}'");
        }
        bool overlay = line.Take("always");
        // Overlays repeat without end, and this must be known before their tracks are read.
        clip.Loops = overlay;
        (overlay ? sheet.Overlays : sheet.Clips).Add(clip);
        while (!line.Ended)
        {
            if (line.Take("loop"))
            {
                clip.Loops = true;
            }
            else if (line.Take("final"))
            {
                clip.Final = true;
            }
            else if (line.Take("like"))
            {
                // Copies the tracks alone, not the events or the loop setting. Later lines can
                // replace single tracks without touching the earlier clip.
                clip.Tracks.AddRange([.. ClipNamed(line.Word("an earlier clip"), line).Tracks]);
            }
            else
            {
                string next = line.Take("then") ? line.Word("a clip") : throw line.Unexpected();
                // Looked up later, because the clip that follows may stand further down.
                links.Add(() => clip.Next = ClipNamed(next, line));
            }
        }
    }

    private void ReadClipLine(RigLine line, string first)
    {
        var clip = open ?? throw line.Error($"unexpected '{first}' before the first clip");
        if (first == "event")
        {
            float time = line.Share(line.Word("a time"));
            // Goes in behind the last event that is no later, so events stay sorted and equal
            // times keep their file order. Rig.Advance needs this, as it waits at the first event
            // not yet due.
            clip.Events.Insert(clip.Events.FindLastIndex(e => e.Time <= time) + 1, (time, line.Word("a name")));
            return;
        }
        // One line can hold several channels for the same parts, or several parts after show or
        // hide.
        do
        {
            if (first is "show" or "hide")
            {
                var constant = new Curve([0], [first == "show" ? 1 : 0], Blend.Step, cyclic: false);
                AddTracks(clip, line.Word("a part"), Channel.Show, constant, 0, line);
            }
            else
            {
                ReadTrack(line, clip, parts: first);
            }
        }
        while (!line.Ended);
    }

    private void ReadTrack(RigLine line, Clip clip, string parts)
    {
        if (line.Take("spin"))
        {
            // Linear from 0 to the given degrees: 360 makes a full turn that meets itself at the
            // seam.
            AddTracks(clip, parts, Channel.Rotation, new Curve([0, 1], [0, line.Number()], Blend.Linear, cyclic: false), 0, line);
            return;
        }
        var channel = TakeChannel(line)
            ?? throw line.Error($"expected spin, {string.Join(", ", Channels.Keys)} in place of '{line.Peek}'");
        var (times, values) = ReadKeys(line, clip.Loops);
        var blend = line.Take("step") || channel == Channel.Show ? Blend.Step : line.Take("linear") ? Blend.Linear : Blend.Smooth;
        float lag = line.Take("lag") ? line.Share(line.Word("a share of the clip")) : 0;
        AddTracks(clip, parts, channel, new Curve(times, values, blend, clip.Loops), lag, line);
    }

    private static (float[] Times, float[] Values) ReadKeys(RigLine line, bool loops)
    {
        List<float> times = [];
        List<float> values = [];
        do
        {
            string[] key = line.Word("a value").Split(':', 2);
            if (key.Length == 2)
            {
                times.Add(line.Share(key[0]));
            }
            values.Add(line.Number(key[^1]));
        }
        while (line.AtNumber);

        if (times.Count == 0)
        {
            // Untimed keys are spread evenly. Three values give 0, 0.5 and 1 in a clip that plays
            // once, but 0, 1/3 and 2/3 in a loop, which leaves room for the way back to the first.
            // The minimum of 1 avoids dividing by zero for a single value.
            float spans = loops ? values.Count : Math.Max(values.Count - 1, 1);
            times.AddRange(values.Select((_, index) => index / spans));
        }
        // Equal times are refused too, since Curve divides by the gap between keys.
        if (times.Count != values.Count || times.Zip(times.Skip(1)).Any(pair => pair.First >= pair.Second))
        {
            throw line.Error("give every key a time, in rising order, or give none");
        }
        // Closes the loop by repeating the first value at time 1.
        if (loops && times[^1] < 1)
        {
            times.Add(1);
            values.Add(values[0]);
        }
        return ([.. times], [.. values]);
    }

    private void AddTracks(Clip clip, string parts, Channel channel, Curve curve, float lag, RigLine line)
    {
        string[] names = parts.Split(',');
        bool mirrors = channel is Channel.Rotation or Channel.X or Channel.Y;
        for (int i = 0; i < names.Length; i++)
        {
            int part = PartNamed(names[i].TrimStart('-'), line);
            // A minus mirrors rotation and offsets; for other channels it is dropped.
            float sign = mirrors && names[i].StartsWith('-') ? -1 : 1;
            // Among several parts each trails the one before: a lag of 0.1 over three gives 0, 0.1
            // and 0.2. A single part takes the whole lag.
            float trail = lag * (names.Length == 1 ? 1 : i) % 1;
            // Pose.With adds or multiplies for most channels, so an older track left in place
            // would stack with the new one.
            clip.Tracks.RemoveAll(track => track.Part == part && track.Channel == channel);
            clip.Tracks.Add(new ClipTrack(part, channel, curve, sign, trail));
        }
    }
}
