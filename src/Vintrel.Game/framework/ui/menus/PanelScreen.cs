using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework;

/// <summary>
/// The title screen as far as the shell needs it: the start-up bar's group, fill and status line,
/// the tap-to-start prompt queued for the end of loading, and the login group with guest play.
/// </summary>
public sealed class PanelScreen : Component
{
    public const string GUEST_TITLE = GameConfig.MESSAGE_NOTICE;
    public const string GUEST_CONTENT = GameConfig.TEXT_MESSAGE_LOGIN_GUEST;

    public SceneObject? groupLoadingBar;
    public SceneObject? groupLogin;
    public SceneObject? tapToStart;
    public Image? loadingBar;
    public Label? txtFileLoading;

    /// <summary>Hands the chosen login id and name to the server client.</summary>
    public Action<string, string>? setIdBackUp;

    public bool isLoadingDone { get; private set; }

    protected override void OnFirstFrame() => UIOverlay.s_Instance?.AddActionEndLoading(ShowOnEndLoading);

    public void ShowLoadingBar(bool isShow) => groupLoadingBar?.SetActive(isShow);

    public void SetBarFill(float fraction)
    {
        if (loadingBar is not null) loadingBar.FillAmount = Math.Clamp(fraction, 0f, 1f);
    }

    public void SetStatusText(string text)
    {
        if (txtFileLoading is not null) txtFileLoading.Content = text ?? "";
    }

    /// <summary>The end-of-loading action: the tap-to-start prompt shows and the bar is done.</summary>
    public void ShowOnEndLoading()
    {
        tapToStart?.SetActive(true);
        isLoadingDone = true;
        StartupMilestone.Reached(StartupMilestone.TITLE_READY);
    }

    public void ShowPanelLogin(bool isShow) => groupLogin?.SetActive(isShow);

    /// <summary>Guest play after a warning; Yes hands the device id with an empty name.</summary>
    public void ButtonGuest() => PopupMessageManager.ShowPoupYesNo(this, GUEST_TITLE, GUEST_CONTENT, () =>
    {
        ShowPanelLogin(false);
        setIdBackUp?.Invoke(Engine.App.DeviceId, "");
    });
}
