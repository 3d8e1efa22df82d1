/*
 * Drives the hero through a headless game with simulated keys and checks how he runs, jumps,
 * grows, takes hits, shoots and moves the camera. His size and ammunition live in the static
 * `GameData`, so a test that needs them sets them before `PlayLevel` builds the level. After that,
 * time moves on through calls on `game`, by frames, by seconds or until a condition holds, and
 * `Hero` is looked up afresh at each use.
 */
using Ronno.Content;

namespace Ronno.Game.Tests;

public sealed class HeroTests
{
    private const string Flat = "run 60";

    private readonly HeadlessGame game = new();

    private static RonnoPlayerController Hero => Play.Hero;

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(20, 4, false)]
    [InlineData(60, 4, false)]
    [InlineData(20, 4, true)]
    public void HoldingTheJumpDecidesHowManyTilesHeClears(int heldFrames, int tiles, bool big)
    {
        GameData.playerHasMush = big;
        game.PlayLevel(Flat);
        float floor = Hero.Object.Y, top = floor;

        game.Hold(Key.Jump);
        // The last pass is frame 69, so even the 60-frame hold is released inside the loop. `top`
        // keeps the highest point seen, because he may be back on the ground by the end.
        for (int frame = 1; frame < 70; frame++)
        {
            game.Frames(1);
            top = MathF.Max(top, Hero.Object.Y);
            if (frame == heldFrames)
            {
                game.Release(Key.Jump);
            }
        }

        // One frame of holding must lift him 1.15 to 1.7 tiles, while 20 and 60 frames must both
        // give 4.15 to 4.7, so holding on longer gains no further tile.
        Assert.InRange((top - floor) / Grid.Tile, tiles + 0.15, tiles + 0.7);
    }

    [Fact]
    public void AHeldJumpCrossesFourTilesWithRoomToSpare()
    {
        game.PlayLevel("########....########");
        game.Hold(Key.Right);
        game.Until(() => Hero.Object.X > 7.4f * Grid.Tile);
        // The gap is columns 8 to 11. Right stays held during the jump, so he keeps running
        // through the air.
        game.Tap(Key.Jump, 20);
        game.Until(() => Hero.Object.X > 15 * Grid.Tile);

        Assert.False(Hero.IsDead);
    }

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    public void HeCannotJumpHisWayUpAWall(Key facing)
    {
        game.PlayLevel(string.Concat(Enumerable.Repeat("......#\n", 7)) + "#########");
        game.Hold(Key.Right);
        game.Seconds(1);
        game.Release(Key.Right);
        game.Tap(facing);
        float floor = Hero.Object.Y;

        for (int press = 0; press < 20; press++)
        {
            game.Tap(Key.Jump, 12);
            // A single jump from the floor may reach 4.7 tiles too, so height won from the wall
            // would add up over the 20 presses and break this limit.
            Assert.True(Hero.Object.Y < floor + 4.7f * Grid.Tile);
        }
    }

    [Fact]
    public void RollingFromOneDirectionKeyToTheOtherTurnsHimWhenTheFirstIsLetGo()
    {
        game.PlayLevel(Flat);
        game.Hold(Key.Right);
        game.Frames(30);
        // Right is still down, and the key pressed first keeps its effect until it is let go.
        game.Hold(Key.Left);
        game.Frames(5);
        Assert.True(Hero.rig2d.VelocityX > 0);

        game.Release(Key.Right);
        game.Frames(2);

        Assert.True(Hero.rig2d.VelocityX < 0);
        Assert.Equal(-1, Hero.Object.ScaleX);
    }

    [Fact]
    public void TheCameraFollowsHimRightAndItsEdgeStopsHimGoingBack()
    {
        game.PlayLevel(Flat);
        game.Tap(Key.Right, 300);
        float reached = Play.Camera.Object.X;
        Assert.Equal(Hero.Object.X, reached, 0.06f);

        game.Tap(Key.Left, 300);

        // The camera may not move back at all, hence no tolerance. He walks left until his box
        // meets the edge of the view.
        Assert.Equal(reached, Play.Camera.Object.X);
        Assert.Equal(Camera.Main!.View.Left, Hero._boxCollision.Bounds.Left, 0.05f);
    }

    [Fact]
    public void GrowingTwiceLeavesHimAsBigAsGrowingOnce()
    {
        GameData.playerHasMush = true;
        game.PlayLevel(Flat).Seconds(1);
        var once = (Hero.item.box.Bounds, Hero._boxCollision.Bounds, Hero.playerBody.Scale);

        Hero.item.SetPlayerHasMush();
        game.Seconds(1);

        Assert.Equal(once, (Hero.item.box.Bounds, Hero._boxCollision.Bounds, Hero.playerBody.Scale));
        // The comparison above would also hold if he had not grown at all, so the scale is checked
        // by itself.
        Assert.Equal(1.5f, Hero.playerBody.ScaleX);
    }

    [Fact]
    public void AHitShrinksHimAndOnlyAfterTwoSecondsCanTheNextKillHim()
    {
        GameData.playerHasMush = GameData.playerCanShoot = true;
        game.PlayLevel(Flat);

        Assert.Equal(HeroHit.Shrunk, HeroDamage.Apply());
        Assert.False(GameData.playerCanShoot);
        // At 1.9 seconds a second hit is still ignored; the next 0.2 take him to 2.1, past the
        // limit.
        game.Seconds(1.9);
        Assert.Equal(HeroHit.None, HeroDamage.Apply());
        game.Seconds(0.2);
        Assert.True(Hero.meshBodyPlayer.Visible);
        Assert.Equal(HeroHit.Killed, HeroDamage.Apply());

        // Letting go of a key must not bring him back to life.
        game.Tap(Key.Right, 5);
        Assert.True(Hero.IsDead);
    }

    [Fact]
    public void TheShieldAndItsMusicEndAfterFifteenSeconds()
    {
        game.PlayLevel(Flat);
        Hero.GiveShield();
        Assert.Equal(HeroHit.Shielded, HeroDamage.Apply());
        Assert.Equal(BGSounds.starBonus, BGSounds.Instance!.audioSource.Clip);

        Assert.Equal(15, game.Until(() => !GameData.playerHasSheild, 20), 0.05);

        Assert.DoesNotContain("hero/shield", game.Sprites);
        Assert.Equal(BGSounds.world1_music, BGSounds.Instance.audioSource.Clip);
    }

    [Fact]
    public void ShotsUseBulletsThenCoinsAndAPressThatFiresNothingIsFree()
    {
        GameData.totalBullet = 1;
        GameData.AddCoin(75);
        game.PlayLevel(Flat);

        // The first round spends the bullet and leaves 75 coins. The next two cost 30 and 40,
        // leaving 45 and 5, and the fourth would cost 50, so nothing is fired. The second tap of a
        // round follows too closely to fire and must not be charged.
        foreach (int coinsLeft in (int[])[75, 45, 5, 5])
        {
            game.Tap(Key.Shoot);
            game.Tap(Key.Shoot);
            Assert.Equal((0, coinsLeft), (GameData.totalBullet, GameData.GetCoin()));
            game.Seconds(0.5);
        }
        Assert.Contains("-50", game.Texts);
    }

    [Fact]
    public void AShakeLastsItsFramesAndPutsTheViewBack()
    {
        game.PlayLevel(Flat);
        var view = Camera.Main!.View;

        Hero.Run(Play.Camera.Shake(0.5f, 1));
        game.Frames(24);
        Assert.NotEqual(view, Camera.Main.View);
        // The view is still displaced after 24 frames, and the 25th must restore it exactly.
        game.Frames(1);
        Assert.Equal(view, Camera.Main.View);
    }
}
