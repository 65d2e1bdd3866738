namespace Vintrel.Game.Framework;

/// <summary>Messages to the player from the lower layers, implemented by the shell's pop-up.</summary>
internal interface IUserNotices
{
    /// <summary>A modal message with one button; the button closes it, then runs <paramref name="then"/>.</summary>
    void ShowNotice(string title, string content, string button, Action? then);
}
