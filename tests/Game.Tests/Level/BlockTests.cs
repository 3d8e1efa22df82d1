/*
 * Checks what blocks do when the hero bumps them from below: what they pay, what they let out, and
 * when they break, appear or switch off. Most tests set his size in `GameData`, call `StandUnder`
 * to build a small level with one block above him, and then call `Jump`. As `Jump` returns only
 * after he has landed, the score, the coins and the sprites can be read straight afterwards.
 */
namespace Ronno.Game.Tests;

public class BlockTests
{
    private readonly HeadlessGame game = new();

    [Fact]
    public void A_crate_pays_once_and_then_looks_spent()
    {
        StandUnder("crate");
        int coins = GameData.GetCoin();

        Jump();
        Jump();

        Assert.Equal(coins + 1, GameData.GetCoin());
        Assert.Contains("blocks/crate-spent", game.Sprites);
    }

    [Fact]
    public void A_coin_brick_pays_three_to_five_coins_and_survives_a_big_hero()
    {
        GameData.playerHasMush = true;
        StandUnder("coin-brick");

        // Seven bumps are more than the five coins a brick may hold, so it is used up whatever its
        // number was.
        for (int i = 0; i < 7; i++)
        {
            Jump();
        }

        Assert.InRange(GameData.totalCoinsCollect, 3, 5);
        Assert.Contains("themes/spring/brick-spent", game.Sprites);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_big_hero_smashes_a_brick(bool big)
    {
        GameData.playerHasMush = big;
        StandUnder("brick");

        Jump();
        game.Seconds(1.5);

        Assert.Equal(big ? 10 : 0, GameData.scores);
        // The small hero must leave the brick standing. For the big one, no sprite with "brick" in
        // its name may remain after the wait.
        Assert.Equal(big, !game.Sprites.Any(sprite => sprite.Contains("brick")));
    }

    [Theory]
    [InlineData("power-crate")]
    [InlineData("brick holds=mush")]
    [InlineData("hidden-crate holds=mush")]
    public void A_mushroom_slides_off_its_block_turns_at_a_wall_and_makes_the_hero_big(string block)
    {
        StandUnder(block);

        // He stays where he lands, so the mushroom has to come to him.
        Jump();

        game.Until(() => GameData.playerHasMush);
        Assert.False(GameData.playerCanShoot);
    }

    [Theory]
    [InlineData("power-crate", 150)]
    [InlineData("shield-crate", 250)]
    [InlineData("diamond-crate", 200)]
    [InlineData("brick holds=star", 250)]
    public void An_item_hovers_over_its_block_until_the_hero_climbs_up_for_it(string block, int points)
    {
        // The same `power-crate` gives a small hero the mushroom but a big one the power to shoot,
        // so the size must be set first.
        GameData.playerHasMush = true;
        StandUnder(block);
        Jump();
        game.Seconds(2);
        // No points yet means that the item has not dropped onto him, and that a brick with a star
        // inside was not smashed for its 10 points.
        Assert.Equal(0, GameData.scores);

        // Rows are numbered downwards. The block is on row 6, so row 5 is the cell on top of it.
        game.PutHero(3, 5);

        game.Until(() => GameData.scores == points);
        Assert.Equal(block == "power-crate", GameData.playerCanShoot);
        Assert.Equal(points == 250, GameData.playerHasSheild);
    }

    [Fact]
    public void A_hidden_crate_lets_the_hero_fall_through_until_he_bumps_it()
    {
        StandUnder("hidden-crate");
        float ground = Play.Hero.Position.Y;
        game.PutHero(3, 4);
        game.Seconds(1.5);
        Assert.Equal(ground, Play.Hero.Position.Y, tolerance: 0.02f);
        Assert.Equal(0, GameData.totalCoinsCollect);

        // This bump from below makes the crate solid. The same drop from row 4 then ends on its
        // top, three tiles above where he stood before.
        Jump();
        game.PutHero(3, 4);
        game.Seconds(1.5);

        Assert.Equal(1, GameData.totalCoinsCollect);
        Assert.Equal(ground + 3 * Grid.Tile, Play.Hero.Position.Y, tolerance: 0.02f);
    }

    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(3, 4, false)]
    [InlineData(6, 5, false)]
    public void Five_deaths_on_an_early_level_bring_out_the_helping_crate(int level, int deaths, bool helps)
    {
        GameDataController.Instance.AddCountDieShowHidden(level, deaths);
        StandUnder("hidden-crate help=star", level);
        // The helping crate is in plain sight before he touches it; otherwise it stays hidden
        // until bumped.
        Assert.Equal(helps, Stage.Find<HiddenBlock>()!.sprite.Alpha == 1);

        Jump();

        Assert.Equal(helps, game.Sprites.Contains("items/shield"));
    }

    [Fact]
    public void Blocks_left_behind_switch_off_but_those_of_the_hidden_area_wait()
    {
        game.PlayLevel("""
            run doors 30
            hidden room vault
            section doors
            .?
            .
            .....EE.UU
            ##########
            section vault
            ..?
            .
            V...XX
            ######
            """);

        game.PutHero(30);

        // The crate at the start of the road is gone from the search, and the one left lies beyond
        // the finish, which is where the hidden area is built.
        Assert.True(Assert.Single(Stage.FindAll<BonusBlock>()).Position.X > MapLevel.instance!.finishPosX);
    }

    /// <summary>
    /// The block takes column 3, with one empty row between it and the hero's start. The cast line
    /// comes first, so `block` may carry settings, as in "brick holds=mush".
    /// </summary>
    private void StandUnder(string block, int level = 1) => game.PlayLevel($"""
        x = {block}
        ...x
        .
        ...@...%
        ########
        ########
        """, level);

    private void Jump()
    {
        game.Hold(Key.Jump);
        game.Seconds(0.4);
        game.Release(Key.Jump);
        // Waiting for the landing and a little longer lets the block finish reacting and makes the
        // next `Jump` start from the ground.
        game.Until(Play.Hero.isGrounded);
        game.Seconds(0.2);
    }
}
