/*
 * ExchangeGift activates the panel and calls Init, which stores the gift's id and prize and sets
 * the view by the gift's saved state. Claim and the video's callback both end in Pay, which checks
 * that state again, marks the gift claimed, pays and closes the popup. Init must therefore run
 * before either claim.
 */
namespace Ronno.Game;

/// <summary>The exchange popup. It shows what a gift holds and pays a complete one once: plain, or doubled for a video.</summary>
public sealed partial class InitGiftPiece : Component
{
    private PrizeBundle prize;
    private int id;

    public required SceneObject imgCoins { get; init; }
    public required SceneObject imgMush { get; init; }
    public required SceneObject imgBomb { get; init; }
    public required Label txtTotalCoins { get; init; }
    public required Label txtTotalMush { get; init; }
    public required Label txtTotalBomb { get; init; }
    public required Button btnClaim { get; init; }
    public required Button btnClaimx2 { get; init; }
    public required Button btnClose { get; init; }

    /// <summary>Marks the video button after a failure. The button can still be tried again.</summary>
    public required SceneObject btnClaimx2Fail { get; init; }

    public required Picture imgReward { get; init; }
    public required SceneObject imgSantaClaus { get; init; }

    /// <summary>The picture of the gift of a name.</summary>
    public required Func<string, Sprite> pictureOf { get; init; }

    /// <summary>Says why the gift cannot be claimed.</summary>
    public required Label txtIntro { get; init; }

    public required Label txtResult { get; init; }

    private bool IsClaimable => DataLevelNoel.GetItemRecived(id) == DataLevelNoel.Complete;

    /// <summary>
    /// A plain claim is ignored while a video is pending, as it would use up the gift before the
    /// doubled payment arrives.
    /// </summary>
    private static bool checkClaiming => RewardedVideo.IsPending;

    public void Init(string typeCoins, string typeMush, string typeBomb, int total1, int total2, int total3, int id, string name)
    {
        // Must come first, because IsClaimable reads the field and not the parameter.
        this.id = id;
        prize = new(total1, total2, total3);
        // A kind that the gift lacks has no matching name, so its picture is hidden; its total is
        // 0 and its label reads +0.
        imgCoins.Active = typeCoins == nameof(ExchangeGift.TypeGift.coins);
        imgMush.Active = typeMush == nameof(ExchangeGift.TypeGift.mush);
        imgBomb.Active = typeBomb == nameof(ExchangeGift.TypeGift.bomb);
        (txtTotalCoins.Text, txtTotalMush.Text, txtTotalBomb.Text) = ($"+{total1}", $"+{total2}", $"+{total3}");

        bool fromSanta = id == DataLevelNoel.SantaGift;
        imgSantaClaus.Active = fromSanta;
        imgReward.Object.Active = !fromSanta;
        imgReward.Sprite = pictureOf(name);

        // The claim buttons and the close button with its explanation exclude each other: a saved
        // 0 shows the former, while -1 (missing) and 1 (claimed) show the latter.
        btnClaim.Object.Active = btnClaimx2.Object.Active = IsClaimable;
        btnClose.Object.Active = txtIntro.Object.Active = !IsClaimable;
        txtIntro.Text = DataLevelNoel.GetItemRecived(id) == DataLevelNoel.Claimed ? "You have opened this gift. Enjoy!"
            : fromSanta ? $"Finish all {DataLevelNoel.maxLevel} levels to open Santa's own gift."
            : "Find all its pieces to open this gift.";
    }

    public void Claim()
    {
        if (!checkClaiming)
        {
            Pay(times: 1);
        }
    }

    public void Claimx2() => Pay(times: 2);

    /// <summary>
    /// A video that ends without a reward clears the failure mark; one that could not be shown sets
    /// it.
    /// </summary>
    public void ShowCallReward() =>
        RewardedVideo.Ask(RewardedPositionType.Claimx2NoelGift, Claimx2, onNoReward: OnOpenClick, onNotShown: FailVideo);

    /// <summary>
    /// Despite its name, this closes nothing: it turns the failure mark on, and OnOpenClick turns
    /// it off.
    /// </summary>
    public void OnCloseButton() => btnClaimx2Fail.Active = true;

    public void OnOpenClick() => btnClaimx2Fail.Active = false;

    protected override void OnEnabled()
    {
        OnOpenClick();
        this.ListenWhileEnabled(EventID.VideoAvailable, OnOpenClick);
    }

    private void FailVideo()
    {
        OnCloseButton();
        txtResult.FlashNoVideo();
    }

    private void Pay(int times)
    {
        if (IsClaimable)
        {
            // Saved before paying, so a second call finds the gift no longer claimable and pays
            // nothing.
            DataLevelNoel.SetItemRecived(id, DataLevelNoel.Claimed);
            prize.Pay(times);
            PanelShopControl.RefreshCounters();
            // Tells the pieces on the map's shelf to hide, which they do by reading the claimed
            // state saved above.
            this.PostEvent(EventID.RecivedItem);
            Object.Active = false;
        }
    }
}
