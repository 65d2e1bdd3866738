using Vintrel.Engine.Settings;

namespace Vintrel.Engine.App;

/// <summary>
/// Facts about the running program and the few actions it asks of the system: version, a device id
/// made once and kept in the settings, a quit request, opening https addresses, the clipboard and
/// the screen size.
/// </summary>
public sealed class AppServices
{
    public const string DeviceIdKey = "DeviceId";

    private readonly IDeviceSettings settings;
    private IAppBackend backend;

    public AppServices(string version, IDeviceSettings settings, IAppBackend? backend = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(version);
        Version = version;
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        this.backend = backend ?? new HeadlessAppBackend();
    }

    public string Version { get; }

    /// <summary>The window replaces the headless backend when it opens.</summary>
    public IAppBackend Backend
    {
        get => backend;
        set => backend = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>A GUID made on first use and stored (and saved) in the settings.</summary>
    public string DeviceId
    {
        get
        {
            string id = settings.GetText(DeviceIdKey);
            if (Guid.TryParse(id, out _)) return id;
            id = Guid.NewGuid().ToString("D");
            settings.SetText(DeviceIdKey, id);
            settings.Save();
            return id;
        }
    }

    public bool QuitRequested { get; private set; }

    /// <summary>Raised once, when quitting is first asked for; the frame loop ends after the current frame.</summary>
    public event Action? Quitting;

    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
    }

    /// <summary>Opens an absolute https address; anything else is refused and false returned.</summary>
    public bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps) return false;
        backend.OpenAddress(uri);
        return true;
    }

    public string Clipboard
    {
        get => backend.GetClipboard();
        set => backend.SetClipboard(value ?? "");
    }

    public int ScreenWidth => backend.ScreenWidth;
    public int ScreenHeight => backend.ScreenHeight;
}
