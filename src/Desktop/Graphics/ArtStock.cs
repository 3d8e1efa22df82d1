using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ronno.Desktop;

/// <summary>
/// Makes art ahead, so that play never waits for it. Letters and the art that any level may show are painted in the
/// background while the menus are up. A level's own art is painted as it opens, and takes the place of the last one's.
/// Stocked art keeps a packed copy: while it is not shown, which for the menus' art is all of a level, only that is held.
/// What the current level or scene can show is kept: a level's world and its own panels, or all of a menu's panels. A
/// scene that comes again has what it kept brought back while it loads.
/// </summary>
public sealed class ArtStock(Renderer renderer) : IDisposable
{
    /// <summary>What one frame may spend on taking in art from the background.</summary>
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(3);

    /// <summary>A window that has kept its size for this many frames is no longer being dragged.</summary>
    private const int FramesToSettle = 30;

    /// <summary>The driver holds on to a dropped texture for a few frames.</summary>
    private const int FramesToLetGo = 5;

    /// <summary>
    /// Stocked art that has not been drawn for this many frames is stowed: three seconds of play. Frames that are not drawn
    /// do not count, so a window that shows nothing for a while, or is minimised, comes back with its art in place.
    /// </summary>
    private const int IdleFrames = 3 * GameTime.FramesPerSecond;

    /// <summary>How often the stock looks for idle art: a few times within <see cref="IdleFrames"/>.</summary>
    private const int StowCheckEvery = IdleFrames / 4;

    private const string Creatures = "creatures/";

    /// <summary>Big art that belongs to one place. It is not stocked, and is dropped when a level does not expect it.</summary>
    private static readonly string[] LocalFolders = ["themes/", "map/", "title/", "christmas/map/"];

    /// <summary>
    /// The title's art that the loading screen shows too, and house cards between levels: it belongs everywhere, so it is
    /// stocked, and the loading screen that answers a press in a level unpacks it rather than paints it.
    /// </summary>
    private static readonly string[] ShownEverywhere = ["title/backdrop", "title/logo"];

    private readonly TextureCache textures = renderer.Textures;
    private readonly ArtDeliveries deliveries = new();
    private readonly ConcurrentQueue<Action> chores = [];
    private readonly CancellationTokenSource closing = new();

    /// <summary>
    /// For each scene, by name, the art it keeps on its canvas: a menu's panels, buttons and dialogs, those not yet open
    /// included, or what a level has shown of its own, and whatever either had to unpack in drawing.
    /// </summary>
    private readonly Dictionary<string, HashSet<Sprite>> sceneArt = [];

    /// <summary>For each scene that holds levels, the world art that the last of them kept.</summary>
    private readonly Dictionary<string, HashSet<Sprite>> lastLevelArt = [];

    /// <summary>The stocked parts and wholes of each file, by its name.</summary>
    private readonly Dictionary<string, HashSet<Sprite>> stockedParts = [];

    private Action<Sprite, Painting, PackedArt>? takeIn;
    private Task stocking = Task.CompletedTask;
    private ExpectedArt? dressedFor;
    private HashSet<Sprite> levelArt = new(ReferenceEqualityComparer.Instance);
    private HashSet<Sprite> shownScene = [];
    private string? sceneName;
    private string? sceneComing;

    /// <summary>A scene that has begun to load, to be prepared for once the loading screen has been shown.</summary>
    private string? preparing;
    private float stockedScale;
    private float scale;
    private int framesAtScale;
    private int framesToTrim;

    /// <summary>Names each sprite or letter that was not ready when it was drawn.</summary>
    public event Action<string> MadeLate
    {
        add => textures.MadeLate += value;
        remove => textures.MadeLate -= value;
    }

    /// <summary>Names each stowed sprite that was not back when it was drawn, and had to be unpacked in drawing.</summary>
    public event Action<string> BroughtBackLate
    {
        add => textures.BroughtBackLate += value;
        remove => textures.BroughtBackLate -= value;
    }

    /// <summary>The memory that all textures take in the graphics driver.</summary>
    public long TextureBytes => textures.Bytes;

    /// <summary>The packed copies of stocked art.</summary>
    public long PackedBytes => textures.PackedBytes;

    /// <summary>All the pixels that stowed art has been unpacked into, since the window opened.</summary>
    public long UnpackedBytes => textures.UnpackedBytes;

    public bool IsStocked => stockedScale > 0 && stocking.IsCompleted && deliveries.IsEmpty && chores.IsEmpty;

    /// <summary>Whether art that a scene showed before is still on its way back.</summary>
    public bool IsRecalling => textures.IsRecalling;

    /// <summary>What art has cost the drawing thread so far: painted, unpacked and sent to the driver.</summary>
    public ArtWork Work => textures.Work;

    /// <summary>Call before drawing each frame, with the window pixels to one canvas pixel.</summary>
    public void Update(float pixelScale)
    {
        textures.NextFrame();
        framesAtScale = pixelScale == scale ? framesAtScale + 1 : 0;
        scale = pixelScale;
        if (framesAtScale >= FramesToSettle && scale != stockedScale && stocking.IsCompleted)
        {
            (stockedScale, dressedFor) = (scale, null);
            stocking = StartStocking(scale);
        }

        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame
            && (deliveries.TryTakeIn(takeIn ??= TakeIn) || textures.TakeInReturned() || TryDoChore()))
        {
        }

        // A level that follows a level opens from a loading screen too, in a scene of the same name.
        bool loaded = sceneComing is not null && Stage.SceneComing is null;
        if (preparing is not null)
        {
            // The last picture, the loading screen's first, is on screen: the press that began the loading has its answer.
            PrepareFor(preparing);
            preparing = null;
        }
        if (Stage.SceneComing != sceneComing)
        {
            sceneComing = preparing = Stage.SceneComing;
        }

        bool newScene = Stage.SceneName != sceneName;
        if (newScene)
        {
            Enter(Stage.SceneName);
        }

        if (ExpectedArt.Current != dressedFor)
        {
            DressFor(ExpectedArt.Current, afterLoading: loaded);
        }
        else if (newScene)
        {
            textures.Recall(shownScene);
        }
        else if (framesToTrim > 0 && --framesToTrim == 0)
        {
            Memory.TrimNativeHeap();
        }
        else if (textures.Frame % StowCheckEvery == 0)
        {
            // What this frees is not trimmed: the large textures' pages go back at once, and the small ones' would only
            // come back as fresh pages to fault in at the next busy picture, such as a panel's first.
            textures.Stow(textures.Frame - IdleFrames, IsKept);
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        deliveries.Close();
        stocking.Wait();
        deliveries.Dispose();
    }

    /// <summary>
    /// A scene has begun to load, and the loading screen is on screen: until it was, the press that began the loading had
    /// no answer, so nothing here holds up its first picture. Now nothing waits for an answer: a moment to start bringing
    /// back what the scene kept the last time it was open, which for a level is also its world art, much of which the next
    /// level shows too. It is also the moment to tidy for a menu. A level is tidied for as it dresses, and only if it has
    /// art to paint: a tidy hands back pages that the level's first frames would fault in again.
    /// </summary>
    private void PrepareFor(string coming)
    {
        if (!lastLevelArt.ContainsKey(coming))
        {
            Memory.Tidy();
        }
        textures.Recall(sceneArt.GetValueOrDefault(coming, []).Concat(lastLevelArt.GetValueOrDefault(coming, [])));
    }

    /// <summary>
    /// A menu met for the first time had nothing of its own brought back while it loaded, since its art was known only
    /// once it opened: its opening picture unpacks it, so that a panel that comes in after it, such as the title's gift,
    /// finds it in place.
    /// </summary>
    private void Enter(string scene)
    {
        sceneName = scene;
        bool known = sceneArt.TryGetValue(scene, out var kept);
        textures.SceneArt = shownScene = known ? kept! : sceneArt[scene] = [];
        if (ExpectedArt.Current is null)
        {
            // A menu is its panels, any of which opens at a click: it keeps them all, not only those it has shown. A
            // level keeps its world and its own panels as it dresses.
            shownScene.UnionWith(Stage.CanvasArt().Select(art => art.Sprite));
            if (!known)
            {
                textures.BringBack(shownScene);
            }
        }
    }

    /// <summary>A level's own art is ready before its first frame; without a level, the scene's art comes back.</summary>
    /// <param name="afterLoading">Whether the level has just opened from a loading screen.</param>
    private void DressFor(ExpectedArt? expected, bool afterLoading)
    {
        dressedFor = expected;
        if (expected is null)
        {
            levelArt = new(ReferenceEqualityComparer.Instance);
            textures.Recall(shownScene);
            return;
        }

        var named = expected.Sprites.ToHashSet();
        levelArt = lastLevelArt[sceneName!] = LevelArt(named);
        // Painting leaves much garbage behind, unpacking little; a level that opened at once has had no other tidy.
        var (painted, back) = Dress(levelArt, named);
        if (painted > 0 || (back > 0 && !afterLoading))
        {
            Memory.Tidy();
            framesToTrim = FramesToLetGo;
        }
    }

    /// <summary>
    /// What the level or the scene on screen can show is kept. The loading screen's art is drawn in the scene that it
    /// covers, but belongs to none: it goes once idle, as everywhere else.
    /// </summary>
    private bool IsKept(Sprite sprite) =>
        (levelArt.Contains(sprite) || shownScene.Contains(sprite)) && !ShownEverywhere.Contains(sprite.Name);

    private static bool IsLocal(string name) =>
        LocalFolders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal)) && !ShownEverywhere.Contains(name);

    /// <summary>
    /// What the level can show: the art it names, and the art of all its objects, those not yet switched on included, with
    /// every other part of the same files, since a creature or the hero changes parts as it moves, is hurt or takes an item.
    /// Its own panels are among them: the revive offer, game over, pause or the win dialog open in play, and what they
    /// show must not wait to be unpacked as they come in. The popups that it shares with the menus, such as the shop and
    /// the rewards, open at a click only, and are not worth their memory all level long.
    /// </summary>
    private HashSet<Sprite> LevelArt(HashSet<Sprite> named)
    {
        var level = new HashSet<Sprite>(named, ReferenceEqualityComparer.Instance);
        level.UnionWith(Stage.Art());
        level.UnionWith(Stage.CanvasArt(below: CanvasOrder.Popups).Select(art => art.Sprite));
        var files = new HashSet<string>(StringComparer.Ordinal);
        foreach (var sprite in level)
        {
            files.Add(sprite.File);
        }
        foreach (string file in files)
        {
            if (stockedParts.TryGetValue(file, out var parts))
            {
                level.UnionWith(parts);
            }
        }
        return level;
    }

    private static void TidyUnlessInLevel()
    {
        if (ExpectedArt.Current is null)
        {
            Memory.Tidy();
        }
    }

    private bool TryDoChore()
    {
        if (!chores.TryDequeue(out var chore))
        {
            return false;
        }
        chore();
        return true;
    }

    private void TakeIn(Sprite sprite, Painting painting, PackedArt copy)
    {
        var shared = Sprite.Named(sprite.Name);
        float held = textures.DensityOf(shared);
        if (painting.Density > held || (painting.Density == held && !textures.IsPacked(shared)))
        {
            // Most of the stock is shown by no scene yet: it is taken in stowed, rather than handed to the driver only to
            // be let go once idle, and the whole stock never lies in the driver's memory at once.
            if (textures.HasTexture(shared) || IsKept(shared))
            {
                textures.Put(shared, painting, copy);
            }
            else
            {
                textures.PutStowed(shared, painting, copy);
            }
        }
        else
        {
            painting.Dispose();
            // Art that drawing painted itself before the stock came, as the title's is, has no packed copy and could never
            // be stowed. Where it is finer than the stock's, it is packed as it is.
            if (!textures.IsPacked(shared))
            {
                textures.PackAsItIs(shared);
            }
        }
        if (!stockedParts.TryGetValue(shared.File, out var parts))
        {
            stockedParts[shared.File] = parts = new(ReferenceEqualityComparer.Instance);
        }
        parts.Add(shared);
    }

    /// <returns>How many sprites had to be painted, and how many unpacked.</returns>
    private (int Painted, int Back) Dress(HashSet<Sprite> level, HashSet<Sprite> expected)
    {
        float detail = Screen.Height / (2 * Camera.Main!.HalfHeight * Sprite.ArtPerUnit);
        var orders = new List<(Sprite Sprite, float Density)>();
        foreach (var sprite in expected)
        {
            float density = Painting.DensityFor(sprite, detail, scale);
            if (textures.DensityOf(sprite) != density)
            {
                orders.Add((sprite, density));
            }
        }

        // The level's panels, those still to come included, show some art larger than the stock has it, such as the
        // revive offer's heart and the hero on the game-over panel: painted now, it is not painted as they come in. It is
        // painted just as fine as they show it, since the hero's parts, say, serve him in the world too.
        var ordered = orders.Select(order => order.Sprite).ToHashSet(ReferenceEqualityComparer.Instance);
        foreach (var (sprite, size) in Stage.CanvasArt())
        {
            if (!textures.IsFineEnough(sprite, size, scale) && ordered.Add(sprite))
            {
                orders.Add((sprite, MathF.Max(textures.DensityOf(sprite), size * scale)));
            }
        }

        // Giving back a large texture's pages takes the system a while: unless the memory is wanted for painting, the
        // last scene's own art goes over the next frames.
        textures.Drop(sprite => (IsLocal(sprite.Name) || sprite.Encoded is not null) && !expected.Contains(sprite), atOnce: orders.Count > 0);

        // Stowed art counts as painted, but must be back before play begins, or it would be unpacked as it comes into view.
        // What was brought back while the level loaded is taken in first.
        while (textures.TakeInReturned())
        {
        }
        int back = textures.BringBack(level.Concat(shownScene));
        if (orders.Count == 0)
        {
            return (0, back);
        }

        orders.Sort((one, other) => other.Sprite.Size.X.CompareTo(one.Sprite.Size.X));
        var paintings = Painting.AllOf(orders, order => Painting.Of(order.Sprite, order.Density));
        textures.CountPainted(orders.Count);
        TextureCache.PutAll([.. orders.Select(order => order.Sprite)], paintings, (sprite, painting) => textures.PutPainted(sprite, painting));
        return (orders.Count, back);
    }

    /// <summary>Apart from <see cref="Update"/>, whose every call would otherwise allocate the lambda's closure.</summary>
    private Task StartStocking(float pixelScale) =>
        Task.Factory.StartNew(() => PaintCommonArt(pixelScale), TaskCreationOptions.LongRunning);

    private void PaintCommonArt(float pixelScale)
    {
        foreach (char letter in Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Append('×'))
        {
            var glyph = Glyph.Of(letter);
            chores.Enqueue(() => textures.Put(letter, glyph));
        }

        foreach (string name in SvgLibrary.Names.Where(name => !IsLocal(name)).TakeWhile(_ => !closing.IsCancellationRequested))
        {
            try
            {
                PaintFile(new Sprite(name), pixelScale);
            }
            catch (AssetException)
            {
                // Reported if and when the game draws this art.
            }
        }
        chores.Enqueue(TidyUnlessInLevel);
    }

    private void PaintFile(Sprite whole, float pixelScale)
    {
        var parts = SvgLibrary.PartsOf(whole.File).Select(part => new Sprite($"{whole.Name}#{part}")).ToList();
        parts.ForEach(part => deliveries.Send(part, Painting.Of(part, Painting.DensityFor(part, 1, pixelScale))));

        // A creature that has parts is seen whole only as a small portrait.
        bool isPortrait = parts.Count > 0 && whole.Name.StartsWith(Creatures, StringComparison.Ordinal);
        deliveries.Send(whole, Painting.Of(whole, isPortrait ? pixelScale : Painting.DensityFor(whole, 1, pixelScale)));
    }
}
