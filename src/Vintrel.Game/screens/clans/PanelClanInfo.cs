/*
 * Loads one clan and shows its header, members and join requests. Opened and the
 * ReloadPanelInfoClan event both lead to LoadInfoClan, which reads the clan and hands it to
 * ShowClan; that fills the header and starts separate reads for the leader, the two lists and the
 * world boss. Those answers may arrive later and in no fixed order, so each load takes a number
 * from loads, and an answer carrying an older number is dropped. ShowMembers stores the members in
 * lstMemberClan, and FillRow copies them into whichever row the recycled list offers.
 */
using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Profiles;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>
/// The clan page: one clan's header, its members by role on a recycled list, the request count and the
/// buttons the viewer's role allows. Members give daily gifts and see profiles; the leader changes roles,
/// hands the leadership over in two steps and kicks; an outsider asks to join; a member leaves, and the
/// last member leaving deletes the clan, decided on the clan document's own member list read afresh.
/// </summary>
internal sealed partial class PanelClanInfo : BasePanel
{
    public const int NAME_LIMIT = 12;
    public const int LEVEL_WORLD_BOSS = 3;
    public const int POPUP_FONT_SIZE = 34;
    public const string FORMAT_LEVEL = "Level: {0}";
    public const string WORLD_BOSS_LOCKED = "The world boss opens at clan level 3.";
    public static readonly int[] QUEST_GIFT = [(int)QuestPlaceType.Clan, 1, 1, GameConfig.MAX_POINTGIFT_CLAN];

    public Label? txtNameClan;
    public Label? txtMasterClan;
    public Label? txtMemberAmout;
    public Label? txtLevelClan;
    public Label? txtRequestNum;
    public Label? txtMyClanPoint;
    public Label? txtButtonWorldBoss;
    public Image? imgAvatar;
    public Image? imgFrameClan;
    public SceneObject? btnLeave;
    public SceneObject? btnRequest;
    public SceneObject? btnSendRequestJoin;
    public SceneObject? txtAgreeRequest;
    public SceneObject? btnShowRequestList;
    public SceneObject? btnSettingClan;
    public SceneObject? btnDonateClan;
    public SceneObject? btnLeaderboard;
    public SceneObject? panelBoss;
    public SceneObject? worldBossLock;
    public RecyclingScrollView? scrollMembers;
    public PopupSendMessage? popupSendMsg;
    public BasePanel? panelRequestMem;
    public PanelClanLog? panelClanLog;
    public BasePanel? panelSettingClan;
    public PanelDonateClan? panelDonateClan;

    private UserData? leaderRecord;
    /// <summary>
    /// The clan document's own list, used for the member count and the viewer's role. lstMemberClan
    /// can be shorter, since it holds only members whose record arrived.
    /// </summary>
    private List<ClanMemberRole> documentMembers = [];
    private readonly List<MemberShown> lstMemberClan = [];
    private List<KeyValuePair<ClanMemberRole, UserData>> lstMemberRequest = [];
    private ClanModel? clanView;
    private int clanLevel;
    private bool worldBossOpen;
    /// <summary>
    /// Number of the newest load. Callbacks compare it with the value they captured: when load 1
    /// answers after load 2 has started, 1 differs from 2 and the answer is ignored.
    /// </summary>
    private int loads;
    /// <summary>
    /// Kept in a field so that RemoveListener receives the same delegate that was registered; a
    /// second lambda would not match it.
    /// </summary>
    private readonly Action<object?> onReload;

    public PanelClanInfo() => onReload = _ => LoadInfoClan();

    /// <summary>A listed member: its entry, its record and the row texts made once for it.</summary>
    public sealed class MemberShown(ClanMemberRole entry, UserData record, MemberTexts texts)
    {
        /// <summary>
        /// Replaced after a role change; Relist then rebuilds texts, which would otherwise keep the
        /// old role name.
        /// </summary>
        public ClanMemberRole entry = entry;
        public UserData record = record;
        public MemberTexts texts = texts;
    }

    public ClanModel? clanShown => clanView;

    public IReadOnlyList<MemberShown> membersListed => lstMemberClan;

    public IReadOnlyList<KeyValuePair<ClanMemberRole, UserData>> requestsListed => lstMemberRequest;

    public UserData? clanLeader => leaderRecord;

    /// <summary>How many loads have listed their members.</summary>
    public int loadsListed { get; private set; }

    private static UserData? Record => UserManager.s_Instance?.userData;

    private static string OwnId => Record?.userInfo.id ?? "";

    private static string OwnName => Record?.userInfo.name ?? "";

    protected override void OnCreate()
    {
        base.OnCreate();
        if (txtButtonWorldBoss != null) txtButtonWorldBoss.Content = GameConfig.TEXT_BUTTON_WORLDBOSS;
        // Rows get their content through this callback, which is why code that changes
        // lstMemberClan or listUserSend calls Refresh afterwards.
        if (scrollMembers != null) scrollMembers.FillCell = (cell, index) => FillRow(cell.GetComponent<ItemClanMember>(), index);
        this.RegisterListener(EventID.ReloadPanelInfoClan, onReload);
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.ReloadPanelInfoClan, onReload);
        base.OnDestroyed();
    }

    public override void Opening()
    {
        base.Opening();
        // Empties what a previous visit left, so the old clan's members and header are not seen
        // while the new one loads.
        lstMemberClan.Clear();
        if (scrollMembers != null) scrollMembers.RowCount = 0;
        foreach (var hidden in new[] { imgAvatar?.SceneObject, imgFrameClan?.SceneObject, btnSendRequestJoin, btnDonateClan, btnLeaderboard, txtAgreeRequest, btnShowRequestList, btnSettingClan, panelBoss })
            hidden?.SetActive(false);
        foreach (var text in new[] { txtNameClan, txtMasterClan, txtMemberAmout, txtLevelClan, txtRequestNum })
            if (text != null) text.Content = "";
        txtMyClanPoint?.SceneObject.SetActive(false);
    }

    public override void Opened()
    {
        base.Opened();
        LoadInfoClan();
    }

    /// <summary>Reads the clan <see cref="Utils.ID_CLAN_VIEW"/> and fills the page; a clan that cannot be read changes nothing.</summary>
    public void LoadInfoClan()
    {
        if (ClanController.s_Instance is not { } clans) return;
        int load = ++loads;
        clans.GetClanByID(Utils.ID_CLAN_VIEW, clan =>
        {
            // Also stops when the page was hidden while the clan was being read.
            if (clan is null || load != loads || !SceneObject.ActiveInHierarchy) return;
            ShowClan(clans, clan, load);
        });
    }

    private void ShowClan(ClanController clans, ClanModel clan, int load)
    {
        clanView = clan;
        documentMembers = clan.ListMember;
        clanLevel = clan.GetLevel();
        var info = clan.ClanInfo;
        SetText(txtNameClan, GameConfig.TEXT_CLANNAME, Utils.LimitText(info.nameClan, NAME_LIMIT));
        SetText(txtMemberAmout, GameConfig.TEXT_CLANMEMBERAMOUT, Number(documentMembers.Count), Number(clans.GetMemberLimit(clan)));
        SetText(txtLevelClan, FORMAT_LEVEL, Number(clanLevel));
        var sprites = Cells.CellStyle.Sprites;
        if (imgAvatar != null) UIOverlay.LoadAvatar(info.avatarClan, imgAvatar, sprites.spritesIconClan);
        if (imgFrameClan != null) UIOverlay.LoadAvatar(info.frameClan, imgFrameClan, sprites.spritesFrameClan);
        // Reset so that a join request to this clan cannot mail the leader of the one shown
        // before.
        leaderRecord = null;
        foreach (var entry in documentMembers)
        {
            if (entry.typeRole == TypeRoleMemberClan.ClanMaster) ReadLeader(entry, load);
            // The joined clan id is updated before the rows are filled, because ItemClanMember
            // compares it with Utils.ID_CLAN_VIEW to decide which buttons to show.
            if (entry.idUser == OwnId && Record is { } record) BecomeMember(clans, clan, record);
        }
        // Both lists go through the same reader. The load check sits in the callback because the
        // routine is not stopped here when a newer load starts.
        StartRoutine(LoadListMember(clan.ListMember, shown => { if (load == loads) ShowMembers(shown); }));
        StartRoutine(LoadListMember(clan.ListMemberRequest, shown => { if (load == loads) ShowRequests(shown); }));
        CheckShowUIByRoleMe();
        CheckWorldBoss(load);
    }

    private void ReadLeader(ClanMemberRole entry, int load) =>
        ServerManager.s_Instance?.GetUserSync(entry.idUser, sync =>
        {
            if (sync is null || load != loads || UserManager.s_Instance?.TryInitDataUser(sync) is not { } leader) return;
            leaderRecord = new UserData(leader);
            SetText(txtMasterClan, GameConfig.TEXT_CLANLEADER, Utils.LimitText(leaderRecord.userInfo.name, NAME_LIMIT));
        });

    /// <summary>A player listed in the shown clan learns of it here (an accepted request): it becomes the current clan, saved.</summary>
    private static void BecomeMember(ClanController clans, ClanModel clan, UserData record)
    {
        clans.clanCurrent = clan;
        var state = record.userClan ??= new UserClan();
        // When the stored id already matches there is nothing new to keep, so the save runs only
        // for a membership the record did not know.
        if (state.idClanJoin == clan.GetIDClan()) return;
        state.idClanJoin = clan.GetIDClan();
        ServerManager.Save(null, null, false);
    }

    /// <summary>Reads every entry's record; the result lists leaders, then vice leaders, then members, each in the order the answers came. Entries whose record did not come are left out.</summary>
    public IEnumerator LoadListMember(List<ClanMemberRole> listMember, Action<List<KeyValuePair<ClanMemberRole, UserData>>> done)
    {
        yield return Wait.EndOfFrame;
        // Works on its own list of entries, so adding to or removing from the clan's list while
        // answers are awaited alters neither the loop nor the count it waits for.
        var entries = listMember.Select(entry => new ClanMemberRole(entry)).ToList();
        var arrived = new List<KeyValuePair<ClanMemberRole, UserData>>();
        int answers = 0;
        foreach (var entry in entries)
        {
            if (entry.idUser == OwnId) ClanShared.CLAN_MEMBER_CURRENT = entry;
            if (ServerManager.s_Instance is not { } server)
            {
                // Without a server the entry still counts as answered, or the wait below would not
                // end.
                answers++;
                continue;
            }
            server.GetUserSyncByClanMember(entry, (answered, sync) =>
            {
                // Counted before the checks, so a failed read also ends its share of the wait:
                // with 5 entries and 1 missing record, answers reaches 5 and arrived holds 4. An
                // empty list has no answers to wait for.
                answers++;
                if (answered is null || sync is null || UserManager.s_Instance?.TryInitDataUser(sync) is not { } member) return;
                arrived.Add(new(answered, new UserData(member)));
            });
        }
        while (answers < entries.Count) yield return null;
        // OrderBy is a stable sort, which keeps the arrival order within one role.
        done([.. arrived.OrderBy(pair => RoleOrder(pair.Key.typeRole))]);
    }

    /// <summary>
    /// The role's number is the sort key; a number outside the three sorts with the members,
    /// matching how RoleName shows it.
    /// </summary>
    private static int RoleOrder(TypeRoleMemberClan role) => role is >= TypeRoleMemberClan.ClanMaster and <= TypeRoleMemberClan.ClanMember ? (int)role : (int)TypeRoleMemberClan.ClanMember;

    /// <summary>Lists these members (in this order) on the recycled rows, with their row texts made once, and checks the day of the gifts.</summary>
    public void ShowMembers(List<KeyValuePair<ClanMemberRole, UserData>> shown)
    {
        lstMemberClan.Clear();
        for (int i = 0; i < shown.Count; i++) lstMemberClan.Add(new MemberShown(shown[i].Key, shown[i].Value, MemberTexts.Of(shown[i].Key, shown[i].Value, i + 1)));
        if (scrollMembers != null) scrollMembers.RowCount = lstMemberClan.Count;
        scrollMembers?.Refresh();
        loadsListed++;
        // The day check starts after the rows are listed; if it reports a new day, ResetGifts
        // refreshes them once more.
        if (TimeController.s_Instance is { } time)
            time.ConroutineCheckDaily(TimerType.SendGiftToMember, isNewDay => { if (isNewDay) ResetGifts(); }, false);
    }

    private void ResetGifts()
    {
        if (Record?.userClan is not { } state) return;
        // Cleared before the refresh, because FillRow reads this list to decide whether a gift
        // button is enabled.
        state.listUserSend.Clear();
        scrollMembers?.Refresh();
        ServerManager.Save(null, null, false);
    }

    private void ShowRequests(List<KeyValuePair<ClanMemberRole, UserData>> shown)
    {
        lstMemberRequest = shown;
        // The badge is the parent object of the number label, so hiding it at zero requests hides
        // the number too.
        var badge = txtRequestNum?.Transform.Parent?.SceneObject;
        badge?.SetActive(shown.Count > 0);
        if (txtRequestNum != null) txtRequestNum.Content = Number(shown.Count);
    }

    private void FillRow(ItemClanMember? row, int index)
    {
        if (row == null) return;
        // An index outside the list hides the row instead of reading past the end.
        if (index < 0 || index >= lstMemberClan.Count)
        {
            row.SetActive(false);
            return;
        }
        var member = lstMemberClan[index];
        // Compared with true so that a missing record or clan state, which gives null, counts as
        // not yet given.
        bool giftAvailable = Record?.userClan?.listUserSend.Contains(member.entry.idUser) != true;
        row.SetValue(member.entry, member.record, member.texts, this, giftAvailable);
    }

    /// <summary>What the viewer may use, by the viewer's role in the shown clan.</summary>
    public void CheckShowUIByRoleMe()
    {
        var mine = documentMembers.Find(entry => entry.idUser == OwnId);
        bool member = mine is not null;
        // Someone not in the list also reads as ClanMember, so the role alone does not prove
        // membership; the member flag does.
        var role = mine?.typeRole ?? TypeRoleMemberClan.ClanMember;
        var state = Record?.userClan;
        bool inAClan = !string.IsNullOrEmpty(state?.idClanJoin);
        bool asked = state?.listClanSendRequest?.Contains(Utils.ID_CLAN_VIEW) == true;
        panelBoss?.SetActive(member);
        btnDonateClan?.SetActive(member);
        btnLeaderboard?.SetActive(member);
        btnShowRequestList?.SetActive(member && role is TypeRoleMemberClan.ClanMaster or TypeRoleMemberClan.ClanDeputy);
        btnSettingClan?.SetActive(member && role == TypeRoleMemberClan.ClanMaster);
        // This and the next line exclude each other: an outsider without a clan sees the join
        // button or, after asking, the sent notice, and someone in another clan sees neither.
        btnSendRequestJoin?.SetActive(!member && !inAClan && !asked);
        txtAgreeRequest?.SetActive(!member && !inAClan && asked);
        btnLeave?.SetActive(member);
    }

    private void CheckWorldBoss(int load)
    {
        // Starts locked, so a clan below level 3 or a request without an answer leaves the boss
        // closed.
        worldBossOpen = false;
        worldBossLock?.SetActive(true);
        if (clanLevel < LEVEL_WORLD_BOSS || BossController.s_Instance is not { } bosses) return;
        bosses.GetInfoBigBossCurrent_World((boss, _) =>
        {
            if (boss is null || load != loads || TimeController.s_Instance is not { } time) return;
            // The close time itself counts as closed: with a close at 12:00, 11:59 is open and
            // 12:00 is not.
            worldBossOpen = time.dateTimeUTC < boss.BossInfo.TimeClose;
            worldBossLock?.SetActive(!worldBossOpen);
            time.SetTimeOpenBoss(txtButtonWorldBoss, boss.BossInfo.TimeClose);
        });
    }

    private static void SetText(Label? label, string format, params object[] values)
    {
        if (label != null) label.Content = string.Format(CultureInfo.InvariantCulture, format, values);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
