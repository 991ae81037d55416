/*
 * Posts the page's words to the dictionary service, or to the local dictionary when the address is
 * empty, and settles on one outcome. HttpPostRequest replaces the running exchange, then starts a
 * time-out and AwaitReply, which ends in OnSuccess or OnError. BeginSearch raises
 * m_canHandleHttpClientCallback and EndSearch lowers it, while httpWebRequest names the exchange
 * that late callbacks must match.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Glyphfall.Game;

// The exchange with the dictionary service. Only the first outcome of a request counts.
public sealed partial class DictionaryPage
{
    private const int timeout = 30;
    private const string timeoutString = "timeoutError";
    private const string EmptyReplyError = "respone code -101";
    private const string FormType = "application/x-www-form-urlencoded;charset=utf8";

    private bool m_canHandleHttpClientCallback;
    private HttpExchange? httpWebRequest;
    private Routine? timeoutWatch;

    /// <summary>The code in a status line such as "HTTP/1.1 200 OK", or 0.</summary>
    public static int ParseResponseCode(string statusLine)
    {
        // The slice lets the reason hold blanks: "HTTP/1.1 404 Not Found" splits into four parts
        // and gives 404.
        if (statusLine.Split(' ') is not [_, string codeText, _, ..])
        {
            Log.Error("invalid response status: " + statusLine);
            return 0;
        }

        // TryParse leaves 0 in code when it fails, so the shared return below gives 0 as well.
        if (!int.TryParse(codeText, out int code))
        {
            Log.Error("invalid response code: " + codeText);
        }

        return code;
    }

    public void SearchingWords()
    {
        BeginSearch();
        // Each word is encoded before joining, so the separating commas stay bare while a comma
        // inside a word becomes "%2C". HttpPostRequest does not encode again.
        string words = string.Join(',', m_passedDatas.Select(WebUtility.UrlEncode));
        HttpPostRequest(ConfigData.DictionaryURL, new Dictionary<string, string> { ["word"] = words });
    }

    /// <param name="url">Empty for the local dictionary.</param>
    /// <param name="parameters">The form's pairs, already encoded.</param>
    public void HttpPostRequest(string url, IReadOnlyDictionary<string, string> parameters)
    {
        string form = string.Join('&', parameters.Select(pair => $"{pair.Key}={pair.Value}"));
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(form));
        body.Headers.TryAddWithoutValidation("Content-Type", FormType);
        ILocalDictionary? local = url.Length == 0 ? App.Service<ILocalDictionary>() : null;

        // The old exchange must go before the new time-out is set, because AbortRequest also stops
        // the watch.
        AbortRequest();
        httpWebRequest = HttpExchange.Post(local?.Address ?? url, body, local);
        RegisterTimeOut(httpWebRequest);
        StartRoutine(AwaitReply(httpWebRequest));
    }

    public void RegisterTimeOut(HttpExchange handle)
    {
        UnregisterTimeOut();
        timeoutWatch = CallLater(timeout, () =>
        {
            // The watch acts only for the exchange it was started with, and only while the page is
            // open.
            if (handle == httpWebRequest && isOpen)
            {
                OnError(timeoutString);
            }
        });
    }

    public void UnregisterTimeOut()
    {
        timeoutWatch?.Stop();
        timeoutWatch = null;
    }

    public void OnSuccess(string? str)
    {
        if (!m_canHandleHttpClientCallback)
        {
            return;
        }

        if (string.IsNullOrEmpty(str))
        {
            OnError(EmptyReplyError);
        }
        else if (TryShow(str))
        {
            EndSearch();
        }
        else
        {
            UnknownWord(str);
        }
    }

    public void UnknownWord(string str)
    {
        if (EndSearch())
        {
            m_unknownWord.Active = true;
        }
    }

    public void OnError(string str)
    {
        if (!EndSearch())
        {
            return;
        }

        m_errorObj.Active = true;
        TextOfBlock(0).Text = str;
        // A time-out closes the page, while other errors leave their text on show.
        if (str == timeoutString)
        {
            Close();
        }
    }

    private IEnumerator AwaitReply(HttpExchange request)
    {
        // Never within the call that asks: a reply that cannot be shown must fail here, not in the page's opening.
        yield return null;
        yield return request.Completion;
        // The exchange was aborted or replaced during the wait, so its result must not end a newer
        // search.
        if (request != httpWebRequest)
        {
            yield break;
        }

        // With no status or OK, request.Error decides; any other status is itself the error, so a
        // 404 reads "NotFound".
        if ((request.Status is null or HttpStatusCode.OK ? request.Error : request.Status.ToString()) is { } error)
        {
            OnError(error);
        }
        else
        {
            OnSuccess(request.Text);
        }
    }

    private bool TryShow(string json)
    {
        try
        {
            List<PlumetServerDicWord>? words = Json.Read<PlumetServerDicData>(json)?.Data;
            // This can throw JsonException too, when an entry lacks definitions or a part of
            // speech. The catch below then treats it like malformed JSON, and OnSuccess shows the
            // unknown-word view.
            HandleFinishedRequestAnswer(words);
            return words is not null;
        }
        catch (JsonException failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private void BeginSearch() =>
        (m_loadingObj.Active, m_errorObj.Active, m_canHandleHttpClientCallback) = (true, false, true);

    /// <returns>Whether this is the request's first outcome.</returns>
    private bool EndSearch()
    {
        // Read before the flag is lowered, so that a second caller gets false.
        bool first = m_canHandleHttpClientCallback;
        m_canHandleHttpClientCallback = m_loadingObj.Active = false;
        AbortRequest();
        return first;
    }

    private void AbortRequest()
    {
        UnregisterTimeOut();
        httpWebRequest?.Dispose();
        httpWebRequest = null;
    }
}
