/*
 * Gives backend requests a common ending: IfOk wraps the reading of a body so that status 200 goes
 * on to the subclass's callback and any other outcome to onFailed. Get also fails when the body
 * cannot be read, while Post ignores the body.
 */
using System.Text.Json;

namespace Ronno.Game;

/// <summary>A request to the backend that ends in its own success callback or in the common failure callback.</summary>
public abstract class BackendTask(Action<string> onFailed)
{
    protected static int PlayerId => TarvexPlayerPrefs.PlayerId;

    protected void Get<T>(string path, IReadOnlyDictionary<string, string>? query, Action<T> onSuccess) where T : class =>
        RestClient.SendGetRequest(path, query, IfOk(body =>
        {
            if (OutsideJson.Read<T>(body, $"the reply to {path}") is { } reply)
            {
                onSuccess(reply);
            }
            else
            {
                onFailed("The reply could not be read.");
            }
        }));

    protected void Post(string path, object body, Action onSuccess) =>
        RestClient.SendPostRequest(path, JsonSerializer.Serialize(body), IfOk(_ => onSuccess()));

    /// <summary>
    /// The message is empty when the backend did reply, so a 404 calls onFailed with an empty text.
    /// </summary>
    private RestClient.OnRequestFinished IfOk(Action<string> read) => (status, message, body) =>
    {
        if (status == RestClient.Ok)
        {
            read(body);
        }
        else
        {
            onFailed(message);
        }
    };
}
