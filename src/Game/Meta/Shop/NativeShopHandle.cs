namespace Ronno.Game;

/// <summary>Makes its button open the maker's page in the platform's store.</summary>
public sealed class NativeShopHandle : Component
{
    public static void AccessStoreLink() => Outside.Links.Open(SDKDataAssets.Instance.developerUrl);

    protected override void FirstFrame() => Need<Button>().Clicked += AccessStoreLink;
}
