namespace Ronno.Game;

/// <summary>Turns the mushroom power into the hero's size and speed.</summary>
public sealed class FunctionItem : Component
{
    private const float SmallSpeed = 3.2f;
    private const float BigSpeed = 3.85f;
    private const float BigScale = 1.5f;
    private const float FlashSeconds = 0.1f;
    private const int Flashes = 5;

    private static readonly Vector2 HeadRise = new(0, 0.5f);
    private static readonly Vector2 BoxRise = new(0, 0.3f);
    private static readonly Vector2 BoxGrowth = new(0, 0.5f);

    private Vector2 start;
    private Vector2 startColl;
    private Vector2 sizeStart;

    /// <summary>The trigger at his head.</summary>
    public required BoxCollider box { get; init; }

    public required BoxCollider boxCollison { get; init; }

    private RonnoPlayerController Hero => Need<RonnoPlayerController>();

    public void GiveMushroom()
    {
        GameData.playerHasMush = true;
        SetPlayerHasMush();
    }

    /// <summary>Free shots, which always come with the mushroom's size.</summary>
    public void GiveShooting()
    {
        GameData.playerCanShoot = true;
        Hero.SetHatBomb();
        Play.Hud.SetBtnShoot();
        GiveMushroom();
    }

    public void SetPlayerHasMush() => Run(DoEatMush());

    public IEnumerable<Wait> DoEatMush()
    {
        Resize(big: true);
        for (int flash = 0; flash < Flashes; flash++)
        {
            yield return Wait.Seconds(FlashSeconds);
            if (GameData.playerHasMush)
            {
                Hero.playerBody.Scale = new(flash % 2 == 0 ? BigScale : 1);
            }
        }
    }

    /// <summary>Takes both powers away at once. Making him invulnerable is up to the caller.</summary>
    public void SetPlayerNormal()
    {
        if (Hero.isMoveToCastle)
        {
            return;
        }
        GameData.playerCanShoot = GameData.playerHasMush = false;
        Hero.SetHatNormal();
        Resize(big: false);
    }

    protected override void Wake() => (start, startColl, sizeStart) = (box.Offset, boxCollison.Offset, boxCollison.Size);

    private void Resize(bool big)
    {
        float oldSoles = Soles();
        Hero.speed = big ? BigSpeed : SmallSpeed;
        box.Offset = big ? start + HeadRise : start;
        boxCollison.Offset = big ? startColl + BoxRise : startColl;
        boxCollison.Size = big ? sizeStart + BoxGrowth : sizeStart;
        Hero.playerBody.Scale = Vector2.One;

        // The two boxes do not share their bottom edge; his soles stay where they were.
        Hero.playerBody.LocalY = Soles();
        Object.Y += oldSoles - Soles();

        float Soles() => boxCollison.Offset.Y - boxCollison.Size.Y / 2;
    }
}
