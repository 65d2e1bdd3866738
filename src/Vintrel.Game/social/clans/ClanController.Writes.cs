using System.Globalization;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Social;

/// <summary>Whole-document writes: a new clan and the admin tool's save.</summary>
internal sealed partial class ClanController
{
    /// <summary>Creates a clan led by the player; reports its id, or the empty string when the write failed. A player in a clan is refused with a pop-up and no report.</summary>
    public void CreateClanData(string nameClan, int indexAvatar, Action<string> result)
    {
        if (ClanState.idClanJoin.Length > 0)
        {
            PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_TITLE_CREATECLAN, GameConfig.TEXT_TITLE_HASCLAN, 34);
            return;
        }
        UniqueCreateClan(nameClan, indexAvatar, result);
    }

    private void UniqueCreateClan(string nameClan, int indexAvatar, Action<string> result)
    {
        var place = Root.Child(ROOT_CLANDATA).Push();
        string id = place.Key!;
        var clan = new ClanModel
        {
            ClanInfo = new ClanInfo(id, nameClan, indexAvatar.ToString(CultureInfo.InvariantCulture)),
            ListMember = [new ClanMemberRole(LocalUserId, TypeRoleMemberClan.ClanMaster)],
        };
        var before = clanCurrent;
        clanCurrent = clan;
        place.SetRawJsonValue(clan.ToStoredJson(), write =>
        {
            if (!write.IsCompleted)
            {
                // A clan that was never stored is not the player's: the screens would show it as joined.
                if (clanCurrent == clan) clanCurrent = before;
                result("");
                return;
            }
            ClanState.idClanJoin = id;
            SaveRecord(true);
            SubmitClanRank(clan, 0);
            AddLogToClan(string.Format(CultureInfo.InvariantCulture, GameConfig.TEXT_CLANLOG_CREATECLAN, LocalUserId), null);
            result(id);
        });
    }

    /// <summary>Writes the whole current clan over its stored document; reports it, or none when the write failed. Without a callback or a clan nothing is written.</summary>
    public void SyncDataClan(Action<ClanModel?>? result)
    {
        if (result is null || clanCurrent is not { } clan || !CheckHasJoinClan()) return;
        Root.Child(ClanPath(clan.GetIDClan())).SetRawJsonValue(clan.ToStoredJson(), write => result(write.IsCompleted ? clan : null));
    }
}
