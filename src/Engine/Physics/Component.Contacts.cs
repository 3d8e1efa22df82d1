namespace Ronno.Engine;

// Sent after each physics step to the enabled components of the collider's object and of its body's owner.
public partial class Component
{
    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    protected virtual void TriggerEntered(Collider other) { }

    /// <summary>Sent on every later step of the overlap.</summary>
    protected virtual void TriggerStayed(Collider other) { }

    /// <summary>The overlap is over: the two have parted, or one was switched off or filtered out.</summary>
    protected virtual void TriggerLeft(Collider other) { }

    /// <summary>Two solid colliders, at least one of them on a dynamic body, have begun to touch.</summary>
    protected virtual void ContactBegan(Contact contact) { }

    /// <summary>Sent on every later step of the touch, until both sides have lain still for half a second.</summary>
    protected virtual void ContactStayed(Contact contact) { }

    /// <summary>The touch is over: the two have parted, or one was switched off or filtered out.</summary>
    protected virtual void ContactEnded(Contact contact) { }

    internal void Hear(Pair.News news, bool isTrigger, in Contact contact)
    {
        try
        {
            switch (news)
            {
                case Pair.News.Began when isTrigger:
                    TriggerEntered(contact.Collider);
                    break;
                case Pair.News.Stayed when isTrigger:
                    TriggerStayed(contact.Collider);
                    break;
                case Pair.News.Ended when isTrigger:
                    TriggerLeft(contact.Collider);
                    break;
                case Pair.News.Began:
                    ContactBegan(contact);
                    break;
                case Pair.News.Stayed:
                    ContactStayed(contact);
                    break;
                case Pair.News.Ended:
                    ContactEnded(contact);
                    break;
            }
        }
        catch (Exception e) when (Log.Survives(e, Object))
        {
        }
    }
}
