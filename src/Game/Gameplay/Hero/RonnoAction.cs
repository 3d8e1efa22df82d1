/*
 * Sorts what the hero's colliders meet and passes it on: triggers go through one chain of name and
 * tag tests, solid contacts through a shorter one that also feeds the flag test. Hazards end in
 * PlayerDie or HeroDamage, and pick-ups pay into GameData and switch themselves off. PayCoin is
 * the shared way to pay a coin, for blocks here and for coins that PlayerAnim collects. A dead
 * hero meets nothing.
 */
namespace Ronno.Game;

/// <summary>The hero's reactions to the level objects he meets: pick-ups, traps, the boss arena and the finish.</summary>
public sealed partial class RonnoAction : Component
{
    public const string DeadlyWebName = "SpriderWeb";
    public const string CastleDoorName = "castle_finish";
    public const string ShootingPickUpName = "BombAnimation";

    private const string FlierHeadName = "Head_Fly";
    private const int ShieldScore = 250;
    private const float CoinFadeSeconds = 1;

    private static readonly Vector2 CoinOffset = new(0, 0.3f);
    private static readonly Vector2 CoinToss = new(0, 300);

    public event Action<int>? evAddCoin;

    public static RonnoAction? instance { get => field.IfAlive(); private set; }

    public required RonnoPlayerController ronnoController { get; init; }

    /// <summary>His own source, so that a coin or a jump does not cut off the sound of a power-up.</summary>
    public required SoundSource audio { get; init; }

    /// <summary>The coin that jumps out of a bumped block.</summary>
    public required Template gCoin { get; init; }

    /// <summary>He has entered the boss arena.</summary>
    public bool check { get; private set; }

    /// <summary>
    /// Pays at once; the coin that flies up is only for show and is destroyed after its one-second
    /// fade.
    /// </summary>
    public void InitCoinFromBlock(Vector2 vPos)
    {
        if (ronnoController.IsDead)
        {
            return;
        }
        PayCoin();
        var coin = gCoin.Spawn(vPos + CoinOffset);
        // Without a collider the coin cannot be collected, and so paid, a second time.
        coin.Need<Collider>().Enabled = false;
        coin.Add(new Body { GravityScale = 1 }).AddForce(CoinToss);
        GameData.FadeToActive(0, CoinFadeSeconds, coin).Then(coin.Destroy);
    }

    public void PayCoin()
    {
        GameData.scores += GameDataController.Instance.item.CoinScore;
        GameData.totalCoinsCollect++;
        GameData.AddCoin(1);
        // Raised after the totals have changed, so listeners see the new values.
        evAddCoin?.Invoke(1);
    }

    public void Instance_evBuyCoin(int coins) => Play.Hud.ShowCoins();

    protected override void Wake() => instance = this;

    /// <summary>
    /// Paired with OnDisabled, so that switching him off and on does not subscribe the handler
    /// twice.
    /// </summary>
    protected override void OnEnabled() => evAddCoin += Instance_evBuyCoin;

    protected override void OnDisabled() => evAddCoin -= Instance_evBuyCoin;

    /// <summary>
    /// The first matching branch wins, so the order matters for an object whose name and tag fit
    /// more than one.
    /// </summary>
    protected override void TriggerEntered(Collider other)
    {
        var met = other.Object;
        // He has several colliders, so a pick-up that the first has taken may still be reported by the next.
        if (ronnoController.IsDead || !met.IsLive)
        {
            return;
        }
        if (met.Name == DeadlyWebName || met.Tag == Tags.Trap)
        {
            // Goes past HeroDamage, so neither the shield nor an invulnerable spell saves him
            // here.
            ronnoController.playerDie.Die();
        }
        else if (met.Name == CastleDoorName)
        {
            EnterCastle();
        }
        else if (met.Tag.Contains(Tags.SeaMine) || met.Tag == Tags.StoneBossElement)
        {
            TouchHazard(met);
        }
        else if (met.Name == ShootingPickUpName)
        {
            TakeShootingPower(met);
        }
        else if (met.Tag.Contains(Tags.ShieldItem))
        {
            TakeShield(met);
        }
        else if (met.Tag.Contains(Tags.CameraBorder))
        {
            ronnoController.testControll.MoveCancel();
        }
        else if (met.Tag == Tags.BossArena && !check)
        {
            // Makes the camera move and the music change happen on the first entry only.
            check = true;
            Play.Camera.SetCamMeetBoss(met.Position);
            BGSounds.PlayMusic(BGSounds.boss_music);
        }
    }

    protected override void ContactBegan(Contact contact)
    {
        if (ronnoController.IsDead)
        {
            return;
        }
        if (contact.Collider.Object.Name == FlierHeadName)
        {
            HeroEncounters.HitFlierHead(contact.Collider.Object);
        }
        else if (contact.Object.Tag == Tags.StoneBossElement)
        {
            StruckByStone(contact.Collider);
        }
        // Runs after the hits above, one of which may have killed him; TestForFlag checks for that
        // itself.
        TestForFlag(contact);
    }

    protected override void ContactStayed(Contact contact) => TestForFlag(contact);

    private void TouchHazard(SceneObject hazard)
    {
        // Leaves before the mine explodes, so an invulnerable hero does not set it off. A hazard
        // without a boss as its parent passes the second test.
        if (ronnoController.immotal || hazard.Parent?.Get<BossBase>() is { hurtable: false })
        {
            return;
        }
        if (hazard.Get<SeaBoom>() is { } mine)
        {
            SoundBase.PlaySoundEffect(SoundBase.explosion);
            // Explodes whatever HeroDamage then decides, so a shielded hero uses the mine up as
            // well.
            mine.Explode();
        }
        HeroDamage.Apply();
    }

    /// <summary>A falling stone of the stone boss is the one thing that uses the shield up.</summary>
    private void StruckByStone(Collider stone)
    {
        if (HeroDamage.Apply(powerBeforeShield: true) == HeroHit.Shielded)
        {
            // As a trigger the stone no longer blocks him. It may now be reported to
            // TriggerEntered, where the spell begun below makes TouchHazard ignore it.
            stone.IsTrigger = true;
            ronnoController.EndShield();
            ronnoController.immotal = true;
        }
    }

    private void TakeShootingPower(SceneObject pickUp)
    {
        GameData.scores += pickUp.Need<ScoreObject>().score;
        ronnoController.item.GiveShooting();
        SoundBase.PlaySoundOnWake(SoundBase.acEatMush, audio);
        (pickUp.Parent ?? pickUp).Active = false;
    }

    private void TakeShield(SceneObject pickUp)
    {
        ronnoController.GiveShield();
        GameData.scores += ShieldScore;
        SoundBase.PlaySoundOnWake(SoundBase.shield_impact, audio);
        pickUp.Active = false;
    }
}
