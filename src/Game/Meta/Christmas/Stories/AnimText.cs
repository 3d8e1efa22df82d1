namespace Ronno.Game;

/// <summary>A line of a story, typed out when it is first shown.</summary>
public sealed class AnimText : Component
{
    private Tween? typing;

    public required string txt { get; init; }
    public required Label txtWord { get; init; }

    public bool IsComplete => txtWord.Text == txt;

    public void Anim() => typing = txtWord.TypeOut(txt);

    public void Complete()
    {
        typing?.Kill();
        txtWord.Text = txt;
    }

    protected override void FirstFrame() => Anim();
}
