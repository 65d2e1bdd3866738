using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework;

/// <summary>
/// The one shared modal pop-up. Messages wait in a queue, newest shown; the panel is open while
/// any waits (one open count per message) and shows the newest one's title, content and buttons.
/// </summary>
public sealed class PanelPopupButton : BasePanel
{
    private readonly PopupQueue m_Queue = new();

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
        m_Queue.CountChanged += OnCountChanged;
    }

    public PopupQueue queue => m_Queue;

    public PopupRequest? current => m_Queue.Current;

    public PopupRequest ShowPoupOk(string title, string content, int fontSize = PopupRequest.DEFAULT_FONT_SIZE) => m_Queue.ShowOk(title, content, fontSize);

    public PopupRequest ShowPoupYesNo(string title, string content, Action? actionYes) => m_Queue.ShowYesNo(title, content, actionYes);

    public PopupRequest ShowPoupTryAgain(string title, string content, Action? actionTry) => m_Queue.ShowTryAgain(title, content, actionTry);

    public PopupRequest ShowPoupButtonCustom(string title, string content, string textBtnCustom, bool isTurnOnPanel, Action? actionBtn) =>
        m_Queue.ShowCustom(title, content, textBtnCustom, isTurnOnPanel, actionBtn);

    public void ButtonYes() => m_Queue.PressYes();

    public void ButtonNo() => m_Queue.PressNo();

    public void ButtonOk() => m_Queue.PressOk();

    public void ButtonTryAgain() => m_Queue.PressTryAgain();

    public void ButtonCustom() => m_Queue.PressCustom();

    public void HideAllButton()
    {
        foreach (var button in new[] { btnYes, btnNo, btnOk, btnTryagain, btnUpgrade }) button?.SetActive(false);
    }

    public void SetContent(string title, string content, int fontSize = PopupRequest.DEFAULT_FONT_SIZE)
    {
        if (txtTitle is not null) txtTitle.Content = title;
        if (txtContent is null) return;
        txtContent.Content = content;
        txtContent.FontSize = fontSize;
    }

    private void OnCountChanged(int change)
    {
        Refresh();
        SetActivePanelWithStack(change > 0);
    }

    /// <summary>Shows the newest waiting message with its own buttons.</summary>
    private void Refresh()
    {
        var request = m_Queue.Current;
        if (request is null) return;
        HideAllButton();
        SetContent(request.Title, request.Content, request.FontSize);
        if (txtBtnCustom is not null) txtBtnCustom.Content = request.CustomLabel;
        switch (request.Buttons)
        {
            case PopupButtonSet.Ok: btnOk?.SetActive(true); break;
            case PopupButtonSet.YesNo: btnYes?.SetActive(true); btnNo?.SetActive(true); break;
            case PopupButtonSet.TryAgain: btnTryagain?.SetActive(true); break;
            case PopupButtonSet.Custom: btnUpgrade?.SetActive(true); break;
        }
    }
}
