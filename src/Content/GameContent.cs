/*
 * Registers scenes, templates and mission data by name for loaders to find, and creates what must
 * exist before any scene. Define does the registering; SpawnPersistent applies the layer matrix
 * and spawns the player-data controller.
 */
namespace Ronno.Content;

/// <summary>The way in to everything authored: names the scenes and templates, and makes what exists from the start.</summary>
public static class GameContent
{
    public const string FirstScene = SceneNames.Launch;

    public static void Define()
    {
        Stage.DefineScene(SceneNames.Level, MainPlayScene.Build);
        SdkTemplates.Define();
        Templates.Define(PurchaseDialog.Path, Checkout.Dialog);
        LevelCatalog.Define();
        Templates.Define(LoadTiledEnemy.EnemyFolder + "chain3", TimedTrapTemplates.Chain3);
        // Enemies are registered through the All of their class, so a template left out of it,
        // such as the egg or the coffin, has to be passed to its user directly.
        Creature.Define([.. Brawlers.All, .. Pursuers.All, .. Plants.All, .. Drifters.All]);
        Creature.Define([.. Walkers.All, .. Shells.All, .. Fliers.All]);
        // These go under the folder of Enemies_Hole and not the default one, so lookups must use
        // the same constant.
        Creature.Define([.. Throwers.All, .. Haunts.All], Enemies_Hole.NewEnemyFolder);
        Stage.DefineScene(SceneNames.Launch, LaunchScene.Build);
        Creature.Define(OlderBosses.All);
        Stage.DefineScene(SceneNames.Title, TitleScene.Build);
        Stage.DefineScene(SceneNames.Map, MapScene.Build);
        Stage.DefineScene(SceneNames.Christmas, ChristmasScene.Build);
        Templates.Define(LoadLevelNoelController.LevelTemplate, ChristmasRoad.LevelButton);
        Templates.Define(LoadLevelNoelController.SantaTemplate, ChristmasRoad.SantaButton);
        Templates.Define(LevelLoadController.ButtonTemplate, MapScene.LevelButton);
        RewardPanels.Define();
        Templates.Define(Missions.AssetName, LevelCatalog.MissionJson);
    }

    /// <summary>Objects that are there before any scene, whichever opens first.</summary>
    public static void SpawnPersistent()
    {
        LayerMatrix.Apply();
        PlayerDataTemplate.Controller.Spawn();
    }
}
