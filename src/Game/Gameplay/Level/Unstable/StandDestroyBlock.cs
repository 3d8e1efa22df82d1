/*
 * Contacts decide whether the hero stands on the block, and Step adds up time only while he does.
 * Stepping off pauses the wear without undoing it; only enabling the object again makes the block
 * whole.
 */
namespace Ronno.Game;

/// <summary>A block that cracks while the hero stands on it and is gone after 1.3 seconds of that in all.</summary>
public sealed class StandDestroyBlock : Component
{
    private const float SwitchOffDistance = 14;
    private const float FirstCrackAfter = 0.25f;
    private const float SecondCrackAt = 0.8f;
    private const float GoneAt = 1.3f;

    private Sprite? sprCur;
    private float timeChange;
    private bool isStoodOn;

    /// <summary>The two stages of cracking.</summary>
    public required Sprite[] sprs { get; init; }
    public required LayerSet lmPlayer { get; init; }
    public required SpriteView sprite { get; init; }

    /// <summary>What flies apart when it goes; on another object, which stays on.</summary>
    public required Particles crumbs { get; init; }

    protected override void OnEnabled()
    {
        // The first enabling stores the uncracked sprite and later ones put it back, since Wear
        // leaves a cracked one in the view.
        sprite.Sprite = sprCur ??= sprite.Sprite;
        timeChange = 0;
        isStoodOn = false;
    }

    protected override void ContactBegan(Contact contact) => ContactStayed(contact);

    protected override void ContactStayed(Contact contact)
    {
        if (contact.Object.Tag == Tags.Hero)
        {
            // Both the contact's normal and the feeler must agree, so touching the block from
            // another side does not wear it.
            isStoodOn = contact.Normal.Y < 0 && Feelers.FindOnTop(Position, lmPlayer);
        }
    }

    /// <summary>
    /// Other objects that leave do not alter the flag; only the hero's leaving clears it.
    /// </summary>
    protected override void ContactEnded(Contact contact) => isStoodOn &= contact.Object != Play.Hero.Object;

    protected override void Step()
    {
        if (Play.HasLeftBehind(Object, SwitchOffDistance))
        {
            Object.Active = false;
        }
        else if (isStoodOn)
        {
            Wear();
        }
    }

    private void Wear()
    {
        timeChange += GameTime.Delta;
        if (timeChange >= GoneAt)
        {
            crumbs.Play();
            SoundBase.PlaySound(SoundBase.block_destroyed);
            Object.Active = false;
        }
        else if (timeChange > FirstCrackAfter)
        {
            // Up to 0.25 seconds the block looks whole; at 0.5 it shows sprs[0], and from 0.8
            // sprs[1], so the array needs two sprites.
            sprite.Sprite = sprs[timeChange < SecondCrackAt ? 0 : 1];
        }
    }
}
