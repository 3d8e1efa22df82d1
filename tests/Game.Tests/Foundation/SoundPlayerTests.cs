/*
 * Checks which clip the music and effect players hold after game events, settings and scene
 * changes, and what the mixer makes of them. The constructor defines a menu and a level scene,
 * which differ in the menuMusic flag, and opens the level, so the static players exist before a
 * test begins. Most tests look only at the clip a source reports as playing; the last one reads
 * rendered samples from a Mixer of its own.
 */
using Ronno.Content;
using static Ronno.Game.MapLevel;

namespace Ronno.Game.Tests;

public class SoundPlayerTests
{
    private static SoundClip? Music => BGSounds.Instance!.audioSource.Playing;
    private static SoundClip? Effect => SoundBase.Instance!.audioSource.Playing;

    /// <summary>
    /// The reset comes first, since the scenes, the store and the game data set below are static
    /// state too.
    /// </summary>
    public SoundPlayerTests()
    {
        StaticState.Reset(typeof(SoundBase).Assembly);
        Log.Strict = true;
        Prefs.Store = new PrefStore();
        Stage.DefineScene("menu", scene => SoundTemplates.AddTo(scene, menuMusic: true));
        Stage.DefineScene("level", scene => SoundTemplates.AddTo(scene, menuMusic: false));
        GameData.level = 1;
        GameData.volumeMusic = 0.5f;
        Open("level");
    }

    [Fact]
    public void ALevelPlaysItsTuneAndTheHerosJump()
    {
        var game = new HeadlessGame().PlayLevel("####\n####");

        game.Tap(Key.Jump, 3);

        Assert.Equal((BGSounds.world1_music, SoundBase.jump), (Music, Effect));
    }

    [Fact]
    public void AnEffectCutsOffOrGivesWay()
    {
        SoundBase.PlaySound(SoundBase.jump);
        SoundBase.PlaySound(SoundBase.acCoin);
        // PlaySound replaces the jump with the coin at once, but PlaySoundEffect doesn't interrupt
        // the coin. After 0.3 seconds the coin is no longer in its way.
        SoundBase.PlaySoundEffect(SoundBase.enemy_killed);
        Assert.Equal(SoundBase.acCoin, Effect);

        Pass(0.3);
        SoundBase.PlaySoundEffect(SoundBase.enemy_killed);
        Assert.Equal(SoundBase.enemy_killed, Effect);
    }

    /// <summary>
    /// The stored value runs against what a volume would suggest: 1 silences the four ways of
    /// starting an effect, while 0 and 0.5 let them all through.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.5f, 4)]
    [InlineData(1, 0)]
    public void OnlyOffSilencesEffects(float setting, int heard)
    {
        int started = 0;
        SoundSource.Started += _ => started++;
        Prefs.SetFloat("effect", setting);

        SoundBase.PlaySoundEffect(SoundBase.enemy_killed);
        SoundBase.PlaySound(SoundBase.acCoin);
        SoundBase.PlaySoundOnWake(SoundBase.acCoin);
        SoundBase.PlaySoundLoop(SoundBase.loop_countDown);

        Assert.Equal(heard, started);
    }

    [Theory]
    [InlineData(TypeMap.MAP_SPRING, false, null, "meadow")]
    [InlineData(TypeMap.MAP_WINTER_NOEL, true, null, "sleigh")]
    [InlineData(TypeMap.BOSS_MAP, true, null, "castle")]
    [InlineData(TypeMap.MAP_SPRING, false, TypeMapHidden.UNDER_WATER_MAP, "lagoon")]
    [InlineData(TypeMap.MAP_SPRING, false, TypeMapHidden.SKY_MAP, "clouds")]
    [InlineData(TypeMap.MAP_SPRING, true, TypeMapHidden.HIDDEN_MAP, "burrow")]
    [InlineData(TypeMap.MAP_SPRING, false, TypeMapHidden.UNDER_HIDDEN_MAP, "boss")]
    public void TheMusicFitsThePlaceAndComesBackAfterTheShield(TypeMap map, bool noel, TypeMapHidden? inside, string tune)
    {
        (GameData.typeMap, GameData.isNoel, GameData.inSecretMap) = (map, noel, inside is not null);
        // With no secret place given, the type is still set to the sky, so the meadow, sleigh and
        // castle rows also show that it is ignored while inSecretMap is false. The castle and
        // burrow rows have noel on, yet the boss map and the secret place decide.
        GameData.typeUnderMap = inside ?? TypeMapHidden.SKY_MAP;
        BGSounds.PlayMusic(BGSounds.boss_music);

        SoundManager.SetSoundBGType();
        BGSounds.PlayMusic(BGSounds.starBonus);
        Assert.Equal(BGSounds.starBonus, Music);
        // Playing starBonus must leave curClip at the tune of the place, because that is what
        // brings it back here. Being still on after 70 seconds, the tune has to loop or last that
        // long.
        BGSounds.PlayMusic(BGSounds.curClip);
        Pass(70);

        Assert.Equal("music/" + tune, Music?.Name);
    }

    [Fact]
    public void TheFirstPlayersOutliveTheSceneAndItsLoopDoesNot()
    {
        BGSounds.PlayMusic(BGSounds.world1_music);
        SoundBase.PlaySoundLoop(SoundBase.loop_countDown);

        Open("level");

        // The second opening brings its own players, yet one BGSounds remains and its music goes
        // on. The exact list also proves that the countdown loop has stopped.
        Assert.Single(Stage.FindAll<BGSounds>());
        Assert.Equal([BGSounds.world1_music], Stage.FindAll<SoundSource>().Select(source => source.Playing).OfType<SoundClip>());
    }

    [Fact]
    public void MusicSwitchedOffStaysOffInMenusAndLevels()
    {
        Open("menu");
        Assert.Equal(BGSounds.underground_bonus, SoundManager.Instance!.audioSource!.Playing);

        SoundManager.Instance.OffSound();
        Assert.Null(SoundManager.Instance.audioSource.Playing);
        // Both the menu's own start and the request for level music could turn the sound on again,
        // so both are tried after switching off.
        Open("menu");
        SoundManager.SetSoundBGType();

        Assert.DoesNotContain(Stage.FindAll<SoundSource>(), source => source.IsPlaying);
    }

    [Fact]
    public async Task TheMixerLoopsHoldsAndStopsWithItsSource()
    {
        var mixer = new Mixer();
        // The clips are prepared before the first read, and the volume is set to 1, so the output
        // can equal the rendered samples exactly.
        await mixer.Preload();
        SoundSource source = SoundManager.Instance!.audio;
        source.Volume = 1;
        short[] loop = Synthesiser.Render(SoundBase.loop_countDown.Score);
        short[] NextLap()
        {
            var heard = new short[loop.Length];
            // Update comes before Read so that a change made to the source shows in this lap. The
            // buffer is one loop long, so two equal laps prove a seamless repeat.
            mixer.Update();
            mixer.Read(heard);
            return heard;
        }

        SoundBase.PlaySoundLoop(SoundBase.loop_countDown);
        Assert.Equal(loop, NextLap());
        Assert.Equal(loop, NextLap());

        foreach (Action silence in new Action[] { source.Pause, () => mixer.Suspended = true, source.Stop })
        {
            silence();
            // The lap right after silencing is thrown away; only the following one has to be all
            // zeros.
            NextLap();
            Assert.False(NextLap().AsSpan().ContainsAnyExcept((short)0));
            mixer.Suspended = false;
            source.Play();
            // Only the peak is compared, within half, because play needn't resume at the start of
            // the loop.
            Assert.Equal(loop.Max(), NextLap().Max(), tolerance: loop.Max() * 0.5);
        }
    }

    private static void Open(string scene)
    {
        Stage.Open(scene);
        // One frame lets the players in the new scene start before a test looks at them.
        Stage.RunFrame();
    }

    private static void Pass(double seconds)
    {
        for (int i = 0; i < seconds * GameTime.FramesPerSecond; i++)
        {
            Stage.RunFrame();
        }
    }
}
