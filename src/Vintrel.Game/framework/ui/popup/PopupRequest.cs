namespace Vintrel.Game.Framework.UI;

/// <summary>One message of the shared pop-up with its own buttons and action.</summary>
public sealed class PopupRequest
{
    public const int DEFAULT_FONT_SIZE = 34;

    internal PopupRequest(PopupQueue owner, string title, string content, int fontSize, PopupButtonSet buttons, Action? action, string customLabel, bool keepOpen)
    {
        Owner = owner;
        Title = title ?? "";
        Content = content ?? "";
        FontSize = fontSize;
        Buttons = buttons;
        Action = action;
        CustomLabel = customLabel ?? "";
        KeepOpen = keepOpen;
    }

    internal PopupQueue Owner { get; }

    public string Title { get; }

    public string Content { get; }

    public int FontSize { get; }

    public PopupButtonSet Buttons { get; }

    /// <summary>Run by Yes, Try again or the custom button.</summary>
    public Action? Action { get; }

    public string CustomLabel { get; }

    /// <summary>The custom button keeps this message open; <see cref="Close"/> ends it.</summary>
    public bool KeepOpen { get; }

    public bool IsOpen => Owner.Contains(this);

    /// <summary>Takes this message away without running its action (for a keep-open message once its action has succeeded).</summary>
    public void Close() => Owner.Remove(this);
}
