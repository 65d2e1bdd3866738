/*
 * Shows one picture by its address. The Show that takes an address stores it and calls the other,
 * which resets the controls and starts the download through AdminWork. The answer then fills in
 * either the picture with its size or the reason for refusal.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>The picture pop-up: downloads the picture at <see cref="url"/> and shows it, or says why it cannot.</summary>
internal sealed class PopupImage : Popup
{
    public const string PICTURE_NAME = "admin/popup-picture";

    public string url = "";

    public AdminWindow window = null!;
    public AdminPictures pictures = null!;

    public Image imgLoad { get; private set; } = null!;
    public Label txtState { get; private set; } = null!;

    private Label txtUrl = null!;
    private int asked;

    public void Show(string address)
    {
        url = address;
        Show();
    }

    /// <summary>Shows, then downloads the picture; only the answer to the latest show fills it.</summary>
    public override void Show()
    {
        base.Show();
        // Hidden first, so the previous picture does not stand under the new address while the
        // download runs.
        imgLoad.SceneObject.SetActive(false);
        txtUrl.Content = url.Length == 0 ? "(no address)" : url;
        // Raised before the address is checked, so that showing a blank address also makes the
        // answer to an earlier download obsolete.
        int ask = ++asked;
        if (string.IsNullOrWhiteSpace(url))
        {
            txtState.Content = "There is no picture address.";
            return;
        }
        txtState.Content = "Loading the picture…";
        window.work.Run(pictures.Fetch(url), answer =>
        {
            // If show 1 is still loading when show 2 starts, asked is 2; the answer to show 1
            // carries 1 and is dropped, whichever comes first.
            if (ask != asked) return;
            if (answer.Pixels is { } pixels)
            {
                txtState.Content = $"{pixels.Width} × {pixels.Height}";
                pictures.Show(imgLoad, PICTURE_NAME, pixels);
            }
            else
            {
                txtState.Content = "The picture is not shown: " + answer.Refusal + ".";
            }
        });
    }

    protected override void Build()
    {
        var size = ((RectTransform)Body).SizeDelta;
        txtUrl = AdminUi.Text(Body, "", 0, 0, size.X, 40, TextAlignment.UpperLeft);
        txtUrl.Color = AdminUi.Muted;
        txtState = AdminUi.Text(Body, "", 0, 44, size.X, 70, TextAlignment.UpperLeft);
        txtState.Wrap = true;
        // Spans 120 to size.Y - 70, which leaves 14 above the OK button. In a window 800 high the
        // body is 710, so the picture ends at 640 and OK starts at 654.
        imgLoad = AdminUi.Box(Body, "Picture", 0, 120, size.X, size.Y - 190, Color.White);
        imgLoad.SceneObject.SetActive(false);
        AdminUi.Button(Body, "OK", size.X / 2 - 80, size.Y - 56, 160, 52, ButtonHide);
    }
}
