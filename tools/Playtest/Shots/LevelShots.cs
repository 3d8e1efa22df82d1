/*
 * Starts a level in the headless game and photographs it. InPlay hands over to Script for the
 * steps and pictures, while Strip walks the camera across each area of the level's plan without
 * playing on. Strip changes the live stage as it goes, by hiding the canvas, fading in secrets and
 * adding labels, and it does not undo any of this, so the game is not fit for normal play
 * afterwards.
 */
namespace Ronno.Playtest;

/// <summary>Pictures of levels: a place in play, or the whole of one as a strip.</summary>
internal static class LevelShots
{
    private const string EventPrefix = "noel";

    public static void InPlay(HeadlessGame game, string level, List<string> steps, Album album)
    {
        Start(game, level);
        Script.Play(game, steps, album);
    }

    /// <summary>Starts a level named as "3", "noel3" or by the path of its file.</summary>
    private static LevelPlan Start(HeadlessGame game, string level)
    {
        bool noel = level.StartsWith(EventPrefix, StringComparison.Ordinal);
        // "noel3" leaves "3" and starts event level 3. Anything whose rest is no whole number is
        // taken as a path, even if it begins with the prefix.
        if (int.TryParse(level[(noel ? EventPrefix.Length : 0)..], out int number))
        {
            game.PlayLevel(number, noel);
            return LevelCatalog.Plan(number, noel);
        }

        string text = File.Exists(level) ? File.ReadAllText(level) : throw new UsageException($"there is no level \"{level}\"");
        // Plan and game are built from the same text, so the marks fall where the level really has
        // its things.
        var plan = new LevelPlan(level, text);
        game.PlayLevel(text);
        return plan;
    }

    /// <summary>
    /// One picture for each screenful of the level as it stands at the start, with its secrets and sections marked.
    /// </summary>
    public static void Strip(HeadlessGame game, string level, Album album)
    {
        var plan = Start(game, level);
        ShowSecrets();
        var camera = Camera.Main!;
        foreach (var area in plan.Areas)
        {
            Mark(area);
            // The backdrop is not switched back here, so any area after the hidden one would be
            // shown with it too.
            if (area == plan.Hidden)
            {
                BackGroundManager.Instances!.HideParralaxBg();
                MapBackGround.Instance!.ShowBgHiddenMap();
                MapBackGround.Instance.ShowBgSkyMap();
            }

            float margin = area == plan.Hidden ? (plan.WallColumns - 1) * Grid.Tile : 0;
            // A remainder of two tiles or less gets no picture. An area 42 tiles wide with a view
            // of 20 has its end at 40, so pictures start at 0 and 20 only.
            float end = area.Bounds.Right - margin - 2 * Grid.Tile;
            for (float left = area.Bounds.Left + margin; left < end; left += camera.View.Width)
            {
                Play.Camera.Object.X = left + camera.HalfWidth;
                // Reads the camera's position, so it has to come after the move and before the
                // picture.
                HoldBackdropStill(camera);
                album.Take(game.Picture);
            }
        }
    }

    private static void ShowSecrets()
    {
        foreach (var visual in Stage.FindAll<Visual>().Where(visual => visual.Space == DrawSpace.Canvas))
        {
            visual.Visible = false;
        }

        foreach (var hidden in Stage.FindAll<HiddenBlock>())
        {
            hidden.sprite.Alpha = 0.45f;
        }

        foreach (var hint in Stage.FindAll<TutorialController>().ToList())
        {
            hint.tut1.Active = true;
        }
    }

    private static void Mark(Area area)
    {
        foreach (var (section, column) in area.Sections)
        {
            // The bar at the front of the text stands at the left edge of the section's first
            // column.
            Label($"| {column} {section.Name}", new(column * Grid.Tile, -0.2f), HorizontalAlign.Left);
        }

        foreach (var marker in area.Placements.Where(placed => placed.Thing.Sign == 'R'))
        {
            Label("R", marker.Bounds.Centre, HorizontalAlign.Centre);
        }
    }

    private static void Label(string text, Vector2 place, HorizontalAlign align) =>
        Stage.Add(new SceneObject("Label") { LocalPosition = place }).Add(new TextView(text)
        {
            Style = new TextStyle(32, Rgba.White) { Outline = 4, Align = align },
            SortingLayer = SortingLayer.Effects,
        });

    /// <summary>Fixes the parallax layers to the world, so that the pictures join up.</summary>
    private static void HoldBackdropStill(Camera camera)
    {
        foreach (var still in Stage.FindAll<KeepsToView>())
        {
            still.Position = camera.Position;
        }

        foreach (var layer in Stage.FindAll<ParallaxBg>())
        {
            float length = layer.childBg[^1].Object.LocalX;
            // Snaps to the nearest whole repeat, so the pattern keeps its place in the world: with
            // a length of 20 and the camera at 47, the layer goes to 40. Without a positive length
            // it simply follows the camera.
            layer.Object.X = length > 0 ? MathF.Round(camera.Position.X / length) * length : camera.Position.X;
        }
    }
}
