namespace Ronno.Game;

/// <summary>Once the hero has touched it, a restart after a loss begins here, with the score he had.</summary>
public sealed class CheckPoint : Component
{
    /// <summary>Shows that it has been reached.</summary>
    public Action? Raise { get; set; }

    protected override void FirstFrame()
    {
        if (GameData.isCheckPoint)
        {
            RaiseOnce();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Hero)
        {
            GameData.isCheckPoint = true;
            GameData.curScore = GameData.scores;
            GameData.vCheckPointPos = Position;
            RaiseOnce();
        }
    }

    private void RaiseOnce()
    {
        Raise?.Invoke();
        Raise = null;
    }
}
