namespace Ronno.Engine;

/// <summary>Two colliders that overlap or touch, and what they have been told about it.</summary>
internal sealed class Pair
{
    private int lifeOfA;
    private int lifeOfB;
    private bool announced;

    public enum News { Began, Stayed, Ended }

    public Presence A { get; private set; } = null!;
    public Presence B { get; private set; } = null!;
    public bool IsTrigger { get; private set; }

    /// <summary>The last step on which the solver saw the two touch.</summary>
    public long TouchedOn { get; set; }

    public Vector2 Point { get; set; }

    /// <summary>Points from A to B.</summary>
    public Vector2 Normal { get; set; }

    /// <summary>Neither side has been switched off since they met.</summary>
    public bool IsUnbroken => A.Life == lifeOfA && B.Life == lifeOfB;

    public Presence PartnerOf(Presence side) => side == A ? B : A;

    public void Link(Presence a, Presence b, bool isTrigger)
    {
        (A, B, IsTrigger) = (a, b, isTrigger);
        (lifeOfA, lifeOfB, announced) = (a.Life, b.Life, false);
        a.Pairs.Add(this);
        b.Pairs.Add(this);
    }

    public void Unlink()
    {
        A.Pairs.Remove(this);
        B.Pairs.Remove(this);
    }

    /// <summary>
    /// Tells both sides that they meet. A side that an earlier pair's callback switched off meets nothing more, so a coin
    /// that three of the hero's colliders reach at once is taken once.
    /// </summary>
    public void Announce()
    {
        if (IsUnbroken)
        {
            News news = announced ? News.Stayed : News.Began;
            announced = true;
            TellBoth(news);
        }
    }

    public void AnnounceEnd()
    {
        if (announced)
        {
            TellBoth(News.Ended);
        }
    }

    private static SceneObject OwnerOf(Presence side) => side.Body?.Object ?? side.Collider.Object;

    private void TellBoth(News news)
    {
        // Who hears is settled first: the second side is told even if the first has just switched it off.
        SceneObject ownerOfA = OwnerOf(A), ownerOfB = OwnerOf(B);
        bool tellA = A.Collider.Object.IsLive, tellB = B.Collider.Object.IsLive;
        Tell(news, new Contact(A.Collider, B.Collider, ownerOfB, Point, -Normal), tellA, ownerOfA);
        Tell(news, new Contact(B.Collider, A.Collider, ownerOfA, Point, Normal), tellB, ownerOfB);
    }

    private void Tell(News news, in Contact contact, bool wasLive, SceneObject owner)
    {
        SceneObject holder = contact.Own.Object;
        if (wasLive)
        {
            Tell(holder, news, contact);
        }
        if (owner != holder && (wasLive || owner.IsLive))
        {
            Tell(owner, news, contact);
        }
    }

    private void Tell(SceneObject listener, News news, in Contact contact)
    {
        var components = listener.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { Enabled: true } component)
            {
                component.Hear(news, IsTrigger, contact);
            }
        }
    }
}
