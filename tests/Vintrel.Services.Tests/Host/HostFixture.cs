/*
 * Sets up the service host and a client's view of it over one temporary store, so tests can call
 * the web functions and check the databases without a network. A request goes from Web through the
 * routing transport, where the host is registered, and the answer comes back when the store's loop
 * is run. The host and the database set work on the same folder, which is how data stored through
 * one is seen by the other.
 */
using Vintrel.Engine.Web;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Services.Tests.Host;

/// <summary>The game's databases and web front with the service host answering in-process.</summary>
public sealed class HostFixture : IDisposable
{
    public static readonly string SettingsJson = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));

    public HostFixture(DateTimeOffset? now = null, ServiceSettings? settings = null)
    {
        Temp = new TempStore();
        Settings = settings ?? ServiceSettings.Parse(SettingsJson);
        Now = now ?? new DateTimeOffset(2026, 3, 1, 20, 0, 0, TimeSpan.Zero);
        // The clock is passed as a function that reads the property on each call, so a test can
        // move the host's time by setting Now. Temp takes ownership of the host and the databases,
        // so Dispose only has to dispose Temp.
        Host = Temp.Own(new ServiceHost(Settings, Temp.Folder, Temp.Loop.Queue.Post, Temp.Loop.Faults, "1.0.0", () => Now));
        Databases = Temp.Own(new DatabaseSet(Temp.Folder, Settings, Temp.Loop.Delivery, "1.0.0", "game", TimeSpan.FromMilliseconds(20)));
        var routing = new RoutingWebTransport(new FakeWebTransport());
        Host.Register(routing);
        Web = new WebRequests(routing, Temp.Loop.Queue);
    }

    public TempStore Temp { get; }
    public ServiceSettings Settings { get; }
    public DateTimeOffset Now { get; set; }
    public ServiceHost Host { get; }
    public DatabaseSet Databases { get; }
    public WebRequests Web { get; }

    public IRealtimeDatabase this[DatabaseKind kind] => Databases[kind];

    public WebResponse Get(string address, IReadOnlyDictionary<string, string>? headers = null) =>
        Temp.Loop.Await<WebResponse>(done => Web.Get(address, done, headers: headers));

    /// <summary>Calls a function, signed in as <paramref name="caller"/> when one is given.</summary>
    public WebResponse CallFunction(string function, string query, string? caller = null) =>
        Get(Settings.CloudFunctionsAddress + function + "?" + query, caller is null ? null
            : new Dictionary<string, string> { [CallerSessions.Header] = CallerSessions.HeaderValue(Host.Sessions.SignIn(caller)) });

    /// <summary>Stores an e-mail backup for the key through the account service, signed in as that key.</summary>
    public void BackUpEmail(string key, string email)
    {
        var headers = new Dictionary<string, string> { [CallerSessions.Header] = CallerSessions.HeaderValue(Host.Sessions.SignIn(key)) };
        var stored = Temp.Loop.Await<WebResponse>(done => Web.PostForm(Settings.CloudFunctionsAddress + AccountService.Path, [new(AccountService.EmailField, email)], done, headers: headers));
        Assert.Equal(200, stored.Status);
    }

    public void SetJson(DatabaseKind kind, string path, string json) => Assert.True(Temp.SetJson(this[kind], path, json).IsCompleted);

    public DataSnapshot Read(DatabaseKind kind, string path) => Temp.Read(this[kind], path);

    public void Dispose() => Temp.Dispose();
}
