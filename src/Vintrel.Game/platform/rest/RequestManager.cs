using Vintrel.Engine.Web;
using Vintrel.Game.Framework;

namespace VeviDOrarNetWork;

/// <summary>
/// A small client for a REST-style service under a configured root address. GET sends the forms as
/// the query; POST sends them as a URL-encoded form body. Each request carries only its own fields.
/// Failures are logged as warnings and the callback is not called (an answer above
/// <see cref="MAX_ANSWER_BYTES"/> or later than <see cref="TIME_OUT"/> is one); answers arrive on the main loop.
/// A scene manager over the engine's web requests.
/// </summary>
internal sealed class RequestManager : Singleton<RequestManager>
{
    /// <summary>The most an answer may hold: the service answers small JSON documents.</summary>
    public const int MAX_ANSWER_BYTES = 256 * 1024;

    public static readonly TimeSpan TIME_OUT = TimeSpan.FromSeconds(20);

    /// <summary>The service's root address (a deployment setting).</summary>
    public string ROOT_URL { get; set; } = "";

    public void Get(string[]? subPath, Action<WebResponse> onSuccess, RequestForm[]? forms = null)
    {
        string address = Path.ProcessPathWithParam(Path.AppendPath(ROOT_URL, subPath), forms);
        Engine.Web.Get(address, response => Finish("Get", address, response, onSuccess), TIME_OUT, maxResponseBytes: MAX_ANSWER_BYTES);
    }

    public void Post(string[]? subPath, Action<WebResponse> onSuccess, RequestForm[]? forms = null)
    {
        string address = Path.AppendPath(ROOT_URL, subPath);
        var fields = Helper.RequestFormToDictionary(forms) ?? new Dictionary<string, string>();
        Engine.Web.PostForm(address, fields, response => Finish("Post", address, response, onSuccess), TIME_OUT, maxResponseBytes: MAX_ANSWER_BYTES);
    }

    private void Finish(string verb, string address, WebResponse response, Action<WebResponse> onSuccess)
    {
        if (response.IsNetworkError) Engine.Log.Warning(verb + " request to " + address + " has network error " + response.Error);
        else if (response.IsHttpError) Engine.Log.Warning(verb + " request to " + address + " has http error " + response.Error);
        else onSuccess?.Invoke(response);
    }
}
