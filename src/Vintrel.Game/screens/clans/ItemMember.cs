using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>The texts of a member or requester row, made once per load so a row scrolled back into view writes no new text.</summary>
internal sealed record MemberTexts(string Index, string? Name, string? FullName, string? Level, string? Power, string? Role)
{
    public const int NAME_LIMIT = 12;
    public const string POWER_FORMAT = "#,##0";

    public static MemberTexts Of(ClanMemberRole? entry, UserData? member, int index) => new(
        index.ToString(CultureInfo.InvariantCulture),
        member is null ? null : Utils.LimitText(member.userInfo.name, NAME_LIMIT),
        member?.userInfo.name,
        member?.userInfo.GetLevel().ToString(CultureInfo.InvariantCulture),
        member?.GetBattlePointTeam(member, BattleType.Clan).ToString(POWER_FORMAT, CultureInfo.InvariantCulture),
        entry is null ? null : RoleName(entry.typeRole));

    /// <summary>"Leader", "Vice Leader" or "Member"; a stored role outside the three reads as a member.</summary>
    public static string RoleName(TypeRoleMemberClan role)
    {
        var names = GameConfig.TEXT_ROLE_MEMBER_CLAN;
        int at = (int)role;
        return at >= 0 && at < names.Count ? names[at] : names[(int)TypeRoleMemberClan.ClanMember];
    }
}

/// <summary>A member or requester row: number, name cut to 12, level, power of the clan team and role name.</summary>
internal class ItemMember : ItemList
{
    public Label? txtNameMem;
    public Label? txtRole;
    public Label? txtIndex;
    public Label? txtLevel;
    public Label? txtPower;
    public ClanMemberRole? clanMember;
    public UserData? userData;

    public void SetValue(ClanMemberRole? memberRole, UserData? member, int index) => SetValue(memberRole, member, MemberTexts.Of(memberRole, member, index));

    public virtual void SetValue(ClanMemberRole? memberRole, UserData? member, MemberTexts texts)
    {
        clanMember = memberRole;
        userData = member;
        Show(txtIndex, texts.Index);
        Show(txtNameMem, texts.Name);
        Show(txtLevel, texts.Level);
        Show(txtPower, texts.Power);
        Show(txtRole, texts.Role);
    }

    protected static void Show(Label? label, string? text)
    {
        if (label != null && text != null) label.Content = text;
    }
}
