namespace Ronno.Game;

// The shield and the invulnerable spell after a hit.
public sealed partial class RonnoPlayerController
{
    private const float ShieldSeconds = 15;
    private const float InvulnerableSeconds = 2;
    private const float FreshSpellSeconds = 0.5f;
    private const float BlinkSeconds = 0.2f;

    private static readonly int[] HarmfulLayers =
        [Layers.OlderBoss, Layers.PipePlant, Layers.Hazard, Layers.Destroyable, Layers.AirborneEnemy];

    private float timeShieldCountDown;
    private float timeImmotal;

    public required SceneObject ShieldImage { get; init; }

    /// <summary>Invulnerable. Whoever sets it, it ends by itself after two seconds.</summary>
    public bool immotal { get; set; }

    /// <summary>In the first half second of an invulnerable spell.</summary>
    public bool isHaveImmortal => immotal && timeImmotal < FreshSpellSeconds;

    public void GiveShield()
    {
        GameData.playerHasSheild = true;
        ShieldImage.Active = true;
        BGSounds.PlayMusic(BGSounds.starBonus);
    }

    public void EndShield()
    {
        GameData.playerHasSheild = false;
        ShieldImage.Active = false;
        timeShieldCountDown = 0;
        BGSounds.PlayMusic(BGSounds.curClip);
    }

    public void DeActiveShield()
    {
        if (GameData.playerHasSheild && (timeShieldCountDown += GameTime.Delta) >= ShieldSeconds)
        {
            EndShield();
        }
    }

    public void DeActiveImmotalState(float time)
    {
        if (!immotal && timeImmotal == 0)
        {
            return;
        }
        timeImmotal += GameTime.Delta;
        if (!immotal || timeImmotal >= time)
        {
            immotal = false;
            timeImmotal = 0;
        }
        meshBodyPlayer.Visible = !immotal || (int)(timeImmotal / BlinkSeconds) % 2 == 1 || GameTime.Delta == 0;
        // Enemies and bosses switch this pair too, so it is only touched during a spell and at its end.
        Physics.SetCollides(Layers.Hero, Layers.Enemy, !immotal);
    }

    private void FilterCollisions()
    {
        foreach (int layer in HarmfulLayers)
        {
            Physics.SetCollides(Layers.Hero, layer, !immotal);
        }
        Physics.SetCollides(Layers.Hero, Layers.FlightObstacle, !immotal && !isFly);
        Physics.SetCollides(Layers.Hero, Layers.FallingBlock, !immotal && !GameData.playerHasSheild);
    }
}
