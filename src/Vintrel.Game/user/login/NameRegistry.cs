using System.Text.Json.Nodes;
using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>One taken name and the player holding it.</summary>
internal sealed class UserNameRemoteStruct
{
    public string name = "";
    public string id = "";
}

/// <summary>The stored list of taken names.</summary>
internal sealed class ExistUserName
{
    public List<UserNameRemoteStruct> ExistNameUserChecker = new();
}

/// <summary>What a name claim ended with.</summary>
public enum NameClaim
{
    Registered,
    Taken,
    Failed,
}

/// <summary>
/// The registry of taken player names in the remote-configuration database: the node
/// "ExistNameUserChecker" holds {"ExistNameUserChecker": text}, the text being the JSON of the list.
/// The check and the registration are one transaction, so two players cannot take one name.
/// </summary>
public sealed class NameRegistry(IRealtimeDatabase database)
{
    public const string NODE = "ExistNameUserChecker";

    /// <summary>Registers <paramref name="name"/> for <paramref name="id"/> unless another player holds it exactly.</summary>
    public void Claim(string name, string id, Action<NameClaim>? done = null)
    {
        bool taken = false;
        database.RunTransaction(NODE, data =>
        {
            taken = false;
            var list = Decode(data.GetRawJsonValue());
            if (list is null) return TransactionOutcome.Abort();
            if (list.ExistNameUserChecker.Any(entry => entry.name == name && entry.id != id))
            {
                taken = true;
                return TransactionOutcome.Abort();
            }
            var own = list.ExistNameUserChecker.FirstOrDefault(entry => entry.id == id);
            if (own is null) list.ExistNameUserChecker.Add(new UserNameRemoteStruct { name = name, id = id });
            else own.name = name;
            data.SetRawJsonValue(Encode(list));
            return TransactionOutcome.Success(data);
        }, result =>
        {
            var claim = result.Committed ? NameClaim.Registered : taken ? NameClaim.Taken : NameClaim.Failed;
            if (claim == NameClaim.Failed) CommonDebug.LogWarning($"The name {name} could not be registered ({result.Error ?? "unreadable registry"}).");
            done?.Invoke(claim);
        });
    }

    /// <summary>The list, an empty one for an absent node, null for a node that cannot be read.</summary>
    private static ExistUserName? Decode(string? json)
    {
        if (json is null) return new ExistUserName();
        try
        {
            var inner = JsonNode.Parse(json)?[NODE]?.GetValue<string>();
            return inner is null ? new ExistUserName() : PlainJson.Deserialize<ExistUserName>(inner);
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static string Encode(ExistUserName list) =>
        new JsonObject { [NODE] = PlainJson.Serialize(list) }.ToJsonString();
}
