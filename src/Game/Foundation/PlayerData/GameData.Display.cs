namespace Ronno.Game;

// Fades and picture look-ups that many screens and creatures share.
public sealed partial class GameData
{
    /// <summary>The first of the pictures that shows this creature.</summary>
    public static Sprite? NameByIMG(string name, IEnumerable<Sprite> imgs)
    {
        return Named(name == "worm" ? "beetle_run1" : name) ?? Named(name);

        Sprite? Named(string part) => imgs.FirstOrDefault(img => img.Name.Contains(part, StringComparison.Ordinal));
    }

    /// <summary>Fades out everything that an object draws, and then switches it off.</summary>
    public static void FadeTo(float aValue, float aTime, SceneObject g) =>
        FadeToActive(aValue, aTime, g).Then(() => g.Active = false);

    /// <summary>The same fade, leaving the object on. It always ends transparent, whatever the value.</summary>
    public static Tween FadeToActive(float aValue, float aTime, SceneObject g)
    {
        var visuals = g.GetAllBelow<Visual>().Select(visual => (visual, from: visual.Tint)).ToList();
        return Tween.Value(g, 0, 1, aTime, t =>
        {
            foreach (var (visual, from) in visuals)
            {
                visual.Tint = Rgba.Lerp(from, Rgba.Clear, t);
            }
        });
    }

    public static IEnumerable<Wait> FadeText(float aValue, float aTime, Label txt)
    {
        var from = txt.Alpha;
        for (var t = 0f; t < 1; t += GameTime.Delta / aTime)
        {
            txt.Colour = Rgba.White with { A = float.Lerp(from, aValue, t) };
            yield return Wait.NextFrame;
        }

        txt.Object.Active = false;
    }
}
