/*
 * Builds the map around one MapScroll, which turns the pages and takes most of the clicks. The
 * order counts: the views come first because MapScroll is given them, then the pages, which need
 * the map, then the side bar, which the popup host needs for its buttons. The host's panels are
 * filled in after that, and the banner rule comes last because it reads them. LevelButton is a
 * template for a single level's stop; Build places only bare markers and leaves each page's level
 * range to its LevelLoadController.
 */
namespace Ronno.Content;

/// <summary>The world map.</summary>
public static class MapScene
{
    public static Template LevelButton { get; } = new("LevelElement", o =>
    {
        // The array below lists the stars from left to right, with the middle one 7 lower than its
        // neighbours.
        Picture AddStar(float x, float y) => o.AddIcon("star-empty", x, y, 32);

        o.Add(new Picture());
        o.Add(new Button { Size = new(84) });
        o.Add(new GameLevel
        {
            sprUnlock = "map/stop-open",
            sprNotYetUnlock = "map/stop-locked",
            sprStarUnlock = Kit.Icon("star"),
            castle = o.AddPicture("map/castle"),
            marker = o.AddRig("ronno", 0, 22, 0.85f).Object,
            txtLevel = o.AddLabel("", 0, 3, 27, 50),
            objLock = o.AddIcon("lock", 0, 5, 36).Object,
            stars = [AddStar(-26, -29), AddStar(0, -36), AddStar(26, -29)],
        });
    });

    public static void Build(SceneObject scene)
    {
        var sound = SoundTemplates.AddTo(scene, menuMusic: true);
        var canvas = scene.AddCanvas("Map");
        var root = canvas.AddChild("Worlds");
        // The first world's art stands in until a page is chosen, so World.All must not be empty.
        var backdrop = root.AddPicture(World.All[0].Art);
        var pages = root.AddChild("Pages");
        var back = canvas.AddIconButton("Previous", "left", -594, -10, Hue.Wood, 80).OnKey(Key.Left);
        var forward = canvas.AddIconButton("Next", "right", 594, -10, Hue.Wood, 80).OnKey(Key.Right);
        var bottom = canvas.AddChild("Bottom", 0, -302);
        var notice = canvas.AddPlank(0, 0, 660, 110).Named("Gate notice").With(Motion.PopIn).Hidden().Object;
        notice.AddLabel("Stars still needed:", -90, 3, 36);
        notice.AddIcon("star", 262, 4, 72);

        // spMap follows the order of World.All, and so does the loop that adds the pages. Keep
        // both, so that one index means the same world in each.
        var map = canvas.Add(new MapScroll
        {
            mapScroll = root,
            bgWorld = backdrop,
            spMap = [.. World.All.Select(world => world.Art)],
            gMapPannel = pages,
            gMapScroll = pages.Children,
            gButtonBack = back.Object.Add(new Veil()),
            gButtonForward = forward.Object.Add(new Veil()),
            gButtonBottom = bottom,
            txtStar = canvas.AddCounter("star", -420, 306, 190),
            starCollect = notice,
            txtCollectStarToUnlock = notice.AddLabel("", 168, 3, 52, 110).Coloured(Palette.Gold),
            txtLoading = canvas.AddNotice("Loading...", 0, 0, 260),
            txtResult = canvas.AddNotice("", 0, 0),
            txtShowRewardedFailed = canvas.AddNotice("", 0, 0, height: 100),
            gCamera = scene.AddChild("Camera").Add(new SoundSource()),
        });
        // Pages are added after MapScroll because each page's controller holds a reference to it.
        foreach (var world in World.All)
        {
            AddPage(pages, world, map);
        }

        back.OnClick(map.ButtonBack);
        forward.OnClick(map.ButtonForward);
        canvas.AddIconButton("Home", "home", -582, 306).OnClick(MapScroll.CallBackToMenu);
        // There is no button to see for this key, so a bare Pressable carries it.
        canvas.AddChild("Back key").Add(new Pressable()).OnKey(Key.Back).OnClick(MapScroll.BackKey);
        var play = bottom.AddButton("PLAY", 0, 14, Hue.Green, "play", 250, 84);
        play.OnKey(Key.Confirm).OnClick(map.PlayNewestLevel).Object.AddKeyCap("Enter", 104, -30);
        // Made before the popup host, which puts its own buttons into these rows.
        var side = new SideBar(
            bottom.AddGrid(-630, 14, new(96), pinned: Anchor.Left), bottom.AddGrid(630, 14, new(96), pinned: Anchor.Right));
        side.Right.AddSideButton("Shop", "shop", Hue.Green).OnClick(map.CallShowShop);

        var host = Popups.AddTo(scene, SceneNames.Map, side);
        host.txtCoins = canvas.AddCounter("coin", 430, 306, 190);
        host.panelSetting = SettingsPanel.AddTo(host.Object, sound, host.ClosePanelSetting);
        map.panelLeaderboard = LeaderboardPanel.AddTo(host.Object, map.CloseLeaderboard);
        side.Left.AddSideButton("Ranks", "trophy", Hue.Blue).OnClick(map.ShowLeaderboard);
        canvas.AddIconButton("Settings", "gear", 582, 306).OnClick(host.ShowPanelSetting);
        ChristmasOffers.AddToMap(canvas, host);
        // Must stay after the panel assignments: it reads the host's panel fields and skips the
        // null ones, so a panel assigned later would get no banner component.
        Popups.KeepBannerBelow(host);
    }

    private static void AddPage(SceneObject pages, World world, MapScroll map)
    {
        var page = pages.AddChild(world.Name);
        // Every page starts inactive, the first one included, so showing one is left to other
        // code.
        page.Active = false;
        foreach (var (x, y) in world.Stops)
        {
            // The stops are added before the ribbon, gate and level holder, so child n of the page
            // is world.Stops[n].
            page.AddChild("Stop", x, y);
        }
        page.AddRibbon(world.Name, 0, 290, 540);

        // Stays null for the last world, which has nothing beyond it to unlock: with three worlds,
        // the first two get a gate and a toll label.
        Label? toll = null;
        if (world != World.All[^1])
        {
            // The gate follows the height of the world's last stop, 8 below it, at a fixed place
            // across.
            var gate = page.AddPicture("map/gate", 528, world.Stops[^1].Y - 8).Object;
            toll = gate.AddPill(0, -34, 116, 38).Object.AddLabel("", 0, 0, 21, 94).Coloured(Palette.Gold);
        }
        // maxLevel is given the count of stops, not a level number: a world that starts at level
        // 11 with 10 stops passes 11 and 10.
        page.Add(new LevelLoadController
        {
            minLevel = world.FirstLevel,
            maxLevel = world.Stops.Length,
            posSpawn = page.AddChild("Levels"),
            map = map,
            txtTotalStarUnlock = toll,
        });
    }
}
