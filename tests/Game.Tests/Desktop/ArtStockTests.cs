using System.Runtime.InteropServices;
using Raylib_cs;
using Ronno.Desktop;

namespace Ronno.Game.Tests;

/// <summary>
/// Stowed art in the window: a player must never wait while it is unpacked, whether a picture meets it or a scene comes
/// back. Every frame is drawn through the real renderer, in a hidden window on a screen of the test's own.
/// </summary>
public sealed class ArtStockTests : IDisposable
{
    /// <summary>Long enough for art that is not shown to be stowed.</summary>
    private const double SecondsIdle = 4;

    /// <summary>A stall in the background ends the test rather than the run.</summary>
    private const double SecondsToStock = 120;

    private const int LevelNumber = 3;

    /// <summary>Its first danger is in reach of a hero who only runs.</summary>
    private const int FallingLevelNumber = 2;

    private readonly VirtualScreen screen = new();
    private readonly GameWindow window;
    private readonly StagePainter painter = new();
    private readonly List<string> unpackedInDrawing = [];

    public ArtStockTests()
    {
        // The window's library reads the display from the process's own environment, which .NET does not change.
        SetEnvironment("DISPLAY", screen.Display, 1);
        UnsetEnvironment("WAYLAND_DISPLAY");
        window = new GameWindow(hidden: true);
        window.Stock.BroughtBackLate += unpackedInDrawing.Add;
    }

    private TextureCache Textures => window.Renderer.Textures;

    public void Dispose()
    {
        window.Dispose();
        screen.Dispose();
    }

    [WindowFact]
    public void StowedArtThatAPictureShowsIsBackBeforeItIsDrawnOnceEachAndTheSceneKeepsIt()
    {
        Sprite[] shown = [Sprite.Named("items/coin"), Sprite.Named("items/bomb"), Sprite.Named("creatures/frog#body")];
        var game = new HeadlessGame().Open(scene =>
        {
            scene.AddChild("camera", 0, -3.5f).Add(new Camera());
            for (int i = 0; i < 2 * shown.Length; i++)
            {
                scene.AddChild($"view {i}", i - shown.Length, -3.5f).Add(new SpriteView(shown[i % shown.Length]));
            }
        });
        foreach (var sprite in shown)
        {
            var painting = Painting.Of(sprite, 1);
            Textures.Put(sprite, painting, new PackedArt(painting));
        }
        Textures.Stow(notDrawnSince: Textures.Frame + 1, kept: _ => false);
        Assert.All(shown, sprite => Assert.True(Textures.IsStowed(sprite), sprite.Name));
        HashSet<Sprite> kept = [];
        Textures.SceneArt = kept;
        List<string> late = [];
        Textures.BroughtBackLate += late.Add;

        var picture = window.Renderer.Capture(game.Picture, Screen.Width, Screen.Height);

        Assert.All(shown, sprite => Assert.False(Textures.IsStowed(sprite), sprite.Name));
        Assert.Equal(shown.Select(sprite => sprite.Name).Order(), late.Order());
        Assert.Equal(shown.ToHashSet(), kept);
        Assert.Contains(picture.Pixels, pixel => pixel != picture.Pixels[0]);
    }

    /// <summary>
    /// Art shown shrunk needs its smaller copies. The driver would stall the frame to make them, so a worker makes them,
    /// from the packed copy or, for art that drawing painted itself and that has none, by painting it again; the art is
    /// shown without them meanwhile.
    /// </summary>
    [WindowFact]
    public void ArtShownShrunkHasItsSmallerCopiesMadeOnAWorkerWithOrWithoutAPackedCopy()
    {
        Sprite[] art = [Sprite.Named("icons/gift"), Sprite.Named("items/coin")];
        var alone = Painting.Of(art[0], 2);
        Textures.Put(art[0], alone);
        var copied = Painting.Of(art[1], 2);
        Textures.Put(art[1], copied, new PackedArt(copied));

        foreach (var sprite in art)
        {
            var texture = Textures.For(sprite, 1, 1);
            Textures.Filter(sprite, texture, TextureFilter.Trilinear);
            Assert.False(texture.HasMipmaps, sprite.Name);
        }
        var deadline = DateTime.UtcNow.AddSeconds(SecondsToStock);
        while (art.Any(sprite => !Textures.For(sprite, 1, 1).HasMipmaps) && DateTime.UtcNow < deadline)
        {
            Textures.TakeInReturned();
        }

        Assert.All(art, sprite => Assert.True(Textures.For(sprite, 1, 1).HasMipmaps, sprite.Name));

        // Setting a filter holds up drawing, so art that comes back has the one it was last drawn with.
        Textures.Stow(notDrawnSince: Textures.Frame + 1, kept: _ => false);
        Assert.True(Textures.IsStowed(art[1]));
        Assert.Equal(TextureFilter.Trilinear, Textures.For(art[1], 1, 1).Filter);
    }

    /// <summary>Art dropped without haste is no longer drawn, and its textures go one a frame.</summary>
    [WindowFact]
    public void ArtDroppedOverTheNextFramesIsGoneAtOnceFromDrawingAndSoonFromTheDriver()
    {
        Sprite[] map = [Sprite.Named("map/castle"), Sprite.Named("map/gate")];
        long before = Textures.Bytes;
        foreach (var sprite in map)
        {
            Textures.Put(sprite, Painting.Of(sprite, 1));
        }
        long held = Textures.Bytes;

        Textures.Drop(map.Contains, atOnce: false);

        Assert.All(map, sprite => Assert.Equal(0, Textures.DensityOf(sprite)));
        Assert.Equal(held, Textures.Bytes);
        Textures.NextFrame();
        Assert.InRange(Textures.Bytes, before + 1, held - 1);
        Textures.NextFrame();
        Assert.Equal(before, Textures.Bytes);
    }

    /// <summary>The map's panels are stowed while a level is played, and are back by the time the map opens after it.</summary>
    [WindowFact]
    public void TheShopHasItsArtBackAtItsFirstOpeningAfterALevel()
    {
        var game = OnTheStockedMap();
        EnterTheLevel(game);
        game.Seconds(SecondsIdle);
        Assert.True(Textures.IsStowed(Awning));

        BackToTheMap(game);
        game.Seconds(1);
        unpackedInDrawing.Clear();
        game.Click("Shop");
        game.Seconds(1);

        Assert.True(game.Shows("SHOP"));
        Assert.Empty(unpackedInDrawing);
    }

    /// <summary>A level's world is stowed while the map is up, and is back before the level's first frame.</summary>
    [WindowFact]
    public void ALevelEnteredFromTheMapHasItsWorldBackBeforeItsFirstFrame()
    {
        var game = OnTheStockedMap();
        EnterTheLevel(game);
        BackToTheMap(game);
        game.Seconds(SecondsIdle);
        Assert.True(Textures.IsStowed(Coin));

        // The scene opens before its first frame is drawn.
        bool? stowedAtOpening = null;
        Stage.SceneOpened += _ => stowedAtOpening ??= Textures.IsStowed(Coin);
        EnterTheLevel(game);

        Assert.False(stowedAtOpening);
    }

    /// <summary>
    /// A press that leaves a level has its answer in the loading screen's first picture. Memory is tidied as the loading
    /// begins, which takes a full collection: not before that picture is on screen, but still while the loader is up.
    /// </summary>
    [WindowFact]
    public void ThePressThatLeavesALevelIsAnsweredByTheLoadingScreenBeforeMemoryIsTidied()
    {
        var game = OnTheStockedMap();
        EnterTheLevel(game);
        game.Until(() => GameTime.Scale > 0);
        // The window has drawn and shown the frame's picture by the time this hears of its end.
        int? collectionsAtLoader = null;
        Stage.FrameEnded += () => collectionsAtLoader ??= Stage.SceneComing is null ? null : FullCollections;
        int before = FullCollections;

        game.Tap(Key.Back);
        game.Click("Pause panel/MAP");
        game.Until(() => Stage.SceneName == SceneNames.Map);

        Assert.Equal(before, collectionsAtLoader);
        Assert.True(FullCollections > before, "memory was not tidied while the map loaded");
    }

    private static int FullCollections => GC.CollectionCount(GC.MaxGeneration);

    /// <summary>
    /// The title is drawn before the stock has painted its art, so drawing paints it itself, without a packed copy. The
    /// stock's painting takes its place, or the art, which the loading screen shows too, could never be stowed. Art that
    /// the title shows finer than the stock has it, such as the hero, is packed as it is.
    /// </summary>
    [WindowFact]
    public void ArtDrawnBeforeTheStockCameIsStockedAllTheSame()
    {
        var game = new HeadlessGame { PaintEvery = 0 };
        Stage.FrameEnded += () => window.Show(painter.Paint());
        game.Open(SceneNames.Title);
        game.Until(() => window.Stock.IsStocked && !window.Stock.IsRecalling, SecondsToStock);

        Assert.All(["title/backdrop", "hero/ronno#head", "ui/button-green"], name => Assert.True(Textures.IsPacked(Sprite.Named(name)), name));
    }

    /// <summary>
    /// The stock paints all the common art at launch, most of which the scene on screen does not show: it is packed and
    /// stowed as it comes in, and never handed to the driver, so that the whole stock is never in its memory at once.
    /// </summary>
    [WindowFact]
    public void StockedArtThatNoSceneShowsYetIsTakenInStowed()
    {
        var creature = Sprite.Named("creatures/yolk");
        var game = new HeadlessGame { PaintEvery = 0 };
        bool everSent = false;
        Stage.FrameEnded += () =>
        {
            window.Show(painter.Paint());
            everSent |= Textures.HasTexture(creature);
        };
        game.Open(SceneNames.Title);
        game.Until(() => window.Stock.IsStocked, SecondsToStock);

        Assert.True(Textures.IsStowed(creature));
        Assert.False(everSent);
    }

    /// <summary>
    /// The revive offer and the game-over panel show some art larger than the stock has it: the level paints it as it
    /// dresses, so that none is painted as the panels come in. It keeps their art too, which would otherwise be stowed
    /// while the hero plays and unpacked in the panels' first frames.
    /// </summary>
    [WindowFact]
    public void TheReviveOfferAndGameOverAfterAFallHaveTheirArtReady()
    {
        var game = OnTheStockedMap();
        EnterTheLevel(game, FallingLevelNumber);
        List<string> late = [];
        window.Stock.MadeLate += late.Add;
        game.Seconds(SecondsIdle);
        unpackedInDrawing.Clear();

        RunIntoDanger(game);
        game.Until(() => game.Shows("CONTINUE?"), 5);
        game.Until(() => game.Shows("GAME OVER"), 15);
        game.Seconds(1);

        Assert.Empty(late);
        Assert.Empty(unpackedInDrawing);
    }

    /// <summary>
    /// The graphics driver prepares each kind of draw when it first meets it, which holds up that picture. The launch
    /// screen meets every kind there is, unseen, so that a level's panels meet none for the first time as they come in.
    /// </summary>
    [WindowFact]
    public void LaunchMeetsEveryDriverStateSoThatALevelAndItsPanelsMeetNoneAnew()
    {
        var game = LaunchedToTheTitle();
        Assert.True(window.Renderer.HasMetAllStates, "launch is over before every driver state was met");
        List<string> late = [];
        window.Renderer.MetLate += late.Add;

        game.ClosePopups();
        game.Tap(Key.Confirm);
        game.Arrive(SceneNames.Map);
        game.ClosePopups();
        EnterTheLevel(game, FallingLevelNumber);
        game.Until(() => GameTime.Scale > 0);
        game.Tap(Key.Back);
        game.Until(() => game.Shows("PAUSED"));
        game.Click("RESUME");
        RunIntoDanger(game);
        game.Until(() => game.Shows("GAME OVER"), 15);
        game.Seconds(1);

        Assert.Empty(late);
    }

    /// <summary>
    /// The title's art is painted early in the launch and stowed while the launch screen is up. The title is met for the
    /// first time there, so none of it could be brought back while it loaded: its opening picture has it all unpacked,
    /// and the gift panel that pops up over it finds its art in place.
    /// </summary>
    [WindowFact]
    public void TheTitleMetForTheFirstTimeHasItsPanelsArtUnpackedBeforeItsFirstPicture()
    {
        Stage.SceneOpened += scene =>
        {
            if (scene == SceneNames.Title)
            {
                unpackedInDrawing.Clear();
            }
        };
        var game = LaunchedToTheTitle();
        game.Until(() => game.Shows("FREE GIFTS"));
        game.Seconds(1);

        Assert.Empty(unpackedInDrawing);
    }

    /// <summary>
    /// A new player's launch, every frame of it drawn, through consent to the title. The player reads the consent for a
    /// while, long enough for the art that the launch screen does not show to be stowed.
    /// </summary>
    private HeadlessGame LaunchedToTheTitle()
    {
        var game = new HeadlessGame { PaintEvery = 0 };
        Stage.FrameEnded += () => window.Show(painter.Paint());
        game.Launch();
        game.Until(() => game.CanClick("CONTINUE") && window.Stock.IsStocked, SecondsToStock);
        game.Seconds(SecondsIdle);
        game.Click("CONTINUE");
        game.Arrive(SceneNames.Title);
        return game;
    }

    /// <summary>Runs on until the hero falls to the first danger of the level.</summary>
    private static void RunIntoDanger(HeadlessGame game)
    {
        game.Hold(Key.Right);
        game.Until(() => Play.Hero.IsDead, 20);
        game.Release(Key.Right);
    }

    private static Sprite Coin => Sprite.Named("items/coin");

    private static Sprite Awning => Sprite.Named("shop/awning");

    private static void EnterTheLevel(HeadlessGame game, int number = LevelNumber)
    {
        Stage.Find<MapScroll>()!.LoadMapClick(number);
        game.Until(() => Stage.SceneName == SceneNames.Level);
    }

    private static void BackToTheMap(HeadlessGame game)
    {
        LoadingScene.Instances.LoadSene(SceneNames.Map);
        game.Until(() => Stage.SceneName == SceneNames.Map && !LoadingScene.Instances.sceneLoading);
        game.CloseMenuPanels();
    }

    /// <summary>A game on the map, every frame of it drawn, once the window has stocked its art.</summary>
    private HeadlessGame OnTheStockedMap()
    {
        var game = new HeadlessGame { PaintEvery = 0 };
        Stage.FrameEnded += () => window.Show(painter.Paint());
        game.Open(SceneNames.Map);
        game.Until(() => window.Stock.IsStocked, SecondsToStock);
        game.CloseMenuPanels();
        return game;
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnvironment(string name);
}
