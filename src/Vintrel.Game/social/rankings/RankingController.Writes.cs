using System.Globalization;
using System.Text.Json;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Social;

/// <summary>Overwriting, adding, removing and the display-info update.</summary>
internal sealed partial class RankingController
{
    public const string TEXT_NETWORK_TITLE = "Network Notification";
    public const string TEXT_TRY_LATER = "Please try again later!";

    /// <summary>Overwrites the player's entry on the board with the value (the local player's with the local name, avatar and frame).</summary>
    public void SubmitToRaking(LeaderBoardType typeRaking, UserInfo userInfo, float value, Action<bool>? actionResult) =>
        SubmitData(GetRootByTypeLeaderboard(typeRaking), CheckInfoLocal(NewEntry(PlayerInfo(userInfo), value)), actionResult);

    /// <summary>Overwrites the clan's entry on the board with the value.</summary>
    public void SubmitToRaking(LeaderBoardType typeRaking, ClanModel clanInfo, double value, Action<bool>? actionResult) =>
        SubmitToRaking(typeRaking, ClanEntryInfo(clanInfo), value, actionResult);

    /// <summary>Adds the value to the clan's entry on the board; a new entry starts at the value.</summary>
    public void AppendSubmitToRaking(LeaderBoardType typeRaking, ClanModel clanInfo, double value, Action<bool>? actionResult) =>
        AppendSubmitToRaking(typeRaking, ClanEntryInfo(clanInfo), value, actionResult);

    /// <summary>Overwrites the entry of the given display info (keyed by its id) with the value.</summary>
    public void SubmitToRaking(LeaderBoardType typeRaking, RankingInfo info, double value, Action<bool>? actionResult) =>
        SubmitData(GetRootByTypeLeaderboard(typeRaking), NewEntry(info, value), actionResult);

    /// <summary>Adds the value to the entry of the given display info; a new entry starts at the value.</summary>
    public void AppendSubmitToRaking(LeaderBoardType typeRaking, RankingInfo info, double value, Action<bool>? actionResult) =>
        AppendSubmitData(GetRootByTypeLeaderboard(typeRaking), NewEntry(info, value), actionResult);

    /// <summary>Writes the entry whole at its place on the board, with the loading circle shown.</summary>
    public void SubmitData(string rootTypeRaking, ModelRanking modelRanking, Action<bool>? actionResult)
    {
        string id = modelRanking.RankingInfo.id;
        if (this.database is not { } database || !CanName(rootTypeRaking, id))
        {
            actionResult?.Invoke(false);
            return;
        }
        ShowCircle();
        database.SetRawJson(EntryPath(rootTypeRaking, id), modelRanking.ToStoredJson(), result =>
        {
            HideCircle();
            actionResult?.Invoke(result.IsCompleted);
        });
    }

    /// <summary>
    /// Adds the entry's value to the stored entry in one transaction, so additions from several
    /// devices at once are all counted; an absent entry is stored as given, a present one keeps its
    /// name, avatar, frame and time.
    /// </summary>
    public void AppendSubmitData(string rootTypeRaking, ModelRanking modelRanking, Action<bool>? actionResult)
    {
        string id = modelRanking.RankingInfo.id;
        if (this.database is not { } database || !CanName(rootTypeRaking, id))
        {
            actionResult?.Invoke(false);
            return;
        }
        ShowCircle();
        var added = new ModelRanking(modelRanking);
        database.RunTransaction(EntryPath(rootTypeRaking, id), data =>
        {
            if (!data.Exists)
            {
                data.SetRawJsonValue(added.ToStoredJson());
                return TransactionOutcome.Success(data);
            }
            if (Parse(data.GetRawJsonValue()) is not { } stored) return TransactionOutcome.Abort();
            stored.value += added.value;
            data.SetRawJsonValue(stored.ToStoredJson());
            return TransactionOutcome.Success(data);
        }, result =>
        {
            HideCircle();
            if (result.Error is not null) PopupMessageManager.ShowPoupOk(this, TEXT_NETWORK_TITLE, TEXT_TRY_LATER);
            actionResult?.Invoke(result.Error is null && result.Committed);
        });
    }

    /// <summary>Removes one entry of a board, with the loading circle shown.</summary>
    public void RemoveItemRanking(LeaderBoardType typeRaking, string _idItemRemove, Action<bool>? actionResult)
    {
        string root = GetRootByTypeLeaderboard(typeRaking);
        if (this.database is not { } database || !CanName(root, _idItemRemove))
        {
            actionResult?.Invoke(false);
            return;
        }
        ShowCircle();
        database.Remove(EntryPath(root, _idItemRemove), result =>
        {
            HideCircle();
            actionResult?.Invoke(result.IsCompleted);
        });
    }

    /// <summary>Replaces the display info of an entry whose info is stored and readable; leaves its value alone.</summary>
    public void UpdateInfoRanking(string idLB, LeaderBoardType lbType, RankingInfo _rankingInfo, Action<bool>? actionResult)
    {
        string root = GetRootByTypeLeaderboard(lbType);
        if (this.database is not { } database || !CanName(root, idLB))
        {
            actionResult?.Invoke(false);
            return;
        }
        string text = Vintrel.Engine.Json.PlainJson.Serialize(new RankingInfo(_rankingInfo));
        database.RunTransaction(EntryPath(root, idLB) + "/" + ROOT_RANKDATA_RANKINFO, data =>
        {
            if (data.Value is string stored && ParseInfo(stored)) data.Value = text;
            return TransactionOutcome.Success(data);
        }, result => actionResult?.Invoke(result.Error is null && result.Snapshot is not null));
    }

    /// <summary>A player entry of the local player carries the local record's id, name, avatar and frame.</summary>
    public static ModelRanking CheckInfoLocal(ModelRanking modelRanking)
    {
        if (UserManager.s_Instance?.userData?.userInfo is not { } local || modelRanking.RankingInfo.id != local.id) return modelRanking;
        modelRanking.RankingInfo = PlayerInfo(local);
        return modelRanking;
    }

    private static RankingInfo ClanEntryInfo(ClanModel clan) =>
        new() { id = clan.GetIDClan(), nameView = clan.ClanInfo.nameClan, avatar = clan.ClanInfo.avatarClan, frameAvatar = clan.ClanInfo.frameClan };

    private static RankingInfo PlayerInfo(UserInfo user) => new() { id = user.id, nameView = user.name, avatar = user.linkAvatar, frameAvatar = user.linkFrame };

    private static ModelRanking NewEntry(RankingInfo info, double value) => new()
    {
        RankingInfo = new RankingInfo(info),
        value = value,
        timeSubmit = ServerTime.UtcNow.ToLocalTime().ToString(CultureInfo.InvariantCulture),
    };

    private static bool ParseInfo(string text)
    {
        try
        {
            Vintrel.Engine.Json.PlainJson.Deserialize<RankingInfo>(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>An entry from its stored JSON, or none (logged) when it cannot be read.</summary>
    private static ModelRanking? Parse(string? json) => json is null ? null : Parse(() => ModelRanking.FromStoredJson(json));

    /// <summary>An entry from a snapshot of its stored value, or none (logged) when it cannot be read.</summary>
    private static ModelRanking? Parse(DataSnapshot stored) => Parse(() => ModelRanking.FromStored(stored));

    private static ModelRanking? Parse(Func<ModelRanking> read)
    {
        try
        {
            return read();
        }
        catch (JsonException error)
        {
            CommonDebug.LogWarning("A ranking entry could not be read: " + error.Message);
            return null;
        }
    }
}
