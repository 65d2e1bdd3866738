namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The messages waiting in the shared pop-up, newest shown. Each message keeps its own buttons and
/// action, so a second message never wipes the first one's retry: when the newest is answered, the
/// one below shows again with its own buttons.
/// </summary>
public sealed class PopupQueue
{
    private readonly List<PopupRequest> requests = new();

    /// <summary>Raised with +1 when a message is added and -1 when one is taken away.</summary>
    public event Action<int>? CountChanged;

    public int Count => requests.Count;

    public bool IsShowing => requests.Count > 0;

    /// <summary>The message on show, or none.</summary>
    public PopupRequest? Current => requests.Count > 0 ? requests[^1] : null;

    public PopupRequest ShowOk(string title, string content, int fontSize = PopupRequest.DEFAULT_FONT_SIZE) =>
        Add(new PopupRequest(this, title, content, fontSize, PopupButtonSet.Ok, null, "", false));

    public PopupRequest ShowYesNo(string title, string content, Action? actionYes) =>
        Add(new PopupRequest(this, title, content, PopupRequest.DEFAULT_FONT_SIZE, PopupButtonSet.YesNo, actionYes, "", false));

    public PopupRequest ShowTryAgain(string title, string content, Action? actionTry) =>
        Add(new PopupRequest(this, title, content, PopupRequest.DEFAULT_FONT_SIZE, PopupButtonSet.TryAgain, actionTry, "", false));

    /// <summary>The custom button shows only when an action is given.</summary>
    public PopupRequest ShowCustom(string title, string content, string textBtn, bool turnOnPanel, Action? actionBtn) =>
        Add(new PopupRequest(this, title, content, PopupRequest.DEFAULT_FONT_SIZE,
            actionBtn is null ? PopupButtonSet.NoButton : PopupButtonSet.Custom, actionBtn, textBtn, turnOnPanel));

    /// <summary>Yes runs the action before closing, so a message it opens shows at once.</summary>
    public void PressYes()
    {
        var request = Current;
        if (request is null) return;
        request.Action?.Invoke();
        Remove(request);
    }

    /// <summary>No (and the back key) closes the message on show, but never a keep-open one: only its caller ends it.</summary>
    public void PressNo()
    {
        if (Current is { KeepOpen: true }) return;
        Remove(Current);
    }

    public void PressOk() => Remove(Current);

    /// <summary>Try again closes first, then retries.</summary>
    public void PressTryAgain()
    {
        var request = Current;
        if (request is null) return;
        Remove(request);
        request.Action?.Invoke();
    }

    /// <summary>A keep-open message stays until its caller closes it; any other closes first.</summary>
    public void PressCustom()
    {
        var request = Current;
        if (request is null) return;
        if (!request.KeepOpen) Remove(request);
        request.Action?.Invoke();
    }

    public bool Contains(PopupRequest request) => requests.Contains(request);

    internal void Remove(PopupRequest? request)
    {
        if (request is null || !requests.Remove(request)) return;
        CountChanged?.Invoke(-1);
    }

    private PopupRequest Add(PopupRequest request)
    {
        requests.Add(request);
        CountChanged?.Invoke(1);
        return request;
    }
}
