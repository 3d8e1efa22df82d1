namespace Ronno.Game;

/// <summary>A scene's sound: the switches of its settings panel, the menu music and the choice of a level's music.</summary>
public sealed class SoundManager : Component
{
    public SceneObject? btnOnSound;
    public SceneObject? btnOffSound;
    public SceneObject? btnOffEffect;
    public SceneObject? btnOnEffect;

    /// <summary>The source of the menu music; a level has none.</summary>
    public SoundSource? audioSource;

    public static SoundManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>Lent to the effect player for the sounds that must not cut off its own.</summary>
    public SoundSource audio => Need<SoundSource>();

    /// <summary>Just after the two players.</summary>
    public override int Order => -999;

    /// <summary>Starts the music that belongs to where the hero is.</summary>
    public static void SetSoundBGType() => BGSounds.PlayMusic(GameData.inSecretMap ? HiddenAreaMusic : MainRoadMusic);

    private static SoundClip? HiddenAreaMusic => GameData.typeUnderMap switch
    {
        MapLevel.TypeMapHidden.UNDER_WATER_MAP => BGSounds.water_bonus,
        MapLevel.TypeMapHidden.SKY_MAP => BGSounds.clouds_bonus,
        MapLevel.TypeMapHidden.HIDDEN_MAP => BGSounds.underground_bonus,
        _ => null,
    };

    private static SoundClip MainRoadMusic => GameData.IsBossMap ? BGSounds.castle_music
        : GameData.isNoel ? BGSounds.noel_music
        : BGSounds.world1_music;

    public void PlaySoundMainMenu() => audioSource?.Play(BGSounds.underground_bonus, loop: true);

    public void PauseSoundMainMenu()
    {
        if (audioSource is null)
        {
            BGSounds.Stop();
        }
        else
        {
            audioSource.Pause();
        }
    }

    public void OnSound()
    {
        SoundBase.SetSound(SoundBase.On);
        ShowSwitches();
        PlaySoundMainMenu();
    }

    public void OffSound()
    {
        SoundBase.SetSound(SoundBase.Off);
        ShowSwitches();
        PauseSoundMainMenu();
    }

    public void OnEffect()
    {
        SoundBase.SetEffect(SoundBase.On);
        ShowSwitches();
    }

    public void OffEffect()
    {
        SoundBase.SetEffect(SoundBase.Off);
        ShowSwitches();
        // The countdown would otherwise tick on to the end of the level.
        audio.Stop();
    }

    protected override void FirstFrame()
    {
        Instance = this;
        if (SoundBase.GetSound() == SoundBase.On)
        {
            PlaySoundMainMenu();
        }
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        ShowSwitch(SoundBase.GetSound(), btnOnSound, btnOffSound);
        ShowSwitch(SoundBase.GetEffect(), btnOnEffect, btnOffEffect);
    }

    private static void ShowSwitch(float setting, SceneObject? whenOn, SceneObject? whenOff)
    {
        if (whenOn is not null && whenOff is not null && setting is SoundBase.On or SoundBase.Off)
        {
            whenOn.Active = setting == SoundBase.On;
            whenOff.Active = setting == SoundBase.Off;
        }
    }
}
