namespace Ronno.Game;

/// <summary>Switches debug logging off for the rest of the run, and takes its development-only object away.</summary>
public sealed class DestroyIfProd : Component
{
    protected override void Wake()
    {
        Log.Enabled = false;
        Object.Destroy();
    }
}
