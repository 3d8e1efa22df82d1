namespace Ronno.Game;

/// <summary>Writes the lines of the Christmas stories letter by letter.</summary>
public static class Typewriter
{
    private const float Seconds = 4;

    public static Tween TypeOut(this Label label, string line)
    {
        label.Text = "";
        return Tween.Value(label.Object, 0, line.Length, Seconds, typed => label.Text = line[..(int)MathF.Ceiling(typed)]).Linear();
    }
}
