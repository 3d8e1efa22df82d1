/*
 * Draws one day's cell and pays its items. DailyController spawns the cell and calls InitDay or
 * InitDay7, which keep the items and pick icon, amount and border from the saved progress. From
 * then on the cell answers the two claim events. Both lead to Pay, which checks the day, applies
 * the items, lists them on the congratulation row and saves the day as taken.
 */
namespace Ronno.Game;

/// <summary>One day's cell of the daily reward. It pays its own items when a claim names its day.</summary>
public sealed class InitDayReward : Component
{
    private const int LastDay = 6;

    private int idDay;
    private DataDaily.DataItemRecive[] items = [];

    /// <summary>The order of <see cref="lstImgBoder"/>.</summary>
    private enum Border { Taken, Today, LastDayNext, LastDayTaken }

    /// <summary>The order of <see cref="lstItem"/>.</summary>
    private enum Icon { FewCoins, ManyCoins, Power, SomeCoins, Treasure, Bomb, Bombs, Powers }

    public required Label txtDay { get; init; }
    public required Picture item1 { get; init; }
    public required Label txtTotal1 { get; init; }
    public Picture? item2 { get; init; }
    public Label? txtTotal2 { get; init; }
    public required SceneObject imgRecived { get; init; }
    public required Picture imgBoder { get; init; }
    public required IReadOnlyList<Sprite> lstImgBoder { get; init; }
    public required IReadOnlyList<Sprite> lstItem { get; init; }

    private static GameDataController Data => GameDataController.Instance;

    private bool IsTaken => Data.GetRecivedDailyReward(idDay) != 0;

    public void InitDay(int day, DataDaily.DataItemRecive item)
    {
        (idDay, items) = (day, [item]);
        txtDay.Text = $"Day {day + 1}";
        (item1.Sprite, txtTotal1.Text) = (IconOf(item), $"+{item.total}");
        CheckNowRecive();
        CheckRecived();
    }

    public void InitDay7(int day, DataDaily.DataItemRecive first, DataDaily.DataItemRecive second)
    {
        InitDay(day, first);
        // InitDay has kept just the first item, so without this line the second would be shown but
        // not paid.
        items = [first, second];
        item2?.Sprite = IconOf(second);
        txtTotal2?.Text = $"+{second.total}";
    }

    protected override void Wake()
    {
        this.Listen(EventID.ClaimDailyReward, ClaimDaily);
        this.Listen(EventID.ClaimDailyRewardx2, Claimx2);
    }

    private void ClaimDaily(object? day) => Pay(day, factor: 1);

    private void Claimx2(object? day) => Pay(day, factor: 2);

    private void Pay(object? day, int factor)
    {
        // Cells of other days hear the same event, so the index decides who pays. Equals gives
        // false for null or a value that is not an int, and IsTaken stops a second payment for the
        // same day.
        if (!idDay.Equals(day) || IsTaken)
        {
            return;
        }

        foreach (var item in items)
        {
            item.Times(factor).Apply();
            // The icon follows the single amount and the text the multiplied one: a mush item of
            // 1, claimed doubled, keeps the Power icon beside "+2".
            InitCongration.AddTo(DailyController.instance!.contentCongra, IconOf(item), $"+{item.total * factor}");
        }
        UIMainMenuController.instance?.ShowTextCoins();
        Data.SetRecivedDailyReward(idDay, 1);
    }

    private void CheckNowRecive()
    {
        // The test leaves out idDay, so at count 6 a cell of any day gets this border.
        // CheckRecived has to run afterwards to put the taken border over the days already paid.
        if (Data.GetCountDay() == LastDay)
        {
            Wear(Border.LastDayNext);
        }
        else if (Data.GetCountDay() == idDay && !DailyController.recived)
        {
            Wear(Border.Today);
        }
    }

    private void CheckRecived()
    {
        imgRecived.Active = IsTaken;
        if (IsTaken)
        {
            Wear(idDay == LastDay ? Border.LastDayTaken : Border.Taken);
        }
    }

    private void Wear(Border border) => imgBoder.Sprite = lstImgBoder[(int)border];

    /// <summary>
    /// The first matching arm wins, so the 125 to 174 range must stand before the one up to 200:
    /// 150 coins give SomeCoins, 180 ManyCoins and 250 Treasure.
    /// </summary>
    private Sprite IconOf(DataDaily.DataItemRecive item) => lstItem[(int)(item switch
    {
        (DataDaily.TypeItem.mush, 1) => Icon.Power,
        (DataDaily.TypeItem.mush, _) => Icon.Powers,
        (DataDaily.TypeItem.flower, 1) => Icon.Bomb,
        (DataDaily.TypeItem.flower, _) => Icon.Bombs,
        (_, <= 100) => Icon.FewCoins,
        (_, >= 125 and < 175) => Icon.SomeCoins,
        (_, <= 200) => Icon.ManyCoins,
        _ => Icon.Treasure,
    })];
}
