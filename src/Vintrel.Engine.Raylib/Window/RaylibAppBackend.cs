using Vintrel.Engine.App;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Window;

/// <summary>Screen size (the letterboxed picture), clipboard and the system browser, from the open window.</summary>
public sealed class RaylibAppBackend(GameEngine engine) : IAppBackend
{
    public int ScreenWidth => (int)engine.ScreenSize.X;
    public int ScreenHeight => (int)engine.ScreenSize.Y;

    public string GetClipboard() => RL.GetClipboardText_() ?? "";

    public void SetClipboard(string text) => RL.SetClipboardText(text);

    public void OpenAddress(Uri address) => RL.OpenURL(address.AbsoluteUri);
}
