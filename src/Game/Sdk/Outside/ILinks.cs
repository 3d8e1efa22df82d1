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
}
