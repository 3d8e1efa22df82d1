namespace Ronno.Game;

/// <summary>Messages that show for a moment and go.</summary>
public static class PassingText
{
    /// <summary>Shows a label with a text and takes it away again, in real time. A new text starts afresh.</summary>
    public static void Flash(this Label label, string text, float hold = 1.6f, float fade = 0.4f)
    {
        var o = label.Object;
        var veil = o.Get<Veil>() ?? o.Add(new Veil());
        var end = o.Get<TextEff>() ?? o.Add(new TextEff());
        label.Text = text;
        veil.Alpha = 1;
        o.Active = true;
        o.KillTweens();
        Tween.Value(o, 1, 0, fade, alpha => veil.Alpha = alpha).Delayed(hold).InRealTime().Then(end.HideText);
    }
}
