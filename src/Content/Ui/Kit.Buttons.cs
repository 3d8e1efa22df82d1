namespace Ronno.Content;

// Buttons. A button's object is named after its text, which is how tests find it.
public static partial class Kit
{
    /// <summary>A chunky button with text, an icon or both.</summary>
    public static Button AddButton(
        this SceneObject parent, string text, float x, float y, Hue hue = Hue.Green, string? icon = null,
        float width = 240, float height = 80)
    {
        var face = parent.AddSliced(Art("button", hue), new(30, 34), x, y, width, height).Named(text).Object;
        float size = MathF.Round(height * 0.38f);
        float iconSize = icon is null ? 0 : height * 0.64f;
        float room = width - 36 - iconSize;
        if (icon is not null)
        {
            float textWidth = text == "" ? 0 : MathF.Min(room, Typeface.Width(text, size)) + 8;
            face.AddIcon(icon, -textWidth / 2, 5, iconSize);
        }
        face.AddLabel(text, iconSize / 2 + (icon is null ? 0 : 4), 5, size, room);
        return face.Add(new Button { Size = new(width, height) });
    }

    public static Button AddIconButton(
        this SceneObject parent, string name, string icon, float x, float y, Hue hue = Hue.Blue, float size = 84) =>
        parent.AddRound(hue, icon, size, x, y).AsButton(name);

    /// <summary>The look of a round button, without its behaviour.</summary>
    public static Picture AddRound(this SceneObject parent, Hue hue, string icon, float size, float x = 0, float y = 0)
    {
        var face = parent.AddIcon(Art("round", hue).Name, x, y, size);
        face.Object.AddIcon(icon, 0, size * 0.045f, size * 0.62f);
        return face;
    }

    /// <summary>A round button with a caption, for the rows of offers and rewards at a menu's edge.</summary>
    public static Button AddSideButton(this SceneObject parent, string caption, string icon, Hue hue = Hue.Orange)
    {
        var face = parent.AddIcon(Art("round", hue).Name, 0, 0, 84).Named(caption).Object;
        face.AddIcon(icon, 0, 6, 62);
        face.AddLabel(caption, 0, -36, 17, 94);
        return face.Add(new Button { Size = new(88) });
    }

    /// <summary>Makes any picture or label that has a size into a button.</summary>
    public static Button AsButton(this Widget widget, string name) =>
        widget.Named(name).Object.Add(new Button { Size = widget.Size });

    /// <summary>The text of a button that has one.</summary>
    public static Label Caption(this Button button) => button.Object.GetAllBelow<Label>().First();

    public static T OnClick<T>(this T button, Action action) where T : Pressable
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>
    /// Lets a key press the button: <see cref="Key.Confirm"/> for a primary one, <see cref="Key.Back"/> for the
    /// way out.
    /// </summary>
    public static T OnKey<T>(this T button, Key key) where T : Pressable
    {
        button.Keys = [.. button.Keys, key];
        return button;
    }

    public static Button Tagged(this Button button, string tag)
    {
        button.Object.Tag = tag;
        return button;
    }
}
