namespace Ronno.Game;

/// <summary>The season's one-tap present. Its button is there until the present has been taken.</summary>
public sealed class NoelEvent : Component
{
    public static Action? acClaimCoin;

    public static PrizeBundle Prize => new(Coins: 500, Powers: 3, Bombs: 2);

    public void ClaimButton()
    {
        Prize.Pay();
        GameData.SetClaim();
        acClaimCoin?.Invoke();
        Object.Active = false;
    }

    protected override void FirstFrame() => Object.Active = !GameData.HasKeyNoelEvent();
}
