/*
 * Declares the effect clips as shared static objects, each created once from a score path and then
 * handed to the play methods of SoundBase. The clip itself does not decide how it sounds:
 * PlaySound cuts off the effect before it, PlaySoundEffect gives way to one that is sounding, and
 * PlaySoundLoop repeats the clip on the scene's own source.
 */
namespace Ronno.Game;

// Every effect of the game, and the score it is made from.
public sealed partial class SoundBase
{
    public static readonly SoundClip acButtonClick = new("effects/button");
    public static readonly SoundClip acCoin = new("effects/coin");
    public static readonly SoundClip acPlayerJump = new("effects/hop");
    public static readonly SoundClip acEatMush = new("effects/grow");
    public static readonly SoundClip acEatDiamond = new("effects/gem");
    public static readonly SoundClip mushroom_appear = new("effects/sprout");
    public static readonly SoundClip gameover = new("effects/game-over");
    public static readonly SoundClip high_score = new("effects/high-score");
    public static readonly SoundClip killed_by_bullet = new("effects/scorch");
    /// <summary>
    /// Separate from acPlayerJump, which uses the hop score, so swapping the two changes what is
    /// heard.
    /// </summary>
    public static readonly SoundClip jump = new("effects/jump");
    public static readonly SoundClip bird_stone = new("effects/squawk");
    public static readonly SoundClip shot = new("effects/throw");
    public static readonly SoundClip trampoline_jump = new("effects/boing");
    /// <summary>
    /// Field names and score names differ in places: this one plays trunk-out and player_decrease
    /// plays trunk-in. Go by the path when replacing a sound.
    /// </summary>
    public static readonly SoundClip pipe_enter = new("effects/trunk-out");
    public static readonly SoundClip player_decrease = new("effects/trunk-in");
    public static readonly SoundClip block_destroyed = new("effects/crumble");
    public static readonly SoundClip explosion = new("effects/explosion");
    public static readonly SoundClip enemy_killed = new("effects/stomp");
    public static readonly SoundClip hit_block = new("effects/bump");
    public static readonly SoundClip giant_snail_Shoot = new("effects/snail-shoot");
    public static readonly SoundClip giant_snail_Laze = new("effects/snail-laser");
    public static readonly SoundClip giant_snail_Hurt = new("effects/snail-hurt");
    public static readonly SoundClip giant_snail_Die = new("effects/snail-die");
    public static readonly SoundClip ballon = new("effects/balloon");
    public static readonly SoundClip die_player = new("effects/tumble");
    public static readonly SoundClip cheer = new("effects/cheer");
    /// <summary>
    /// Repeats only when started through PlaySoundLoop, whose loop argument does the repeating. It
    /// then runs until another sound takes the source, the scene ends or OffEffect stops it.
    /// </summary>
    public static readonly SoundClip loop_countDown = new("effects/countdown");
    public static readonly SoundClip shield_impact = new("effects/shield-up");
    public static readonly SoundClip shield = new("effects/shield-hum");
    public static readonly SoundClip claim_item = new("effects/claim");
    public static readonly SoundClip purchase = new("effects/purchase");
    public static readonly SoundClip iron_block_impact = new("effects/clank");
}
