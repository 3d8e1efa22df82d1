namespace Ronno.Game;

/// <summary>Opens pages outside the game's window.</summary>
public interface ILinks
{
    /// <summary>Opens an http(s) address or one of the <see cref="ShippedPages"/>. Anything else is refused with false.</summary>
    bool Open(string address);
}

/// <summary>The addresses of the pages that ship among the game's assets.</summary>
public static class ShippedPages
{
    public const string Privacy = "pages/privacy.html";
    public const string Terms = "pages/terms.html";

    /// <summary>The file of a shipped page, beside the executable; null for any other address.</summary>
    public static string? PathOf(string address) =>
        address is Privacy or Terms ? Path.GetFullPath(address, Assets.Root) : null;

    public static string TitleOf(string address) => address == Terms ? "terms of use" : "privacy policy";
}
