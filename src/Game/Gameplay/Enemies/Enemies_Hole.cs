namespace Ronno.Game;

/// <summary>A hole that creatures of one kind come out of, one after another, while the hero is near.</summary>
public sealed class Enemies_Hole : Component
{
    public const string NewEnemyFolder = "Prefabs/NewEnemy/";

    /// <summary>Each is the name of a template.</summary>
    public enum TypeEnemy { worm, snail, mimic, penguin, mummies }

    private float timeSpawntAgain;
    private int curEnemy;

    public required TypeEnemy type { get; init; }
    public required SceneObject vSpawn { get; init; }
    public float timeSpawn { get; init; } = 2;

    /// <summary>It stops once more than this many have come out, so there is one more in all.</summary>
    public int totalEnemiesInScene { get; init; } = 6;

    public void Spawn_NewEnemies()
    {
        string folder = type is TypeEnemy.worm or TypeEnemy.snail ? LoadTiledEnemy.EnemyFolder : NewEnemyFolder;
        Templates.Need(folder + type).Spawn(vSpawn);
    }

    protected override void Frame()
    {
        if (!Object.IsNearHero || !Play.IsUndecided)
        {
            return;
        }
        timeSpawntAgain += GameTime.Delta;
        if (timeSpawntAgain >= timeSpawn && curEnemy <= totalEnemiesInScene)
        {
            timeSpawntAgain = 0;
            curEnemy++;
            Spawn_NewEnemies();
        }
    }
}
