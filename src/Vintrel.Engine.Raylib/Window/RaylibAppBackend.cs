using Vintrel.Engine.App;
using Vintrel.Engine.Drawing;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Window;

/// <summary>Screen size (the letterboxed picture), clipboard and the system browser, from the open window.</summary>
public sealed class RaylibAppBackend : IAppBackend
{
    public int ScreenWidth => (int)Screen.Size.X;
    public int ScreenHeight => (int)Screen.Size.Y;

    public string GetClipboard() => RL.GetClipboardText_() ?? "";

    public void SetClipboard(string text) => RL.SetClipboardText(text);

    public void OpenAddress(Uri address) => RL.OpenURL(address.AbsoluteUri);
}
