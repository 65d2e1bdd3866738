namespace Vintrel.Game.AdminTool;

/// <summary>The admin screens' titles and messages.</summary>
internal static class AdminTexts
{
    public const string DATA_NOTICE = "Data notice!";
    public const string INPUT_ERROR = "Input data error !";
    public const string NETWORK_TITLE = "Network Notification";
    public const string TRY_AGAIN = "Please try again later!";
    public const string UPDATED_TITLE = "User's data is updated!";
    public const string UPDATE_SUCCESS = "Update Successfully!\n";
    public const string UPDATE_FAILED = "Network Notification\n";
    public const string KICK_ALL_FIRST = "Please kick out all members to delete clan!";
}

/// <summary>A message the admin screens show: its title and text.</summary>
internal sealed record AdminMessage(string Title, string Text);
