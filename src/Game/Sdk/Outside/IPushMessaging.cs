/*
 * Delivers tokens and messages as strings, through two separate callbacks.
 */
namespace Ronno.Game;

/// <summary>The push-messaging service.</summary>
public interface IPushMessaging
{
    void Listen(Action<string> onToken, Action<string> onMessage);
}
