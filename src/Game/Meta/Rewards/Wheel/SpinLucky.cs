namespace Ronno.Game;

/// <summary>The lucky wheel. A spin costs a held spin or else coins; its object is the disc that turns.</summary>
public sealed partial class SpinLucky : Component
{
    public const int section = 10;
    public const int totalAngle = 360 / section;

    /// <summary>The sum of <see cref="Lots"/>.</summary>
    public const int AllLots = 149;

    private const int FullTurns = 3 * 360;
    private const int DegreesPerStep = 12;
    private const float FirstStepSeconds = 0.003f;
    private const float StepSlowing = 0.0001f;
    private const float PrizeDelay = 1;

    /// <summary>No spin is running and no prize is waiting to be shown.</summary>
    private bool isCoroutine = true;

    public enum TypeItem { coins, mush, bomb, slot, character }

    public sealed record ItemSpin(TypeItem type, int total);

    /// <summary>Each section's share of the lots.</summary>
    public static ReadOnlySpan<int> Lots => [5, 3, 14, 8, 3, 50, 2, 1, 18, 45];

    public required IReadOnlyList<ItemSpin> itemSpins { get; init; }
    public required int coinsSpin { get; init; }
    public required Particles particleStop { get; init; }
    public required SuccesShowSpin sucessItem { get; init; }

    /// <summary>The prize icons of bombs, power items and coins.</summary>
    public required IReadOnlyList<Sprite> sprIcon { get; init; }

    private static GameDataController Data => GameDataController.Instance;

    private static bool HoldsSlot => Data.GetSlotSpin() > 0;

    private bool CanPay => HoldsSlot || GameData.GetCoin() >= coinsSpin;

    /// <summary>Lots count from 1, starting with those of the last section.</summary>
    public static int SectionOfLot(int lot)
    {
        int id = section - 1;
        for (; lot > Lots[id]; id--)
        {
            lot -= Lots[id];
        }
        return id;
    }

    public static int RandomSpin() => AngleOf(SectionOfLot(Dice.Whole(1, AllLots + 1)));

    public void ReciveItem(int id)
    {
        var (type, total) = itemSpins[id];
        switch (type)
        {
            case TypeItem.bomb:
                GameData.AddPowerItem(total, isBomb: true);
                ShowPrize(sprIcon[0], total);
                break;
            case TypeItem.mush:
                GameData.AddPowerItem(total, isBomb: false);
                ShowPrize(sprIcon[1], total);
                break;
            case TypeItem.coins:
                GameData.AddCoin(total);
                ShowPrize(sprIcon[2], total);
                break;
        }
    }

    private static int AngleOf(int id) => FullTurns + id * totalAngle;

    /// <summary>A stored count of 1 to 4 scripts the outcome.</summary>
    private static int NextAngle() =>
        Data.GetCountSpin() switch { 1 => AngleOf(9), 2 => AngleOf(2), 3 => AngleOf(3), 4 => AngleOf(8), _ => RandomSpin() };

    private void Spin()
    {
        if (!isCoroutine || RewardedVideo.IsPending || !CanPay)
        {
            return;
        }

        if (HoldsSlot)
        {
            Data.SetSlotSpin(Data.GetSlotSpin() - 1);
        }
        else
        {
            GameData.AddCoin(-coinsSpin);
        }
        isCoroutine = btnClose.Active = false;
        UpdateUISpin();
        Run(Turn(NextAngle()));
    }

    private IEnumerable<Wait> Turn(int tempAngle)
    {
        float from = Object.LocalRotation % 360;
        float waitForSeconds = FirstStepSeconds;
        for (float finalAngle = DegreesPerStep; finalAngle <= tempAngle; finalAngle += DegreesPerStep)
        {
            // The steps are shorter than a frame, so their slowing would not show without the curve.
            Object.LocalRotation = float.Lerp(from, tempAngle, Ease.OutQuad.At(finalAngle / tempAngle));
            yield return Wait.Seconds(waitForSeconds);
            waitForSeconds += StepSlowing;
        }

        ReciveItem((tempAngle - FullTurns) / totalAngle);
        FreeSpin.RestartIfUsedUp();
        btnClose.Active = particleStop.Object.Active = true;
        particleStop.Play();
        UpdateUISpin();
    }

    private void ShowPrize(Sprite icon, int total) => After(PrizeDelay, () =>
    {
        isCoroutine = sucessItem.Object.Active = true;
        sucessItem.ShowSucces(icon, total);
        UpdateUISpin();
    });
}
