namespace Ronno.Game;

/// <summary>One entry of the starter, Christmas or Halloween pack: a reward and its picture.</summary>
public sealed record InfoPack(ResourcesItem reward, Sprite sprite)
{
    /// <summary>Adds it to a row of congratulation items.</summary>
    public void ShowIn(SceneObject row) => InitCongration.AddTo(row, sprite, $"+{reward.amount}");
}
