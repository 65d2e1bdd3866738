using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>
/// The backup-id database: "GAMEREMOTE"/&lt;user key&gt;/"backupID" holds, as text, the JSON of the
/// device and social ids that may log into that record.
/// </summary>
public sealed class UserData_UserBackup(IRealtimeDatabase database)
{
    public const string ROOT_PARENT = "GAMEREMOTE";
    public const string ROOT_BACKUPID = "backupID";

    /// <summary>
    /// Answers the first user key, in the database's order, whose list holds <paramref name="idBackup"/>;
    /// the empty text when none does; null when the tree could not be read.
    /// </summary>
    public void CheckUserIdBackup(string idBackup, Action<string?> action) => database.Read(ROOT_PARENT, result =>
    {
        if (!result.IsCompleted)
        {
            CommonDebug.LogWarning($"The backup ids could not be read ({result.Error}).");
            action(null);
            return;
        }
        action(FindKey(result.Snapshot, idBackup));
    });

    private static string FindKey(DataSnapshot? tree, string idBackup)
    {
        if (tree is null || !tree.Exists) return "";
        foreach (var child in tree.Children)
        {
            string? text = child.Child(ROOT_BACKUPID).Text?.Trim();
            if (string.IsNullOrEmpty(text)) continue;
            if (TryParse(text) is { } list && list.listSeriali.Contains(idBackup)) return child.Key ?? "";
        }
        return "";
    }

    private static SerialiList<string>? TryParse(string text)
    {
        try
        {
            return PlainJson.Deserialize<SerialiList<string>>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the list as text under the user's key; a failure is logged.</summary>
    public void SetIDBackUp(string idUser, SerialiList<string> list) =>
        database.SetValue(ROOT_PARENT + "/" + idUser + "/" + ROOT_BACKUPID, PlainJson.Serialize(list), result =>
        {
            if (!result.IsCompleted) CommonDebug.LogWarning($"The backup ids of {idUser} could not be written ({result.Error}).");
        });
}
