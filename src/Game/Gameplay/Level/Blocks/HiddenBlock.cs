namespace Ronno.Game;

/// <summary>
/// Keeps a crate invisible and passable until the hero jumps into it from below, or hidden crates are being shown.
/// </summary>
public sealed class HiddenBlock : Component
{
    public enum TypeHiddenBlock { mush, star }

    private const int LastHelpedLevel = 5;
    private const int DeathsBeforeHelp = 5;
    private const float Reach = 1.5f;
    private const float ReachWhenShown = 2;

    private static readonly Vector2 FeelerStart = new(0, -0.3f);
    private static readonly Vector2 FeelerEnd = new(0, -0.35f);

    private bool showedHidden;

    public required LayerSet lmPlayer { get; init; }
    public required Visual sprite { get; init; }
    public required BonusBlock bonusBlock { get; init; }

    /// <summary>Whether the crate comes to the help of a player who keeps dying on an early level.</summary>
    public bool canShow { get; init; }

    /// <summary>What it holds then.</summary>
    public TypeHiddenBlock type { get; init; }

    public void CheckCanShowHidden()
    {
        if (canShow && GameData.level <= LastHelpedLevel
            && GameDataController.Instance.GetCountDieShowHidden(GameData.level) >= DeathsBeforeHelp)
        {
            GameData.buyShowHidden = true;
            bonusBlock.type = type == TypeHiddenBlock.star ? BonusBlock.bonusType.star : BonusBlock.bonusType.mush;
        }
    }

    public void CheckBuyShowHidden()
    {
        if (GameData.buyShowHidden && !showedHidden)
        {
            Reveal();
        }
    }

    protected override void FirstFrame()
    {
        CheckCanShowHidden();
        sprite.Alpha = GameData.buyShowHidden ? 1 : 0;
    }

    protected override void Step()
    {
        CheckBuyShowHidden();
        if (IsStruckFromBelow())
        {
            Reveal();
            bonusBlock.Knock();
        }
    }

    private bool IsStruckFromBelow()
    {
        var hero = Play.Hero;
        return !hero.IsDead
            && Play.DistanceToHero(Object) <= (GameData.buyShowHidden ? ReachWhenShown : Reach)
            && hero.rig2d.VelocityY > 0
            && Physics.LineCast(Position + FeelerStart, Position + FeelerEnd, lmPlayer)?.Object.Y <= Position.Y;
    }

    private void Reveal()
    {
        showedHidden = true;
        sprite.Alpha = 1;
        Need<BoxCollider>().Enabled = true;
    }
}
