namespace Ronno.Game;

/// <summary>The body of a spider's thread. It takes the thread away when the hero dies.</summary>
public sealed class SpiderWeb : Component
{
    public void ActiveFalseDie() => Object.Parent?.Active = false;

    protected override void FirstFrame() => this.Listen(EventID.DiePlayer, ActiveFalseDie);
}
