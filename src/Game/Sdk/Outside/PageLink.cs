namespace Ronno.Game;

/// <summary>Opens a page for a button, and where no browser would open it, tells the player so on screen.</summary>
public static class PageLink
{
    /// <summary>Long enough to read a file's path, or to copy it out.</summary>
    public const float ReadingSeconds = 8;

    /// <summary>Opens the page, or shows in the notice why nothing opened. Says whether it opened.</summary>
    public static bool Open(string address, Label? notice)
    {
        if (Outside.Links.Open(address))
        {
            return true;
        }
        notice?.Flash(Unopened(address), hold: ReadingSeconds);
        return false;
    }

    /// <summary>What the player is told when a page did not open.</summary>
    public static string Unopened(string address) => ShippedPages.PathOf(address) is { } page
        ? $"No browser opened the {ShippedPages.TitleOf(address)}. It is a page in the game's folder:\n{page}"
        : address == "" ? "There is no page for this yet." : $"No browser opened the page:\n{address}";
}
