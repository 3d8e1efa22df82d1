namespace Ronno.Game;

/// <summary>Makes its button open the maker's page in the platform's store.</summary>
public sealed class NativeShopHandle : Component
{
    /// <summary>Says why, when no page opened.</summary>
    public Label? txtResult { get; init; }

    public void AccessStoreLink() => PageLink.Open(SDKDataAssets.Instance.developerUrl, txtResult);

    protected override void FirstFrame() => Need<Button>().Clicked += AccessStoreLink;
}
