namespace Ronno.Game;

/// <summary>Switches debug logging off for the rest of the run.</summary>
public sealed class DontLogIfProd : Component
{
    protected override void Wake() => Log.Enabled = false;
}
