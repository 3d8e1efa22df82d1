namespace Ronno.Game.Tests;

/// <summary>Which panels are up: those that cover what is below them.</summary>
internal static class PanelsUp
{
    public static bool Has(string panel) => Stage.Find(panel) is not null;

    /// <summary>Their names, back to front.</summary>
    public static string Names() =>
        string.Join(", ", Stage.FindAll<Modal>().Where(modal => modal.Object.IsLive).Select(modal => modal.Object.Name));
}
