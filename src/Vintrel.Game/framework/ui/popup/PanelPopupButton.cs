/*
 * Shows the messages of a PopupQueue in one panel. The ShowPoup methods add a message and the
 * Button methods pass presses to the queue; neither touches the screen directly. The queue answers
 * through CountChanged, where OnCountChanged first redraws the newest message and then adjusts the
 * panel's open count.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The one shared modal pop-up. Messages wait in a queue, newest shown; the panel is open while
/// any waits (one open count per message) and shows the newest one's title, content and buttons.
/// </summary>
public sealed class PanelPopupButton : BasePanel
{

    /// <summary>
    /// Labels and buttons may be left unset: each use checks for null, so a layout lacking one
    /// simply doesn't show it.
    /// </summary>
    public Label? txtTitle;
    public Label? txtContent;
    public Label? txtBtnCustom;
    public SceneObject? btnYes;
    public SceneObject? btnNo;
    public SceneObject? btnOk;
    public SceneObject? btnTryagain;

    /// <summary>The custom button.</summary>
    public SceneObject? btnUpgrade;

    public PanelPopupButton()
    {
        // The queue is created by its property initializer, which runs before this body, so no
        // message can be added before the handler is attached.
        queue.CountChanged += OnCountChanged;
    }

    public PopupQueue queue { get; } = new();

    public PopupRequest? current => queue.Current;

    public PopupRequest ShowPoupOk(string title, string content, int fontSize = PopupRequest.DEFAULT_FONT_SIZE) => queue.ShowOk(title, content, fontSize);

    public PopupRequest ShowPoupYesNo(string title, string content, Action? actionYes) => queue.ShowYesNo(title, content, actionYes);

    public PopupRequest ShowPoupTryAgain(string title, string content, Action? actionTry) => queue.ShowTryAgain(title, content, actionTry);

    public PopupRequest ShowPoupButtonCustom(string title, string content, string textBtnCustom, bool isTurnOnPanel, Action? actionBtn) =>
        queue.ShowCustom(title, content, textBtnCustom, isTurnOnPanel, actionBtn);

    public void ButtonYes() => queue.PressYes();

    public void ButtonNo() => queue.PressNo();

    public void ButtonOk() => queue.PressOk();

    public void ButtonTryAgain() => queue.PressTryAgain();

    public void ButtonCustom() => queue.PressCustom();

    public void HideAllButton()
    {
        foreach (var button in new[] { btnYes, btnNo, btnOk, btnTryagain, btnUpgrade }) button?.SetActive(false);
    }

    public void SetContent(string title, string content, int fontSize = PopupRequest.DEFAULT_FONT_SIZE)
    {
        if (txtTitle is not null) txtTitle.Content = title;
        // Without a content label the font size has nowhere to go, but the title above has already
        // been set.
        if (txtContent is null) return;
        txtContent.Content = content;
        txtContent.FontSize = fontSize;
    }

    private void OnCountChanged(int change)
    {
        // Redrawn before the open count changes, so a panel that is about to appear already
        // carries the new message.
        Refresh();
        // A rise adds one open count, anything else takes one away. With two messages waiting,
        // dismissing one lowers the count from 2 to 1, so the panel stays open on the other.
        SetActivePanelWithStack(change > 0);
    }

    /// <summary>Shows the newest waiting message with its own buttons.</summary>
    private void Refresh()
    {
        var request = queue.Current;
        // Once the last message is gone, the old text and buttons stay in place while the panel
        // closes instead of going blank.
        if (request is null) return;
        // The switch below only turns buttons on, so without this an Ok message after a YesNo one
        // would still show Yes and No.
        HideAllButton();
        SetContent(request.Title, request.Content, request.FontSize);
        if (txtBtnCustom is not null) txtBtnCustom.Content = request.CustomLabel;
        // NoButton has no case, which leaves all the buttons hidden.
        switch (request.Buttons)
        {
            case PopupButtonSet.Ok: btnOk?.SetActive(true); break;
            case PopupButtonSet.YesNo: btnYes?.SetActive(true); btnNo?.SetActive(true); break;
            case PopupButtonSet.TryAgain: btnTryagain?.SetActive(true); break;
            case PopupButtonSet.Custom: btnUpgrade?.SetActive(true); break;
        }
    }
}
