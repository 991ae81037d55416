using System.Collections;

namespace Glyphfall.Game;

/// <summary>Runs HTTP requests beside the frames and answers on the main thread. Nothing is retried.</summary>
public sealed class NetAPI : MonoSingleton<NetAPI>
{
    /// <param name="onResponse">Gets the reply's text and headers.</param>
    /// <param name="onError">Gets the text of a network error or an error status.</param>
    public void PostForm(
        string url,
        IEnumerable<KeyValuePair<string, string>> form,
        Action<string, Dictionary<string, string>>? onResponse,
        Action<string>? onError = null) =>
        StartRoutine(Finish(HttpExchange.Post(url, form), request =>
        {
            if (request.Error is null)
            {
                onResponse?.Invoke(request.Text, request.Headers);
            }
            else
            {
                onError?.Invoke(request.Error);
            }
        }));

    public void DownLoad(string url, Action<bool, byte[]?> callback) => StartRoutine(Finish(
        HttpExchange.Get(url),
        request => callback(request.Error is null, request.Error is null ? request.Bytes : null)));

    private static IEnumerator Finish(HttpExchange request, Action<HttpExchange> answer)
    {
        using (request)
        {
            yield return request.Completion;
            answer(request);
        }
    }
}
