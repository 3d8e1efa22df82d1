/*
 * Checks what follows from an event in a running level, such as a falling stone, a pit, a
 * power-up, a shot or a death. A test prepares `GameData` or the saved counters, causes the event
 * through `game`, and then reads the hero, the sounds, the button text or the counters.
 */
using Ronno.Content;

namespace Ronno.Game.Tests;

public sealed class ReactionTests
{
    private readonly HeadlessGame game = new();

    private static RonnoPlayerController Hero => Play.Hero;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallingStoneUsesUpASmallHerosShieldWithItsPictureAndMusicButShrinksABigOne(bool big)
    {
        GameData.playerHasMush = big;
        game.PlayLevel("run 60");
        Hero.GiveShield();
        var stone = new SceneObject("stone") { Tag = Tags.StoneBossElement, Position = Hero.Position + new Vector2(0, 2) };
        stone.Add(new Body());
        stone.Add(new CircleCollider { Radius = 0.3f });
        Stage.Add(stone);

        game.Until(() => Hero.immotal);

        Assert.False(Hero.IsDead || GameData.playerHasMush);
        // The small hero pays for the hit with his shield. The big one pays with his size and
        // keeps the shield, its picture and its music, so `big` is the expected value for both.
        Assert.Equal((big, big), (GameData.playerHasSheild, Hero.ShieldImage.Active));
        Assert.Equal(big ? BGSounds.starBonus : BGSounds.world1_music, BGSounds.Instance!.audioSource.Playing);
    }

    [Fact]
    public void TheShieldDoesNotSaveHimFromAPit()
    {
        game.PlayLevel(Runs.Pitfall);
        Hero.GiveShield();

        game.Fall();

        Assert.False(GameData.playerHasSheild);
    }

    [Fact]
    public void AJumpDoesNotCutOffThePowerUpsSound()
    {
        game.PlayLevel("run 60");
        ItemTemplates.Mush.Spawn(Hero.Position);
        game.Until(() => GameData.playerHasMush);

        game.Tap(Key.Jump);

        Assert.Equal(SoundBase.jump, SoundBase.Instance!.audioSource.Playing);
        // The two sounds have separate audio sources, so one can start without stopping the other.
        Assert.Equal(SoundBase.acEatMush, RonnoAction.instance!.audio.Playing);
    }

    [Fact]
    public void TheShootButtonShowsTheRaisedPriceAgainWhenWonBulletsRunOut()
    {
        GameData.AddCoin(100);
        game.PlayLevel("run 60");
        game.Tap(Key.Shoot);
        game.Seconds(0.5);

        // The shot before this had no bullet and cost 30 coins, which raised the price to 40. Once
        // the won bullet is spent, the label must show that raised price.
        GameData.totalBullet = 1;
        game.Tap(Key.Shoot);

        Assert.Equal((0, "-40"), (GameData.totalBullet, Play.Hud.txtNumberBullet.Text));
    }

    [Theory]
    [InlineData(1, 0, false, false)]
    [InlineData(20, 0, true, false)]
    [InlineData(1, 29, false, true)]
    public void ADeathOnTheFirstDayCanMakeAnOfferDue(int level, int earlierDeaths, bool vip, bool starterPack)
    {
        // The death in the pit is added to this count: 29 and one make 30, which brings out the
        // starter pack.
        GameDataController.Instance.SetCountDieShowStarerPack(earlierDeaths);

        game.PlayLevel(Runs.Pitfall, level).Fall();

        Assert.Equal((vip, starterPack), (GameData.canShowPopupVIP, GameData.canShowPopupStarter));
        Assert.Equal(1, GameDataController.Instance.GetCountDieShowHidden(level));
    }
}
