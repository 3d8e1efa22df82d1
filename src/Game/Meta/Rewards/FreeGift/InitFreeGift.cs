namespace Ronno.Game;

/// <summary>One milestone of the free gift: it pays when the cycle's count of videos reaches its target.</summary>
public sealed class InitFreeGift : Component
{
    /// <summary>Runs on past the target, unlike the stored count, so that a paid cell is not paid again.</summary>
    private int countWatchCurrent;

    public enum TypeItem { none, coin, mush, flower }

    public required int id { get; init; }
    public required int totalWatch { get; init; }
    public required TypeItem type { get; init; }
    public required int total1 { get; init; }
    public TypeItem type1 { get; init; }
    public int total2 { get; init; }
    public required Label txtCurrentWatch { get; init; }

    /// <summary>Marks the cell that the next video completes.</summary>
    public required SceneObject imgIndexWatch { get; init; }
    public required SceneObject imgRecived { get; init; }

    public bool IsJustPaid => countWatchCurrent == totalWatch;

    private static GameDataController Data => GameDataController.Instance;

    public int AmountOf(TypeItem kind) => (type == kind ? total1 : 0) + (type1 == kind ? total2 : 0);

    public void Init()
    {
        countWatchCurrent = Data.GetCountWatchFreeGift(id);
        UpdateUI();
    }

    public void UpdateUI()
    {
        int count = Data.GetCountWatchFreeGift(id);
        txtCurrentWatch.Text = $"{count}/{totalWatch}";
        imgRecived.Active = count >= totalWatch;
        imgIndexWatch.Active = count == 0 ? id == 0 : count == totalWatch - 1;
    }

    public void ReciveItemGift(object? _)
    {
        Data.SetCountWatchFreeGift(id, Math.Min(++countWatchCurrent, totalWatch));
        UpdateUI();
        if (IsJustPaid)
        {
            new PrizeBundle(AmountOf(TypeItem.coin), AmountOf(TypeItem.mush), AmountOf(TypeItem.flower)).Pay();
            GameData.SetCoinAddReward(AmountOf(TypeItem.coin));
        }
    }

    protected override void Wake() => this.Listen(EventID.FreeGift, ReciveItemGift);

    protected override void OnEnabled() => Init();
}
