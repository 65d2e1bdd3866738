/*
 * Lets any component show a pop-up message, a floating text or the loading circle without holding
 * a reference to the overlay. Calls look up the current UIOverlay through Overlay, and message
 * calls go on through Popup to its PanelPopupButton. Both helpers return null when their target is
 * missing, and the null-conditional calls then do nothing, so callers must expect a null
 * PopupRequest.
 */
using Vintrel.Engine;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The static entry to the overlay's pop-up and loading circle. The sender only identifies the
/// caller. Without an overlay every call is reported and dropped.
/// </summary>
public static class PopupMessageManager
{
    /// <summary>
    /// The sound is tied to the result: a dropped message returns null and stays silent.
    /// </summary>
    public static PopupRequest? ShowPoupOk(Component sender, string title, string content, int fontSize = PopupRequest.DEFAULT_FONT_SIZE) =>
        WithSound(Popup(sender)?.ShowPoupOk(title, content, fontSize));

    public static PopupRequest? ShowPoupYesNo(Component sender, string title, string content, Action? actionYes) =>
        WithSound(Popup(sender)?.ShowPoupYesNo(title, content, actionYes));

    public static PopupRequest? ShowPoupTryAgain(Component sender, string title, string content, Action? actionTry) =>
        WithSound(Popup(sender)?.ShowPoupTryAgain(title, content, actionTry));

    /// <summary>With <paramref name="turnonPanel"/> the message stays until <see cref="PopupRequest.Close"/>.</summary>
    public static PopupRequest? ShowPoupButtonCustom(Component sender, string title, string content, string textBtn, bool turnonPanel, Action? actionBtn) =>
        Popup(sender)?.ShowPoupButtonCustom(title, content, textBtn, turnonPanel, actionBtn);

    /// <summary>
    /// Passes no sender to Overlay, so a missing overlay just reads as false and logs no warning.
    /// The back key relies on this query on each press.
    /// </summary>
    public static bool IsShowingPopup(Component sender) => Overlay()?.panelPopup?.currentIsActive ?? false;

    /// <summary>Same as pressing No.</summary>
    public static void ClosePopup(Component sender) => Popup(sender)?.ButtonNo();

    /// <summary>
    /// Goes straight to the overlay, so it needs no pop-up panel and leaves the message queue
    /// alone.
    /// </summary>
    public static void ShowMessageFloat(Component sender, string text) => Overlay(sender)?.ShowMessageFloat(text);

    public static void ShowLoadingCircle(Component sender, int numStack = 1) => Overlay(sender)?.AddStackLoadingCircle(numStack);

    public static void ShowLoadingCircleNotPromoArt(Component sender, int numStack = 1) => Overlay(sender)?.AddStackLoadingCircleNotPromoArt(numStack);

    public static void HideLoadingCircle(Component sender, int numPopStack = 1, bool cleanAction = false) =>
        Overlay(sender)?.PopLoadingCircle(numPopStack, cleanAction);

    /// <summary>Both arguments are ignored: every entry goes.</summary>
    public static void ClearLoadingCircle(Component sender, int numPopStack = 1, bool cleanAction = false) =>
        Overlay(sender)?.panelLoading?.ClearLoadingCircle();

    /// <summary>The circle of the whole-record save, on or off.</summary>
    public static void ShowLoadingCircleNotStack(Component sender, bool isShow)
    {
        // A missing overlay is reported, but an overlay without a loading panel is skipped
        // silently by the calls below.
        var loading = Overlay(sender)?.panelLoading;
        if (isShow) loading?.ShowLoadingCircleNotStack();
        else loading?.HideLoadingCircleNotStack();
    }

    /// <summary>
    /// Needs no overlay instance, because the helper is static; the sender is not used.
    /// </summary>
    public static T GetFreeItem<T>(Component sender, List<T> items, SceneObject template) where T : Component, IActiveSelf =>
        UIOverlay.GetFreeItem(items, template);

    /// <summary>
    /// The sender decides whether a missing overlay is reported: with one, the warning carries its
    /// name; without one, the lookup is quiet.
    /// </summary>
    private static UIOverlay? Overlay(Component? sender = null)
    {
        var overlay = UIOverlay.s_Instance;
        if (overlay is null && sender is not null) CommonDebug.LogWarning($"No overlay exists; a pop-up or loading call from '{sender.Name}' is dropped.");
        return overlay;
    }

    private static PanelPopupButton? Popup(Component sender)
    {
        var popup = Overlay(sender)?.panelPopup;
        // Overlay has already warned when there is no overlay at all. The HasInstance check keeps
        // this second warning for an overlay that exists but has no pop-up, so a dropped message
        // is logged once.
        if (popup is null && UIOverlay.HasInstance()) CommonDebug.LogWarning($"The overlay has no pop-up; a message from '{sender.Name}' is dropped.");
        return popup;
    }

    /// <summary>
    /// Hands the request back unchanged so that it can wrap the show calls. Custom messages don't
    /// pass through here, so they open without this sound.
    /// </summary>
    private static PopupRequest? WithSound(PopupRequest? shown)
    {
        // A scene with no IUiSounds object still shows the message, only without sound.
        if (shown is not null) SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(UISoundType.FX_ShowPanel);
        return shown;
    }
}
