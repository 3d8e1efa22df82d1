namespace Ronno.Game;

/// <summary>Keeps its object only while the Christmas event is switched on.</summary>
public sealed class EnableEvent : Component
{
    protected override void FirstFrame() => Object.Active = RemoteConfigManager.GetBool(Constants.EVENT_XMAS);
}
