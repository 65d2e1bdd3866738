namespace Vintrel.Engine.App;

/// <summary>What the window (or the headless host) supplies to <see cref="AppServices"/>.</summary>
public interface IAppBackend
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    string GetClipboard();
    void SetClipboard(string text);

    /// <summary>Hands an already checked https address to the system browser.</summary>
    void OpenAddress(Uri address);
}
