/*
 * Checks the REST client in two halves: the helpers that build JSON text and addresses, tested as
 * plain calls, and RequestManager, tested against routes registered on a headless engine. The
 * request tests start several requests at once, record in the route handler what was sent, and
 * step the host until the expected answers and warnings have come in. Successes are seen through
 * callbacks, failures only through warnings in the RecordingLog.
 */
using System.Text.Json;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Web;
using VeviDOrarNetWork;

namespace Vintrel.Services.Tests.Platform;

public class RestClientTests
{
    private const string Root = "https://rest.vintrel.invalid";

    [Theory]
    [InlineData("plain text", "\"plain text\"")]
    [InlineData("q\"b\\s/", "\"q\\\"b\\\\s/\"")]
    [InlineData("\b\t\n\f\r", "\"\\b\\t\\n\\f\\r\"")]
    [InlineData("é\u0001€", "\"\\u00e9\\u0001\\u20ac\"")]
    public void Strings_become_json_literals(string text, string json)
    {
        Assert.Equal(json, Helper.SerializeString(text));
        Assert.Equal(text, JsonSerializer.Deserialize<string>(json));
    }

    [Fact]
    public void Dictionaries_serialise_as_valid_json_objects_and_null_logs_an_error()
    {
        var map = new Dictionary<string, object> { ["name"] = "A \"b\"", ["level"] = 12, ["rate"] = 0.5 };
        string json = Helper.SerializeDictionary(map)!;
        // Values are written as JSON strings whatever their type, so the int 12 becomes "12" and
        // the double 0.5 becomes "0.5".
        Assert.Equal("{\"name\":\"A \\\"b\\\"\",\"level\":\"12\",\"rate\":\"0.5\"}", json);
        Assert.Equal("A \"b\"", JsonDocument.Parse(json).RootElement.GetProperty("name").GetString());
        Assert.Equal("{}", Helper.SerializeDictionary(new Dictionary<string, string>()));

        var log = new RecordingLog();
        // A null dictionary gives null and one logged error instead of an exception, unlike an
        // empty one, which gives "{}".
        Assert.Null(Helper.SerializeDictionary(null, log.Log));
        Assert.Equal((LogLevel.Error, Helper.NullDictionaryError), Assert.Single(log.Lines));
    }

    [Fact]
    public void Arrays_and_addresses_are_built_in_order()
    {
        Assert.Equal("[1,2,3]", Helper.SerializeArray(new[] { 1, 2, 3 }));
        Helper.SerializeArrayAllocate(new List<string> { "a" }, out string text);
        Assert.Equal("[\"a\"]", text);
        Assert.Equal(Root + "/users/42", VeviDOrarNetWork.Path.AppendPath(Root, new[] { "users", "42" }));
        Assert.Equal(Root, VeviDOrarNetWork.Path.AppendPath(Root, null));
        // Percent-encoding keeps a value from breaking the query: the "&" in "a b&c" becomes %26
        // and the "=" in "=1" becomes %3D, so two parameters stay two.
        Assert.Equal(Root + "?q=a%20b%26c&n=%3D1", VeviDOrarNetWork.Path.ProcessPathWithParam(Root, new[] { new RequestForm("q", "a b&c"), new RequestForm("n", "=1") }));
        Assert.Equal(Root, VeviDOrarNetWork.Path.RequestPath(Root, Array.Empty<RequestForm>()));
    }

    [Fact]
    public void Each_post_sends_only_its_own_fields_and_failures_do_not_call_back()
    {
        var log = new RecordingLog();
        using var host = new HeadlessHost(logSink: log);
        var seen = new List<string>();
        host.Engine.Web.Routes.Register(Root, (request, _) =>
        {
            // The lock keeps handlers that run at the same time from corrupting the list. A
            // request without a body leaves the entry ending in a blank, which is why the entries
            // expected for c and d do too.
            lock (seen) seen.Add(request.Method + " " + request.Address + " " + request.Body?.Text);
            return Task.FromResult(request.Address.EndsWith("broken", StringComparison.Ordinal) ? WebResponse.Answer(500, "down") : WebResponse.Ok("fine"));
        });
        var client = new SceneObject(nameof(RequestManager)).AddComponent<RequestManager>();
        client.ROOT_URL = Root;
        var answers = new List<string>();

        // The three posts start before the host takes a step and carry two fields, one field and
        // none, so a field left over from an earlier post would show up in the body of b or c.
        client.Post(new[] { "a" }, r => answers.Add("a " + r.Text), new[] { new RequestForm("k", "1"), new RequestForm("x", "y z") });
        client.Post(new[] { "b" }, r => answers.Add("b " + r.Text), new[] { new RequestForm("k", "2") });
        client.Post(new[] { "c" }, r => answers.Add("c " + r.Text));
        client.Get(new[] { "d" }, r => answers.Add("d " + r.Text), new[] { new RequestForm("id", "7") });
        client.Get(new[] { "broken" }, r => answers.Add("broken"));
        // Four answers plus a warning account for all five requests; had the HTTP 500 called back,
        // "broken" would be among the answers and the comparison below would fail.
        host.StepUntil(() => answers.Count == 4 && log.Lines.Any(l => l.Level == LogLevel.Warning), 10f);

        // Sorted first, so the test does not depend on the order in which the requests finish.
        Assert.Equal(new[] { "a fine", "b fine", "c fine", "d fine" }, answers.OrderBy(a => a));
        Assert.Contains("Post " + Root + "/a k=1&x=y%20z", seen);
        Assert.Contains("Post " + Root + "/b k=2", seen);
        Assert.Contains("Post " + Root + "/c ", seen);
        Assert.Contains("Get " + Root + "/d?id=7 ", seen);
        Assert.Equal((LogLevel.Warning, "Get request to " + Root + "/broken has http error HTTP 500"), log.Lines.Single(l => l.Level == LogLevel.Warning));
    }

    [Fact]
    public void An_answer_above_the_limit_is_a_network_error_and_every_request_has_the_time_out()
    {
        var log = new RecordingLog();
        using var host = new HeadlessHost(logSink: log);
        var timeouts = new List<TimeSpan>();
        host.Engine.Web.Routes.Register(Root, (request, _) =>
        {
            lock (timeouts) timeouts.Add(request.Timeout);
            // Tests both sides of the limit: one byte more than MAX_ANSWER_BYTES must fail,
            // exactly MAX_ANSWER_BYTES must still be delivered.
            int size = request.Address.Contains("big", StringComparison.Ordinal) ? RequestManager.MAX_ANSWER_BYTES + 1 : RequestManager.MAX_ANSWER_BYTES;
            return Task.FromResult(WebResponse.Ok(new byte[size]));
        });
        var client = new SceneObject(nameof(RequestManager)).AddComponent<RequestManager>();
        client.ROOT_URL = Root;
        var answers = new List<string>();

        client.Get(new[] { "big" }, _ => answers.Add("get big"));
        client.Post(new[] { "big" }, _ => answers.Add("post big"));
        client.Get(new[] { "fits" }, r => answers.Add("get " + r.Body.Length.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // Both "big" requests, one Get and one Post, end in a warning, so the single answer can
        // only be the one that fits.
        host.StepUntil(() => answers.Count == 1 && log.Lines.Count(l => l.Level == LogLevel.Warning) == 2, 10f);

        Assert.Equal(["get " + RequestManager.MAX_ANSWER_BYTES.ToString(System.Globalization.CultureInfo.InvariantCulture)], answers);
        Assert.All(log.Lines.Where(l => l.Level == LogLevel.Warning), l => Assert.Contains("network error The answer from", l.Text));
        Assert.Equal([RequestManager.TIME_OUT, RequestManager.TIME_OUT, RequestManager.TIME_OUT], timeouts);
    }
}
