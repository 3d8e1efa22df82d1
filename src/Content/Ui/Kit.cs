namespace Ronno.Content;

/// <summary>
/// The widgets that every screen is built from. Each is added to a parent, with its centre at (x, y) canvas pixels from the
/// parent's centre, y up. An icon is the name of a file in art/icons, or the full name of any other sprite.
/// </summary>
public static partial class Kit
{
    public static Sprite Icon(string name) => name.Contains('/') ? name : $"icons/{name}";

    /// <summary>Makes an object the root of a canvas; for templates that bring their own.</summary>
    public static SceneObject AsCanvas(this SceneObject o, int order)
    {
        o.LocalPosition = Screen.Centre;
        o.Add(new Canvas { SortingOrder = order });
        o.Add(new Widget { Size = Screen.Size });
        return o;
    }

    public static SceneObject AddCanvas(this SceneObject scene, string name, int order = CanvasOrder.Screen) =>
        scene.AddChild(name).AsCanvas(order);

    /// <summary>Art at its own size, on its own pivot.</summary>
    public static Picture AddPicture(this SceneObject parent, Sprite sprite, float x = 0, float y = 0) =>
        parent.AddChild(sprite.Name, x, y).Add(new Picture { Sprite = sprite });

    /// <summary>Art fitted into a square; with no icon, an empty place for one.</summary>
    public static Picture AddIcon(this SceneObject parent, string? icon, float x, float y, float size = 64) =>
        parent.AddChild(icon ?? "Icon", x, y).Add(new Picture { Sprite = icon is null ? null : Icon(icon), Size = new(size) });

    /// <summary>An animated figure; at scale 1 a world unit is 100 pixels.</summary>
    public static Rig AddRig(this SceneObject parent, string rig, float x, float y, float scale = 1)
    {
        var figure = parent.AddChild(rig, x, y);
        figure.Scale = new(scale);
        var made = figure.Add(new Rig(rig) { RealTime = true });
        figure.Add(new Guest(made));
        return made;
    }

    public static Particles AddParticles(this SceneObject parent, string name, float x, float y, Particles particles)
    {
        var source = parent.AddChild(name, x, y);
        source.Add(new Guest(source.Add(particles)));
        return particles;
    }

    /// <summary>Pale outlined text, which reads on anything. With a width it shrinks to fit.</summary>
    public static Label AddLabel(this SceneObject parent, string text, float x, float y, float size = 30, float width = 0) =>
        parent.AddChild("Label", x, y).Add(new Label
        {
            Text = text,
            Size = new(width, size),
            Style = new(size, Palette.Cream) { Outline = MathF.Round(1 + size / 12) },
        });

    /// <summary>Brown text for parchment. With a width it wraps.</summary>
    public static Label AddText(this SceneObject parent, string text, float x, float y, float size = 26, float width = 0) =>
        parent.AddChild("Text", x, y).Add(new Label
        {
            Text = text,
            Size = new(width, size),
            Style = new(size, Palette.Ink) { Wrap = width > 0 },
        });

    /// <summary>A picture of a keyboard key.</summary>
    public static Picture AddKeyCap(this SceneObject parent, string key, float x, float y)
    {
        var cap = parent.AddSliced("ui/key", new(10), x, y, MathF.Max(30, Typeface.Width(key, 15) + 16), 30);
        cap.Object.AddText(key, 0, 2, 15);
        return cap;
    }

    /// <summary>The red mark that says something is waiting.</summary>
    public static SceneObject AddBadge(this SceneObject parent, float x = 30, float y = 30) =>
        parent.AddPicture("ui/badge", x, y).With(Motion.Pulse).Object;

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    public static Picture AddRays(this SceneObject parent, float x, float y, float size = 400) =>
        parent.AddIcon("ui/rays", x, y, size).With(Motion.Spin);

    /// <summary>
    /// An icon and a number on a dark pill, such as the player's coins. The label's parent is the whole counter.
    /// </summary>
    public static Label AddCounter(this SceneObject parent, string icon, float x, float y, float width = 170)
    {
        var pill = parent.AddPill(x, y, width).Object;
        pill.AddIcon(icon, 10 - width / 2, 1, 62);
        return pill.AddLabel("0", 14, 0, 27, width - 62);
    }

    /// <summary>A track with an empty bar, which code fills. The bar's parent is the whole gauge.</summary>
    public static Picture AddGauge(this SceneObject parent, float x, float y, float width, Hue hue, float height = 36)
    {
        var track = parent.AddSliced("ui/bar-track", new(18), x, y, width, height).Object;
        var bar = track.AddSliced(Art("bar", hue), new(12), 0, 0, width - 12, height - 12);
        bar.Fill = 0;
        return bar;
    }

    /// <summary>A gauge that shows a slider's value. Only code moves it.</summary>
    public static Slider AddBar(this SceneObject parent, float x, float y, float width, Hue hue = Hue.Green, float height = 36)
    {
        var bar = parent.AddGauge(x, y, width, hue, height);
        return bar.Object.Parent!.Add(new Slider { Bar = bar, Usable = false, Size = new(width, height) });
    }

    public static Slider AddSlider(this SceneObject parent, string name, float x, float y, float width)
    {
        var track = parent.AddSliced("ui/bar-track", new(18), x, y, width, 36).Named(name).Object;
        return track.Add(new Slider
        {
            Size = new(width + 40, 56),
            Bar = track.AddSliced("ui/bar-green", new(12), 0, 0, width - 12, 24),
            Knob = track.AddPicture("ui/knob").Object,
        });
    }

    /// <summary>A parent that lines its active children up, centred, in one row or in several.</summary>
    public static SceneObject AddGrid(
        this SceneObject parent, float x, float y, Vector2 cell, int columns = int.MaxValue, Anchor pinned = Anchor.Centre) =>
        parent.AddChild("Grid", x, y).Add(new GridLayout { Cell = cell, Columns = columns, Pinned = pinned }).Object;

    /// <summary>
    /// A window on a grid, which is its content. With no number of columns it is one row that scrolls sideways.
    /// </summary>
    public static ScrollView AddScroll(this SceneObject parent, float x, float y, Vector2 size, Vector2 cell, int? columns = null)
    {
        var window = parent.AddChild("Scroll", x, y).Add(new Mask { Size = size }).Object;
        var start = columns is null ? Anchor.Left : Anchor.Top;
        var content = window.AddGrid(0, 0, cell, columns ?? int.MaxValue, start).From(start);
        return window.Add(new ScrollView { Size = size, Content = content.Need<GridLayout>(), Horizontal = columns is null });
    }

    public static T Named<T>(this T widget, string name) where T : Widget
    {
        widget.Object.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Object.Active = false;
        return widget;
    }

    public static T With<T>(this T widget, Motion motion) where T : Widget
    {
        widget.Object.Add(new Flourish(motion));
        return widget;
    }

    public static Label Coloured(this Label label, Rgba colour)
    {
        label.Colour = colour;
        return label;
    }

    /// <summary>A label without a width then starts, or ends, at its x.</summary>
    public static Label Aligned(this Label label, HorizontalAlign align)
    {
        label.Style = label.Style with { Align = align };
        return label;
    }

    private static Sprite Art(string shape, Hue hue) => $"ui/{shape}-{hue.ToString().ToLowerInvariant()}";

    private static Picture AddSliced(
        this SceneObject parent, Sprite sprite, Insets border, float x, float y, float width, float height) =>
        parent.AddChild(sprite.Name, x, y).Add(new Picture { Sprite = sprite, Border = border, Size = new(width, height) });
}
