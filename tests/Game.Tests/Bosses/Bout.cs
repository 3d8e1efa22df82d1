namespace Ronno.Game.Tests;

/// <summary>A shipped boss level, from the moment at which the hero has walked into the arena.</summary>
public sealed class Bout
{
    public const int Scorpion = 20, Yeti = 30, Golem = 40, SpiderQueen = 50, King = 90;
    public const int Rhino = 10, AngryRhino = 60, DeepFire = 70, Vampire = 80, Cake = 100, Bride = 110;

    private readonly BossBase? boss;

    /// <param name="big">The hero starts with the shooting power.</param>
    /// <param name="text">A level to play in the place of the shipped one.</param>
    public Bout(int level, bool big = false, int seed = 1, string? text = null)
    {
        Game = new HeadlessGame(seed);
        GameData.playerHasMush = GameData.playerCanShoot = big;
        if (text is not null)
        {
            LevelCatalog.Replace(level, text, noel: false);
        }
        Game.PlayLevel(level);
        boss = Stage.FindAll<BossBase>().SingleOrDefault();
        Game.PutHero((int)(Stage.FindTagged(Tags.BossArena)!.X / Grid.Tile) - 1);
        Game.Hold(Key.Right);
        Game.Until(() => Play.Hud.imgHealthParent.IsLive);
        Game.Release(Key.Right);
    }

    public static TheoryData<int> Levels => [Scorpion, Yeti, Golem, SpiderQueen, DeepFire, Vampire, King, Cake, Bride];

    public HeadlessGame Game { get; }

    public BossBase Boss => boss ?? throw new InvalidOperationException("this boss is not built on the boss base");

    public RonnoPlayerController Hero => Play.Hero;

    /// <summary>Lets time pass with a hero whom nothing can hurt.</summary>
    public void Watch(Func<bool> until, float seconds = 30) => Game.Until(
        () =>
        {
            Hero.immotal = true;
            return until();
        },
        seconds);

    /// <summary>The seconds that pass, for such a hero, until something has happened.</summary>
    public double Time(Func<bool> until)
    {
        double start = GameTime.Now;
        Watch(until);
        return GameTime.Now - start;
    }

    /// <summary>Holds exactly these of the hero's keys for a frame.</summary>
    public void Press(int direction, bool jump)
    {
        Game.Steer(direction);
        Game.SetKey(Key.Jump, jump);
        Game.Frames(1);
    }

    public void AssertOnlyTheLoseDialogOpens()
    {
        Game.Until(() => Game.Shows("failed!"), 200);
        Game.Seconds(4);
        Assert.False(Play.Controller.IsWon);
        Assert.False(Play.Controller.isCompletePanelShow());
        Assert.Equal(-1, GameData.LevelStars(GameData.level));
    }
}
