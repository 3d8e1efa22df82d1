namespace Ronno.Content;

/// <summary>The snowy road of the Christmas map, what stands along it, and its buttons.</summary>
public static class ChristmasRoad
{
    private const float Spacing = LoadLevelNoelController.PageWidth / LoadLevelNoelController.LevelsPerPage;
    private const float FirstStop = 265;
    private const float Length = 6720;
    private const int LevelsPerKeep = 10;

    /// <summary>The heights at which the road of the land's picture passes each stop. Both repeat after twelve.</summary>
    private static readonly float[] Heights = [-95, -40, 35, 50, -15, -100, -115, -50, 30, 10, -70, -120];

    /// <summary>Each stands above the road where that runs low, or below it where it runs high.</summary>
    private static readonly (string Art, float Level, float Y)[] Landmarks =
    [
        ("cabin", 0.3f, 5), ("snowman", 3.5f, -150), ("pond", 6.5f, 40), ("sleigh", 9.3f, -150),
        ("tree", 12.3f, -10), ("igloo", 15.5f, -150), ("cabin", 18.4f, 5), ("reindeer", 21.4f, -160),
        ("pond", 24.3f, 30), ("snowman", 27.5f, -150), ("sleigh", 33.3f, -150),
        ("tree", 36.3f, -10), ("reindeer", 38.9f, -160), ("workshop", 42.6f, 0),
    ];

    public static Template LevelButton { get; } = new("NoelLevelElement", o =>
    {
        var marker = o.AddFestiveRonno(4, 44, 0.95f).Object;
        var open = o.AddPicture("christmas/map/stop-open").Object;
        var locked = o.AddPicture("christmas/map/stop-locked").Object;
        var piece = o.AddIcon(null, 0, 0, 66);
        var dimPiece = o.AddIcon(null, 0, 0, 66);
        dimPiece.Grey = true;
        o.Add(new NoelLevel
        {
            btnCallMap = o.Add(new Button { Size = new(104), GreysWhenUnusable = false }),
            marker = marker,
            imgLightingUnlock = open,
            imgLockLevel = locked,
            imgLock = locked.AddIcon("lock", 0, 2, 46).Object,
            imgPiece = piece,
            imgPieceLock = dimPiece,
            txtLevel = o.AddLabel("", 0, 0, 38, 70),
        });
    });

    public static Template SantaButton { get; } = new("btnClaimGiftNoel", o =>
    {
        var gift = o.AddIcon(Gifts.Picture(DataLevelNoel.SantaGift).Name, 24, 24, 140).AsButton("Santa's gift");
        gift.Object.AddIcon("lock", 0, -20, 60);
        o.AddSanta(170, -150, 0.52f);
    });

    /// <summary>A level's place, measured from the middle of the road's whole length.</summary>
    public static Vector2 PlaceOf(int level) => new(XOf(level), Heights[(level - 1) % Heights.Length]);

    public static ScrollView AddTo(SceneObject canvas)
    {
        var window = canvas.AddChild("Road");
        var land = window.AddChild("Land", (Length - Screen.Width) / 2, 0);
        var content = land.Add(new Widget { Size = new(Length, Screen.Height) });
        for (float left = 0; left < Length; left += Heights.Length * Spacing)
        {
            land.AddPicture("christmas/map/land", left - Length / 2);
        }
        foreach (var (art, level, y) in Landmarks)
        {
            land.AddPicture($"christmas/map/{art}", XOf(level), y);
        }
        for (int level = LevelsPerKeep; level <= DataLevelNoel.maxLevel; level += LevelsPerKeep)
        {
            AddKeep(land, level);
        }
        return window.Add(new ScrollView { Size = Screen.Size, Content = content, Horizontal = true });
    }

    private static float XOf(float level) => FirstStop + (level - 1) * Spacing - Length / 2;

    /// <summary>A boss's keep. At the end of a world's worth of levels it tells the stars of the main game still needed.</summary>
    private static void AddKeep(SceneObject land, int level)
    {
        var place = PlaceOf(level);
        var keep = land.AddPicture("christmas/map/keep", place.X, place.Y).Object;
        if (level % GameData.perWorld == 0 && !GameData.UnlockNewWorld(level - 1))
        {
            keep.AddCounter("star", 6, -84, 140).Text = $"{GameData.TotalStarCurrent()}/{GameData.GetStarCollectUnlock(level - 1)}";
        }
    }
}
