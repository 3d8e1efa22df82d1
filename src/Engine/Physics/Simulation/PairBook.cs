namespace Ronno.Engine;

/// <summary>All pairs that overlap or touch, in the order they met, which is the order of their callbacks.</summary>
internal sealed class PairBook(LayerMatrix layers)
{
    /// <summary>A trigger this near counts as overlapping, so one no larger than a solid twin still notices a touch.</summary>
    public const float TriggerReach = 0.01f;

    private readonly List<Pair> current = [];
    private readonly List<Pair> ended = [];
    private readonly Stack<Pair> spare = [];
    private long step;

    public void NoteOverlap(Presence a, Presence b) => FindOrOpen(a, b, isTrigger: true);

    public void NoteTouch(Presence a, Presence b, Vector2 point, Vector2 normal)
    {
        Pair pair = FindOrOpen(a, b, isTrigger: false);
        pair.TouchedOn = step;
        pair.Point = point;
        pair.Normal = pair.A == a ? normal : -normal;
    }

    public bool CanTrigger(Presence a, Presence b) =>
        (a.Collider.IsTrigger || b.Collider.IsTrigger) && (a.IsMobile || b.IsMobile)
        && a.Collider.Object != b.Collider.Object && (a.Body == null || a.Body != b.Body) && layers.Collides(a.Layer, b.Layer);

    /// <summary>Sets aside the pairs that have parted.</summary>
    public void Review()
    {
        int kept = 0;
        for (int i = 0; i < current.Count; i++)
        {
            Pair pair = current[i];
            if (pair.IsUnbroken && (pair.IsTrigger ? StillOverlaps(pair) : StillTouches(pair)))
            {
                current[kept++] = pair;
            }
            else
            {
                pair.Unlink();
                ended.Add(pair);
            }
        }
        current.RemoveRange(kept, current.Count - kept);
    }

    /// <summary>Partings go first, so that who steps from one platform to the next ends up on the next.</summary>
    public void Announce()
    {
        foreach (Pair pair in ended)
        {
            pair.AnnounceEnd();
            spare.Push(pair);
        }
        ended.Clear();

        foreach (Pair pair in current)
        {
            if (pair.IsTrigger || pair.TouchedOn == step)
            {
                pair.Announce();
            }
        }
        step++;
    }

    private static bool IsAsleep(Presence side) => side.Body is { IsFree: true, IsSimulated: false };

    private bool StillOverlaps(Pair pair) =>
        !(pair.A.AwaitsScan || pair.B.AwaitsScan) || (CanTrigger(pair.A, pair.B) && pair.A.IsWithin(TriggerReach, pair.B));

    // The solver says nothing of sleepers, and whatever could part them wakes them first.
    private bool StillTouches(Pair pair) => pair.TouchedOn == step
        || (pair.A.Body?.IsSimulated != true && pair.B.Body?.IsSimulated != true && (IsAsleep(pair.A) || IsAsleep(pair.B)));

    private Pair FindOrOpen(Presence a, Presence b, bool isTrigger)
    {
        // The ground has dozens of pairs; its partner has few.
        var (few, many) = a.Pairs.Count <= b.Pairs.Count ? (a, b) : (b, a);
        foreach (Pair known in few.Pairs)
        {
            if (known.PartnerOf(few) == many && known.IsTrigger == isTrigger && known.IsUnbroken)
            {
                return known;
            }
        }

        Pair pair = spare.TryPop(out Pair? used) ? used : new Pair();
        pair.Link(a, b, isTrigger);
        current.Add(pair);
        return pair;
    }
}
