/*
 * Checks how LoadTiledEnemy turns the placeholders of a level into live objects. Container hangs
 * placeholders under the loader of the running level, LoadMapEnemy converts them, and the tests
 * look on the Stage for the MapObjectActive that results. Convert joins these steps for a single
 * placeholder. The loader is looked up on the Stage, so a level must be playing first, which the
 * game field sees to.
 */
namespace Ronno.Game.Tests;

public class PlaceholderTests
{
    private static readonly Vector2 Place = new(30, -3);

    private readonly HeadlessGame game = new HeadlessGame().PlayLevel("########\n########");

    /// <summary>
    /// The padded " chain3 " still finds its template, yet the wheel keeps the spaces in its name,
    /// since the name is compared with the raw type.
    /// </summary>
    [Theory]
    [InlineData("chain3", "", 60)]
    [InlineData("chain3", "1", -60)]
    [InlineData(" chain3 ", "", 60)]
    public void AHealthTextTurnsAWheelOfChainsTheOtherWay(string type, string health, float speed)
    {
        var wheel = Convert(type, health);
        Assert.Equal((type, Place, speed), (wheel.Name, wheel.Position, wheel.Need<ThreeChain>().speed));
    }

    [Theory]
    [InlineData(false, "", false)]
    [InlineData(true, "", true)]
    [InlineData(true, "1", false)]
    public void ABomberThatWasAlreadyChasingStartsBehindTheHero(bool wasChasing, string health, bool behind)
    {
        // Set before Convert, because the bomber's place is decided during the conversion.
        GameData.shootFireHasRespawn = wasChasing;
        var bomber = Convert("shoot_fire", health);
        Assert.Equal(behind ? Play.Hero.Position.X - 6.5f : Place.X, bomber.X);
    }

    [Fact]
    public void ASkeletonsNumberPicksOneOfFourBosses()
    {
        // Number 5 lies past the four bosses and is expected to come round to boss1. The same
        // number under "worm" must not lead there.
        Template second = new("boss1", _ => { });
        Templates.Define(LoadTiledEnemy.EnemyFolder + second.Name, second);

        Assert.Same(second, LoadTiledEnemy.LoadPrefabObj("skeleton", 5));
        Assert.NotSame(second, LoadTiledEnemy.LoadPrefabObj("worm", 5));
    }

    [Fact]
    public void AnUnknownEnemyIsReportedAndTheRestStillAppear()
    {
        Log.Strict = false;
        var container = Container(("nobody", ""), ("chain3", ""));
        container.LoadMapEnemy();

        Assert.Single(Stage.FindAll<MapObjectActive>());
        // The unknown placeholder is switched off too, not just the converted one.
        Assert.DoesNotContain(container.Object.Children, placeholder => placeholder.Active);
        Assert.Contains(game.Logged, line => line.Text.Contains("'nobody'"));
    }

    private static SceneObject Convert(string type, string health)
    {
        Container((type, health)).LoadMapEnemy();
        // Single throws unless exactly one object was made, so a placeholder converted twice fails
        // here.
        return Stage.FindAll<MapObjectActive>().Single().Object;
    }

    private static LoadTiledEnemy Container(params (string Type, string Health)[] placeholders)
    {
        var container = Stage.Find<LoadTiledEnemy>()!;
        foreach (var (type, health) in placeholders)
        {
            var placeholder = container.Object.AddChild("placeholder", Place.X, Place.Y);
            placeholder.Add(new MapObject { mapObjType = type, mapObjHealth = health });
        }

        return container;
    }
}
