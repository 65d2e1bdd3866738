using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// What every part of the admin window shares: the record tool, the running requests, the message
/// pop-up, the title naming whose record a save goes to, and the report line.
/// </summary>
internal sealed class AdminWindow : Component
{
    public DatabaseAdminTool tool = null!;
    public AdminWork work = null!;
    public PopupMessage popupMessage = null!;
    public Label txtTitle = null!;
    public Label txtReport = null!;
    public UserTab userTab = null!;

    /// <summary>Shows the message in the pop-up; nothing when there is none.</summary>
    public void Say(AdminMessage? message)
    {
        if (message is not null) popupMessage.Show(message);
    }

    /// <summary>A line of the tool's report (a record that cannot be read or parsed), kept on the report line.</summary>
    public void Report(string line) => txtReport.Content = line;

    public void ShowTitle() => txtTitle.Content = "Editing: " + tool.Title;

    /// <summary>Runs an edit of the current record; an input error stops it with <paramref name="title"/> and its message.</summary>
    public void Edit(Action edit, string title = AdminTexts.DATA_NOTICE)
    {
        try
        {
            edit();
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            Say(new AdminMessage(title, error.Message));
        }
    }
}
