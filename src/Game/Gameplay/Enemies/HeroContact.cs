namespace Ronno.Game;

/// <summary>The ways in which creatures that the shield defeats apply <see cref="HeroDamage"/>.</summary>
public static class HeroContact
{
    /// <summary>Hurts the hero, if it is he who has entered a trigger.</summary>
    public static HeroHit Hurt(Collider other) => other.Object.Tag == Tags.Hero ? HeroDamage.Apply() : HeroHit.None;

    /// <summary>For frail creatures, which the shield defeats even while the hero is invulnerable.</summary>
    public static HeroHit HurtShieldFirst() => GameData.playerHasSheild ? HeroHit.Shielded : HeroDamage.Apply();

    /// <inheritdoc cref="HurtShieldFirst()"/>
    public static HeroHit HurtShieldFirst(Collider other) => other.Object.Tag == Tags.Hero ? HurtShieldFirst() : HeroHit.None;

    /// <summary>For bosses. An unshielded hero in the air is left to his own tests, which tell a stomp from a touch.</summary>
    public static HeroHit HurtIfStanding()
    {
        bool standing = GameData.playerHasMush ? Play.Hero.isGrounded() : Play.Hero.rig2d.VelocityY == 0;
        return standing || GameData.playerHasSheild ? HeroDamage.Apply() : HeroHit.None;
    }
}
