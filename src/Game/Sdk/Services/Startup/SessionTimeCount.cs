namespace Ronno.Game;

/// <summary>A marker without behaviour: sessions are counted by <see cref="PlayerDataModel.CheckRetention"/>.</summary>
public sealed class SessionTimeCount : Component;
