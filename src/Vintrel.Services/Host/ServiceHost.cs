using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// The backend in-process: the connectivity probe, the world clock and the cloud functions,
/// answering at the configured addresses through the routing web transport. The functions work on
/// the databases as a client of their own (so the game's listeners hear their changes). Of the game's
/// fault switch only the connection matters here: offline, every address answers with a network
/// error; an unreachable world clock answers so on its own. A function learns its caller from the
/// sign-in token the call carries (<see cref="Sessions"/>).
/// </summary>
public sealed class ServiceHost : IDisposable
{
    private readonly ServiceSettings settings;
    private readonly ServiceFaults faults;
    private readonly DatabaseSet backend;
    private readonly BackupEmailRewardFunction backupReward;
    private readonly ClanBossTimeUpFunction clanBossTimeUp;
    private readonly SendMailFunction sendMail;
    private readonly LeagueTransferFunction leagueTransfer;

    /// <param name="post">Queues an action on the main loop, where database completions arrive.</param>
    /// <param name="developmentClock">The world clock's development offset is read from and kept in its file in the folder.</param>
    public ServiceHost(ServiceSettings settings, string dataFolder, Action<Action> post, ServiceFaults faults, string appVersion, Func<DateTimeOffset>? systemClock = null, bool developmentClock = false)
    {
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        this.faults = faults ?? throw new ArgumentNullException(nameof(faults));
        Clock = new WorldClockService(systemClock ?? (() => DateTimeOffset.UtcNow), developmentClock ? Path.Combine(dataFolder, WorldClockService.OffsetFileName) : null);
        backend = new DatabaseSet(dataFolder, settings, new MainLoopDelivery(post, new ServiceFaults()), appVersion, "backend-" + PushKeyGenerator.Shared.Next());
        Accounts = new AccountService(backend);
        backupReward = new BackupEmailRewardFunction(backend, Accounts, settings.BackupEmailReward, Clock);
        clanBossTimeUp = new ClanBossTimeUpFunction(backend, settings.ClanBossTimeUpPoints, TimeSpan.FromSeconds(settings.ClanBossLifetimeSeconds), Clock);
        sendMail = new SendMailFunction(backend, settings, Clock);
        leagueTransfer = new LeagueTransferFunction(backend);
    }

    public WorldClockService Clock { get; }

    /// <summary>The stand-in's sign-in: the tokens that tell a cloud function who calls it.</summary>
    public CallerSessions Sessions { get; } = new();

    /// <summary>The players' backup addresses, kept apart from the configuration every client reads.</summary>
    public AccountService Accounts { get; }

    public void Register(RoutingWebTransport transport)
    {
        ArgumentNullException.ThrowIfNull(transport);
        transport.Register(settings.ConnectivityProbeAddress, (_, _) => Task.FromResult(Offline ?? WebResponse.Ok("ok")));
        transport.Register(settings.WorldClockAddress, (request, _) => Task.FromResult(Offline ?? ClockUnreachable ?? AnswerClock(request)));
        transport.Register(settings.CloudFunctionsAddress, (request, _) => Offline is { } offline ? Task.FromResult(offline) : CallFunctionAsync(request));
    }

    private WebResponse? Offline => faults.Offline ? WebResponse.NetworkError("Offline: switched off for testing.") : null;

    private WebResponse? ClockUnreachable =>
        faults.WorldClockUnreachable ? WebResponse.NetworkError("The world clock is switched to be unreachable.") : null;

    private WebResponse AnswerClock(WebRequest request) =>
        QueryParameters.Split(request.Address).Path == WorldClockService.NowPath && request.Method == WebMethod.Get
            ? WebResponse.Ok(Clock.NowJson())
            : WebResponse.Answer(404, "Not found.");

    private Task<WebResponse> CallFunctionAsync(WebRequest request)
    {
        var (path, query) = QueryParameters.Split(request.Address);
        string root = new Uri(settings.CloudFunctionsAddress).AbsolutePath.TrimEnd('/');
        string function = path[Math.Min(root.Length, path.Length)..];
        if (function == AccountService.Path) return Accounts.HandleAsync(request, Sessions.CallerOf(request.Headers));
        if (request.Method != WebMethod.Get) return Task.FromResult(WebResponse.Answer(405, "Functions are called with GET."));
        return function switch
        {
            BackupEmailRewardFunction.Path => backupReward.HandleAsync(query, Sessions.CallerOf(request.Headers)),
            ClanBossTimeUpFunction.Path => clanBossTimeUp.HandleAsync(query),
            SendMailFunction.Path => sendMail.HandleAsync(query, Sessions.CallerOf(request.Headers)),
            LeagueTransferFunction.Path => leagueTransfer.HandleAsync(query, Sessions.CallerOf(request.Headers)),
            _ => Task.FromResult(WebResponse.Answer(404, "No such function.")),
        };
    }

    public void Dispose() => backend.Dispose();
}
