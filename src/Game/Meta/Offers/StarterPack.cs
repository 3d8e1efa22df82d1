/*
 * Sells a pack whose purchase is remembered under a suffix, so that the starter and Christmas
 * versions are bought independently. OnEnabled either shows the pack as sold or runs the
 * countdown. A successful purchase records itself, pays, and hands over to the main menu's
 * congratulation panel.
 */
namespace Ronno.Game;

/// <summary>The popup of a pack that is sold once: the starter pack, or its Christmas twin with a week-long countdown.</summary>
public sealed class StarterPack : Component
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    public enum TypePack { starter, noelPack }

    public required TypePack typePack { get; init; }
    public required List<InfoPack> lstPack { get; init; }
    public required Label txtTimeCountDown { get; init; }
    public required SceneObject txtTime { get; init; }
    public required Button btnGet { get; init; }

    private bool IsNoel => typePack == TypePack.noelPack;

    private string Suffix => IsNoel ? ConstantNoel.isNoel : "";

    private bool IsBought => GameDataController.Instance.GetStarterPack(Suffix) == 1;

    public void BuySuccessStarter()
    {
        if (!IsBought)
        {
            // Recorded before paying, and tested above, so a repeated success callback pays
            // nothing more but still shows the congratulation.
            GameDataController.Instance.SetStarterPack(1, Suffix);
            lstPack.ForEach(entry => entry.reward.Apply());
        }
        SetTextAfterBuy();
        ShowCongratulation();
        PanelShopControl.RefreshCounters();
    }

    public void SetTextAfterBuy() => btnGet.Usable = txtTime.Active = false;

    public void ShowCongratulation()
    {
        // Without a menu controller or a row for the items, the popup stays open, showing the pack
        // as sold.
        if (UIMainMenuController.instance is { congraGift: { } content } host)
        {
            host.ShowCongratulation();
            host.txtTitle?.Active = true;
            lstPack.ForEach(entry => entry.ShowIn(content));
            host.Close(Object);
        }
    }

    protected override void OnEnabled()
    {
        if (IsBought)
        {
            SetTextAfterBuy();
        }
        else
        {
            // Both periods repeat from the first opening of the game. Eight days after it, the
            // weekly one is 8 % 7 = 1 day in and has 6 left.
            Run(OfferCycle.CountDown(txtTimeCountDown, IsNoel ? Week : OfferCycle.Length, withDays: IsNoel));
        }
    }
}
