using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>The picture pop-up: the address of a player's or clan's picture. The admin tool downloads no pictures.</summary>
internal sealed class PopupImage : Popup
{
    public const string NOT_DOWNLOADED = "The admin tool downloads no pictures: this is the address the player's picture comes from.";

    public string url = "";

    private Label txtUrl = null!;

    public void Show(string address)
    {
        url = address;
        txtUrl.Content = address.Length == 0 ? "(no address)" : address;
        Show();
    }

    protected override void Build()
    {
        var size = ((RectTransform)Body).SizeDelta;
        var note = AdminUi.Text(Body, NOT_DOWNLOADED, 0, 0, size.X, 80, TextAlignment.UpperLeft);
        note.Color = AdminUi.Muted;
        txtUrl = AdminUi.Text(Body, "", 0, 90, size.X, size.Y - 90, TextAlignment.UpperLeft);
    }
}
