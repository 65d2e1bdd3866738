/*
 * Starts the online services inside a headless host and steps its frames until their answers have
 * come back. One test sends a web request, a database read and a transaction, each with a callback
 * that fills a local variable, and then checks the results and the database file on disk. The
 * other test spoils one fragment of valid settings text and expects ServiceSettings.Parse to name
 * the reason.
 */
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Host;

public class OnlineServicesTests
{
    [Fact]
    public void Under_the_headless_host_the_services_answer_through_the_frame_loop()
    {
        using var host = new HeadlessHost(logSink: new Platform.RecordingLog());
        var settings = ServiceSettings.Parse(HostFixture.SettingsJson);
        using var services = OnlineServices.Start(host.Engine, settings);
        WebResponse? probe = null;
        ReadResult? version = null;
        TransactionResult? counted = null;
        host.Engine.Web.Get(settings.ConnectivityProbeAddress, r => probe = r);
        services.Databases[DatabaseKind.RemoteConfig].Read("GAMEREMOTE/VERSIONGAME", r => version = r);
        services.Databases[DatabaseKind.Clans].RunTransaction("CLANSTRUCT/CLANNUM", d =>
        {
            d.Value = 0L;
            return TransactionOutcome.Success(d);
        }, r => counted = r);
        // All three answers arrive through callbacks, so the host is stepped until each variable
        // is set. The ten-second limit turns a lost answer into a failure at the checks below
        // instead of an endless loop.
        var until = DateTime.UtcNow.AddSeconds(10);
        while ((probe == null || version == null || counted == null) && DateTime.UtcNow < until)
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.True(probe!.Succeeded);
        Assert.Equal(host.Engine.App.Version, version!.Snapshot!.Value);
        Assert.True(counted!.Committed);
        Assert.Same(services.Databases[DatabaseKind.Clans], services.Databases.ByName(settings.Databases[DatabaseKind.Clans]));
        Assert.True(File.Exists(Path.Combine(host.Engine.Storage.Root, OnlineServices.DatabaseFolder, settings.Databases[DatabaseKind.Users] + ".db")));
    }

    /// <summary>
    /// Each find text must occur word for word in the shared settings, or Replace changes nothing
    /// and no exception comes. The unusedRows cases keep the braces balanced, so the refusal comes
    /// from the empty reward table and not from broken JSON.
    /// </summary>
    [Theory]
    [InlineData("\"Users\": \"users\"", "\"Users\": \"../users\"", "may hold only")]
    [InlineData("\"Users\": \"users\",", "", "No database name")]
    [InlineData("http://probe.vintrel.invalid/", "file:///etc/passwd", "connectivityProbeAddress")]
    [InlineData("\"clanBossTimeUpPoints\": 10", "\"clanBossTimeUpPoints\": -1", "negative")]
    [InlineData("\"clanBossLifetimeSeconds\": 28800", "\"clanBossLifetimeSeconds\": 0", "above 0")]
    [InlineData("\"clanBossRewards\": {", "\"clanBossRewards\": {}, \"unusedRows\": {", "clanBossRewards lists no boss row")]
    [InlineData("\"worldBossRewards\": {", "\"worldBossRewards\": {}, \"unusedRows\": {", "worldBossRewards lists no boss row")]
    public void Bad_settings_are_refused_with_the_reason(string find, string replace, string reason)
    {
        var error = Assert.Throws<FormatException>(() => ServiceSettings.Parse(HostFixture.SettingsJson.Replace(find, replace)));
        Assert.Contains(reason, error.Message);
    }
}
