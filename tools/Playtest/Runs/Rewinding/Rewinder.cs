using System.Reflection;

namespace Ronno.Playtest;

/// <summary>
/// Takes the whole running game back to an earlier moment, so that a search can try many moves from it. It keeps a copy of
/// every object that the statics lead to, and writes the copies back into the very same objects.
/// </summary>
internal sealed class Rewinder
{
    private readonly FieldInfo[] statics;
    private readonly Func<Type, bool> isOutside;

    // One place per changeable object. The first `sharedCount` exist at every moment; the rest belong to the present one.
    private readonly List<Tracked> tracked = [];
    private readonly Dictionary<object, int> placeOf = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> sharedConstants = new(ReferenceEqualityComparer.Instance);
    private readonly object[] firstCopies;
    private readonly object[] wanted;
    private readonly int sharedCount;

    /// <param name="isOutside">Types that hold no state of the run, such as parsed assets. They are not looked into.</param>
    public Rewinder(IEnumerable<FieldInfo> roots, object driver, Func<Type, bool> isOutside)
    {
        this.isOutside = isOutside;
        FieldInfo[] all = [.. roots];
        statics = Array.FindAll(all, field => !field.IsInitOnly);
        var found = new Stack<object>([driver]);
        foreach (var field in all)
        {
            ObjectShape.Push(field.GetValue(null), found);
        }
        Track(found, sharedConstants);
        sharedCount = tracked.Count;
        firstCopies = [.. tracked.Select(entry => entry.Copy)];
        wanted = new object[sharedCount];
    }

    public Moment Mark()
    {
        var found = new Stack<object>();
        object?[] values = Array.ConvertAll(statics, field => field.GetValue(null));
        Array.ForEach(values, value => ObjectShape.Push(value, found));
        foreach (ref var entry in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(tracked))
        {
            if (!entry.Shape.Same(entry.Live, entry.Copy))
            {
                entry.Copy = ObjectShape.Clone(entry.Live);
                entry.Shape.PushReferences(entry.Live, found);
            }
        }
        Track(found, new(ReferenceEqualityComparer.Instance));

        var changed = new List<(int, object)>();
        for (int i = 0; i < sharedCount; i++)
        {
            if (tracked[i].Copy != firstCopies[i])
            {
                changed.Add((i, tracked[i].Copy));
            }
        }
        return new Moment(values, [.. changed], [.. tracked[sharedCount..]]);
    }

    public void Rewind(Moment moment)
    {
        for (int i = 0; i < statics.Length; i++)
        {
            statics[i].SetValue(null, moment.Statics[i]);
        }
        firstCopies.CopyTo(wanted, 0);
        foreach (var (place, copy) in moment.Changed)
        {
            wanted[place] = copy;
        }
        tracked.RemoveRange(sharedCount, tracked.Count - sharedCount);
        tracked.AddRange(moment.Newer);

        var entries = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(tracked);
        for (int i = 0; i < entries.Length; i++)
        {
            ref var entry = ref entries[i];
            if (i < sharedCount && entry.Copy != wanted[i])
            {
                entry.Copy = wanted[i];
            }
            if (!entry.Shape.Same(entry.Live, entry.Copy))
            {
                entry.Shape.Copy(entry.Copy, entry.Live);
            }
        }
    }

    private void Track(Stack<object> found, HashSet<object> constants)
    {
        while (found.TryPop(out object? next))
        {
            bool known = placeOf.TryGetValue(next, out int place) && place < tracked.Count && tracked[place].Live == next;
            if (known || sharedConstants.Contains(next) || next is MemberInfo or Assembly || isOutside(next.GetType()))
            {
                continue;
            }
            var shape = ObjectShape.Of(next.GetType());
            if (shape.CanChange && next is not Array { Length: 0 })
            {
                placeOf[next] = tracked.Count;
                tracked.Add(new Tracked(next, shape, ObjectShape.Clone(next)));
            }
            else if (!constants.Add(next))
            {
                continue;
            }
            shape.PushReferences(next, found);
        }
    }

    internal record struct Tracked(object Live, ObjectShape Shape, object Copy);

    /// <summary>One moment of a run, held as its differences from the first.</summary>
    internal sealed record Moment(object?[] Statics, (int Place, object Copy)[] Changed, Tracked[] Newer);
}
