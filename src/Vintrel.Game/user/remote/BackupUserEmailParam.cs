namespace Vintrel.Game.User;

/// <summary>The backed-up e-mail address of a player, stored as JSON text under "BACKUPEMAIL"/id.</summary>
internal sealed class BackupUserEmailParam
{
    public string userId = "";
    public string email = "";
}

/// <summary>The stored node of an e-mail backup: the JSON of a <see cref="BackupUserEmailParam"/> as text.</summary>
internal sealed class DataUserEmailBackup
{
    public string userData = "";
}
