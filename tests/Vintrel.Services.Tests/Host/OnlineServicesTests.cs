using Vintrel.Engine;
using Vintrel.Engine.Storage;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Host;

public class OnlineServicesTests
{
    [Fact]
    public void The_services_answer_through_the_engines_web_and_main_loop()
    {
        using var folder = new TemporaryDataFolder();
        var routing = new RoutingWebTransport(new FakeWebTransport());
        var engine = new Engine.Engine(new EngineOptions { Storage = folder, WebTransport = routing, Version = "2.3.4", Log = new Platform.RecordingLog().Log });
        var settings = ServiceSettings.Parse(HostFixture.SettingsJson);
        using (var services = OnlineServices.Start(engine, routing, settings))
        {
            WebResponse? probe = null;
            ReadResult? version = null;
            engine.Web.Get(settings.ConnectivityProbeAddress, r => probe = r);
            services.Databases[DatabaseKind.RemoteConfig].Read("GAMEREMOTE/VERSIONGAME", r => version = r);
            var until = DateTime.UtcNow.AddSeconds(10);
            while ((probe == null || version == null) && DateTime.UtcNow < until)
            {
                engine.MainLoop.RunPending();
                Thread.Sleep(1);
            }
            Assert.True(probe!.Succeeded);
            Assert.Equal("2.3.4", version!.Snapshot!.Value);
            Assert.Same(services.Databases[DatabaseKind.Clans], services.Databases.ByName(settings.Databases[DatabaseKind.Clans]));
        }
        Assert.True(File.Exists(Path.Combine(folder.Root, OnlineServices.DatabaseFolder, settings.Databases[DatabaseKind.Users] + ".db")));
        engine.Shutdown();
    }

    [Theory]
    [InlineData("\"Users\": \"users\"", "\"Users\": \"../users\"", "may hold only")]
    [InlineData("\"Users\": \"users\",", "", "No database name")]
    [InlineData("http://probe.vintrel.invalid/", "file:///etc/passwd", "connectivityProbeAddress")]
    [InlineData("\"clanBossTimeUpPoints\": 10", "\"clanBossTimeUpPoints\": -1", "negative")]
    public void Bad_settings_are_refused_with_the_reason(string find, string replace, string reason)
    {
        var error = Assert.Throws<FormatException>(() => ServiceSettings.Parse(HostFixture.SettingsJson.Replace(find, replace)));
        Assert.Contains(reason, error.Message);
    }
}
