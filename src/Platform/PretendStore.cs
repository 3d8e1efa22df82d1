namespace Ronno.Platform;

/// <summary>A store that charges nothing: it says so in a dialog, and reports the purchase if the player confirms.</summary>
public sealed class PretendStore : IStore
{
    /// <summary>Long enough for the second half of a double click to hit nothing.</summary>
    private const float AnswerSeconds = 0.4f;

    public void Buy(Product product, Action<bool> onEnded)
    {
        var dialog = Templates.Need(PurchaseDialog.Path).Spawn().Need<PurchaseDialog>();
        dialog.Ask(product, bought => CoroutineHelper.Instance.After(Wait.RealSeconds(AnswerSeconds), () => onEnded(bought)));
    }
}
