namespace Vintrel.Engine.App;

/// <summary>A backend without a window: a fixed screen size, a clipboard in memory, opened addresses recorded.</summary>
public sealed class HeadlessAppBackend(int screenWidth = 1280, int screenHeight = 720) : IAppBackend
{
    private readonly List<Uri> opened = new();
    private string clipboard = "";

    public int ScreenWidth { get; set; } = screenWidth;
    public int ScreenHeight { get; set; } = screenHeight;

    public IReadOnlyList<Uri> OpenedAddresses => opened;

    public string GetClipboard() => clipboard;

    public void SetClipboard(string text) => clipboard = text ?? "";

    public void OpenAddress(Uri address) => opened.Add(address);
}
