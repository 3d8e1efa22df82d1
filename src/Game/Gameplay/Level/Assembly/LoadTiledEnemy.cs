/*
 * Turns each child placeholder into a live enemy on the first frame: its type text picks a
 * template, its health text may pick a variant, and the enemy is spawned where the placeholder
 * stands. The placeholder is then switched off, even when no template was found and only an error
 * was logged.
 */
using System.Globalization;

namespace Ronno.Game;

/// <summary>The container of a level's enemy placeholders. On the first frame each of them becomes an enemy.</summary>
public sealed class LoadTiledEnemy : Component
{
    public const string EnemyFolder = "Prefabs/Enemies/";

    private const int NoVariant = 100;
    private const int BossVariants = 4;
    private const float BomberReturnDistance = 6.5f;

    /// <summary>
    /// The variant matters only for names with "skeleton": variant 6 gives boss2, since 6 % 4 is 2,
    /// while an empty health text arrives as 100 and keeps the plain name.
    /// </summary>
    public static Template? LoadPrefabObj(string name, int bossID) => Templates.Find(
        EnemyFolder + (bossID != NoVariant && name.Contains("skeleton") ? $"boss{bossID % BossVariants}" : name));

    public void LoadMapEnemy()
    {
        foreach (var placeholder in Object.Children)
        {
            Convert(placeholder.Need<MapObject>());
            placeholder.Active = false;
        }
    }

    public void SetEnemiesParent(SceneObject tr) => tr.SetParent(Object, keepPlace: false);

    protected override void FirstFrame() => LoadMapEnemy();

    private static void Convert(MapObject placeholder)
    {
        string type = placeholder.mapObjType;
        bool plain = placeholder.mapObjHealth == "";
        int variant = plain ? NoVariant : int.Parse(placeholder.mapObjHealth, CultureInfo.InvariantCulture);
        if (LoadPrefabObj(type.Trim(), variant) is not { } template)
        {
            Log.Error($"There is no enemy template '{type}'");
            return;
        }

        var enemy = template.Spawn(placeholder.Position);
        enemy.Name = type;
        enemy.Add(new MapObjectActive());
        if (plain && type.Contains("shoot_fire") && GameData.shootFireHasRespawn)
        {
            enemy.X = Play.Hero.Position.X - BomberReturnDistance;
        }

        if (type.Contains("chain3") && !enemy.Has<ThreeChain>())
        {
            // Any health text, whatever its number, reverses the speed.
            enemy.Add(new ThreeChain()).speed *= plain ? 1 : -1;
        }
    }
}
