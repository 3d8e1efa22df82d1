namespace Ronno.Content;

// Panels, and the surfaces that things sit on.
public static partial class Kit
{
    /// <summary>Where passing news goes, so that two notices of the same thing show as one.</summary>
    public const float NoticeY = -290;

    /// <summary>
    /// A hidden wood-and-parchment panel over a dimmed screen. Its frame takes 30 pixels a side, its ribbon 60.
    /// </summary>
    public static Panel AddPanel(this SceneObject canvas, string name, string title, float width, float height)
    {
        var root = canvas.AddDimmer(name);
        var body = root.AddFrame(0, -12, width, height).With(Motion.PopIn).Object;
        float ribbon = MathF.Min(width - 100, MathF.Max(380, Typeface.Width(title, 36) + 170));
        return new(root, body, body.AddRibbon(title, 0, height / 2 - 12, ribbon));
    }

    /// <summary>A hidden shade over the whole screen that blocks what is below it; its children are shown on top.</summary>
    public static SceneObject AddDimmer(this SceneObject canvas, string name)
    {
        var root = canvas.AddChild(name);
        root.Active = false;
        root.Add(new Shade { Size = Screen.Size, Tint = Palette.Dimmer });
        root.Add(new Modal());
        root.Add(new Flourish(Motion.FadeIn));
        return root;
    }

    /// <summary>A hidden line of text on a dark pill, for passing news. Show it by switching the label's object on.</summary>
    public static Label AddNotice(this SceneObject parent, string text, float x, float y, float width = 520, float height = 60)
    {
        var pill = parent.AddPill(x, y, width, height).Named("Notice").With(Motion.PopIn).Hidden();
        var style = new TextStyle(26, Palette.Cream);
        return pill.Object.Add(new Label { Text = text, Style = style, Size = new(width - 40, height) });
    }

    /// <summary>
    /// A hidden notice of a few lines at the foot of the screen, for news that takes reading, such as where a file is.
    /// Its text wraps, between words or after a slash, and shrinks if it would still not fit.
    /// </summary>
    public static Label AddLongNotice(this SceneObject parent)
    {
        const float Width = 1000, Height = 136, Y = -250;
        var pill = parent.AddPill(0, Y, Width, Height).Named("Notice").With(Motion.PopIn).Hidden();
        var style = new TextStyle(24, Palette.Cream) { Wrap = true };
        return pill.Object.Add(new Label { Style = style, Size = new(Width - 56, Height - 24), FitsHeight = true });
    }

    /// <summary>A shower of confetti from the top of the screen, each time the panel is shown.</summary>
    public static void AddConfetti(this SceneObject panel) => panel.AddParticles("Confetti", 0, 380, new("hero/confetti")
    {
        Colours = [Palette.Gold, Rgba.Hex(0xf25c48), Rgba.Hex(0x6cc644), Rgba.Hex(0x4ab3f4)],
        Area = new(Screen.Width / Sprite.ArtPerUnit, 0),
        Rate = 60,
        Duration = 1.2f,
        Lifetime = 2.6f,
        Direction = 270,
        Spread = 50,
        Speed = (1.6f, 3.4f),
        Size = (0.9f, 1.5f),
        Spin = 300,
        RealTime = true,
    });

    /// <summary>A green title ribbon. The label's parent is the whole ribbon.</summary>
    public static Label AddRibbon(this SceneObject parent, string title, float x, float y, float width) =>
        parent.AddSliced("ui/ribbon", new(60, 40), x, y, width, 96).Object.AddLabel(title, 0, 8, 36, width - 110);

    /// <summary>Parchment in a wooden frame.</summary>
    public static Picture AddFrame(this SceneObject parent, float x, float y, float width, float height) =>
        parent.AddSliced("ui/panel", new(56), x, y, width, height);

    /// <summary>A darker hollow in parchment.</summary>
    public static Picture AddInset(this SceneObject parent, float x, float y, float width, float height) =>
        parent.AddSliced("ui/inset", new(26), x, y, width, height);

    /// <summary>A raised pale tile.</summary>
    public static Picture AddCard(this SceneObject parent, float x, float y, float width, float height) =>
        parent.AddSliced("ui/card", new(26), x, y, width, height);

    public static Picture AddPlank(this SceneObject parent, float x, float y, float width, float height = 72) =>
        parent.AddSliced("ui/plank", new(24, 28), x, y, width, height);

    public static Picture AddPill(this SceneObject parent, float x, float y, float width, float height = 48) =>
        parent.AddSliced("ui/pill", new(24), x, y, width, height);
}
