using System.Text.Json.Nodes;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Services.Operator;

/// <summary>
/// Makes a clan for trying the clan screens out: level 3 (the world boss opens there), led by one
/// player, with the day's boss openings, and records the clan in that player's clan state. Run it
/// while the game is closed, so the player's next start loads the clan.
/// </summary>
internal sealed class FixtureClan(DatabaseSet databases, Action<string> report)
{
    public const string ClanData = "CLANDATA";
    public const string Name = "Fixture clan";

    /// <summary>Clan experience of level 3 in the shipped clan table.</summary>
    public const int Experience = 6000;

    public async Task<bool> SeedAsync(string userKey)
    {
        if (!DatabasePath.IsValidKey(userKey))
        {
            report($"\"{userKey}\" is not a user key.");
            return false;
        }
        var users = databases[DatabaseKind.Users];
        var record = await users.ReadAsync(OperatorCommands.UserData + "/" + userKey + "/userInfo");
        if (!record.IsCompleted || !record.Snapshot!.Exists)
        {
            report($"No player {userKey}: {record.Error ?? "no record"}.");
            return false;
        }
        var clans = databases[DatabaseKind.Clans];
        string id = clans.GeneratePushKey();
        var write = await clans.SetRawJsonAsync(ClanData + "/" + id, Document(id, userKey));
        if (!write.IsCompleted)
        {
            report($"Writing the clan failed: {write.Error}");
            return false;
        }
        var joined = await users.TransactAsync(OperatorCommands.UserData + "/" + userKey + "/userClan", data =>
        {
            var state = StoredText.ParseObject(data.Value as string) ?? new JsonObject();
            state["idClanJoin"] = id;
            data.Value = state.ToJsonString();
            return TransactionOutcome.Success(data);
        });
        if (!joined.Committed)
        {
            report($"Recording the clan in {userKey}'s clan state failed: {joined.Error}");
            return false;
        }
        report($"Clan {id} made, led by {userKey}.");
        return true;
    }

    /// <summary>The clan document: its experience, and its header and member list as JSON texts.</summary>
    public static string Document(string id, string master)
    {
        var header = new JsonObject
        {
            ["idClan"] = id,
            ["nameClan"] = Name,
            ["avatarClan"] = "0",
            ["frameClan"] = "0",
            ["amountOpenMiniBoss"] = 2,
            ["amountOpenBigBoss"] = 1,
        };
        var members = new JsonObject { ["listMember"] = new JsonArray(new JsonObject { ["idUser"] = master, ["typeRole"] = 0, ["levelClanReward"] = 0 }) };
        return new JsonObject
        {
            ["expClan"] = Experience,
            ["genClanInfo"] = header.ToJsonString(),
            ["genListMember"] = members.ToJsonString(),
            ["genListMemberRequest"] = "",
            ["genListLog"] = "",
            ["genListFrameClan"] = "",
        }.ToJsonString();
    }
}
