/*
 * Checks the app-level services: a device id that outlives one AppServices, the opening of web
 * addresses and the quit request. In-memory settings and a headless backend stand behind them, so
 * nothing is stored on disk or opened in a browser.
 */
using Vintrel.Engine.App;
using Vintrel.Engine.Settings;

namespace Vintrel.Engine.Tests.App;

public class AppServicesTests
{
    [Fact]
    public void DeviceIdIsMadeOnceAndKeptInTheSettings()
    {
        var settings = new MemoryDeviceSettings();
        string id = new AppServices("1.0.0", settings).DeviceId;

        Assert.True(Guid.TryParse(id, out _));
        Assert.Equal(1, settings.SaveCount);
        // A second instance over the same settings finds the stored id and has no reason to save
        // again.
        Assert.Equal(id, new AppServices("1.0.0", settings).DeviceId);
        Assert.Equal(1, settings.SaveCount);
    }

    [Theory]
    [InlineData("https://example.test/page", true)]
    [InlineData("http://example.test/page", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.test", false)]
    public void OnlyHttpsAddressesAreOpened(string address, bool opened)
    {
        var backend = new HeadlessAppBackend();
        var app = new AppServices("1.0.0", new MemoryDeviceSettings(), backend);
        Assert.Equal(opened, app.OpenAddress(address));
        // The return value must agree with what the backend saw: a refused address never reaches
        // it.
        Assert.Equal(opened ? 1 : 0, backend.OpenedAddresses.Count);
    }

    [Fact]
    public void QuitIsAnnouncedOnce()
    {
        var app = new AppServices("1.0.0", new MemoryDeviceSettings());
        int announced = 0;
        app.Quitting += () => announced++;
        app.Quit();
        app.Quit();
        Assert.True(app.QuitRequested);
        Assert.Equal(1, announced);
    }
}
