namespace Ronno.Game;

/// <summary>Carries the hero: he is this object's child for as long as he stands on it.</summary>
public sealed class PlatformMotor : Component
{
    /// <summary>Only a touch from above counts, so that nothing drags him along by his head or shoulder.</summary>
    private const float FromAbove = -0.5f;

    public bool CarriesHero => Play.Hero.Object.Parent == Object;

    public void SetHeroDown()
    {
        if (CarriesHero)
        {
            Play.Hero.Object.SetParent(null);
        }
    }

    protected override void ContactBegan(Contact contact) => ContactStayed(contact);

    protected override void ContactStayed(Contact contact)
    {
        if (contact.Object.Tag != Tags.Hero)
        {
            return;
        }
        if (contact.Normal.Y < FromAbove)
        {
            contact.Object.SetParent(Object);
        }
        else
        {
            SetHeroDown();
        }
    }

    // Not by his tag: he has lost that if he died up here.
    protected override void ContactEnded(Contact contact)
    {
        if (contact.Object == Play.Hero.Object)
        {
            SetHeroDown();
        }
    }
}
