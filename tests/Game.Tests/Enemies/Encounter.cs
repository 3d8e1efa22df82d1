namespace Ronno.Game.Tests;

/// <summary>The hero and one creature in a small level, with the moves that a player makes against it.</summary>
public sealed class Encounter
{
    /// <summary>A flat run with the creature, the sign 'a', nine columns ahead of the hero.</summary>
    public const string Flat = """
        ...@........a
        ##############################
        ##############################
        """;

    /// <param name="cast">What the sign 'a' stands for.</param>
    /// <param name="big">The hero starts with the shooting power, so one hit shrinks him.</param>
    public Encounter(string cast, string grid = Flat, bool big = false, bool noel = false)
    {
        GameData.playerHasMush = GameData.playerCanShoot = big;
        Game.PlayLevel($"a = {cast}\n{grid}", noel: noel);
        Foes = [.. Stage.FindAll<ScoreObject>().Select(score => score.Object).Where(o => o.Tag == Tags.Enemy).OrderBy(o => o.X)];
    }

    public HeadlessGame Game { get; } = new();

    /// <summary>All creatures of the level, from left to right.</summary>
    public SceneObject[] Foes { get; }

    public SceneObject Foe => Foes[0];

    public RonnoPlayerController Hero => Play.Hero;

    public bool HeroIsHurt => Hero.IsDead || Hero.immotal;

    /// <summary>Runs to the right until something has happened.</summary>
    public void RunUntil(Func<bool> happened)
    {
        Game.Hold(Key.Right);
        Game.Until(happened);
        Game.Release(Key.Right);
    }

    /// <summary>Runs up to the creature, jumps and steers to come down on it, until he bounces, lands or is hurt.</summary>
    public void JumpOnFoe()
    {
        RunUntil(() => Foe.X - Hero.Object.X < 1.7f);
        Game.Hold(Key.Jump);
        SteerUntil(() => Hero.rig2d.VelocityY < 0);
        Game.Release(Key.Jump);
        SteerUntil(() => Hero.rig2d.VelocityY >= 0 || HeroIsHurt);
    }

    /// <summary>
    /// Lets him fall on the creature from a height, some way off its middle, until he bounces, lands or is hurt.
    /// </summary>
    public void DropOnFoe(float offset = 0, float height = 1.2f)
    {
        Hero.Position = Foe.Position + new Vector2(offset, height);
        Hero.rig2d.Velocity = Vector2.Zero;
        Game.Frames(2);
        Game.Until(() => Hero.rig2d.VelocityY >= 0 || HeroIsHurt);
    }

    /// <summary>Throws one fireball from a few steps away, and waits until it is spent.</summary>
    public void Shoot()
    {
        RunUntil(() => Foe.X - Hero.Object.X < 3.5f);
        Game.Tap(Key.Shoot);
        Game.Until(() => !Stage.FindAll<Bullet>().Any());
    }

    private void SteerUntil(Func<bool> happened)
    {
        Game.Until(() =>
        {
            Game.Steer(-Play.HeroPast(Foe), deadZone: 0.1f);
            return happened();
        });
        Game.Release(Key.Left, Key.Right);
    }
}
