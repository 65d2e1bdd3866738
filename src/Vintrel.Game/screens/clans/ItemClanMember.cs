/*
 * Fills one clan member's row and turns its clicks into calls on the clan page. PanelClanInfo
 * calls SetValue whenever the recycled list hands the row an entry, and that call sets isInMyClan
 * and expandOpens, which later clicks rely on. The row changes no clan data itself: its button
 * methods pass the row to the page, which reads clanMember and userData from it. The role panel is
 * local state, opened by ButtonExpand and read through ChosenRole when ButtonAssign runs.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>
/// A member row of the clan page: in the player's own clan, another member's row has the daily gift,
/// the message and, for the leader, the role panel with its toggles, assign and kick.
/// </summary>
internal sealed class ItemClanMember : ItemMember, IPointerClickHandler
{
    public ButtonMultiAction? btnGift;
    public SceneObject? btnMessage;
    public Transform? btnExpand;
    public SceneObject? rolePanel;
    public ToggleCustom[] roleToggles = [];
    public SceneObject? btnAssign;

    private PanelClanInfo? page;
    private bool isInMyClan;
    /// <summary>
    /// The state the next ButtonExpand click will apply, not the current one; SetValue starts it at
    /// true only for a leader looking at another member.
    /// </summary>
    private bool expandOpens;

    public bool isMyClan => isInMyClan;

    public bool canExpand => btnExpand is { SceneObject.ActiveSelf: true };

    public void SetValue(ClanMemberRole memberRole, UserData? member, MemberTexts texts, PanelClanInfo panel, bool giftAvailable)
    {
        page = panel;
        SetValue(memberRole, member, texts);
        // The base SetValue has just written the name cut to 12 characters; this replaces it with
        // the full one, so it must come after.
        Show(txtNameMem, texts.FullName);
        var record = UserManager.s_Instance?.userData;
        string ownId = record?.userInfo.id ?? "";
        // False on the player's own row and in a clan other than the joined one.
        isInMyClan = memberRole.idUser != ownId && Utils.ID_CLAN_VIEW.Length > 0 && Utils.ID_CLAN_VIEW == record?.userClan?.idClanJoin;
        btnGift?.SceneObject.SetActive(isInMyClan);
        SetGiftAvailable(giftAvailable);
        btnMessage?.SetActive(isInMyClan);
        expandOpens = isInMyClan && ClanController.s_Instance?.GetRoleInClanCurrent(ownId) == TypeRoleMemberClan.ClanMaster;
        btnExpand?.SceneObject.SetActive(expandOpens);
        if (expandOpens) SetToggles((int)memberRole.typeRole);
        // Rows are reused, so a panel left open or an arrow left turned for the previous member is
        // reset here.
        rolePanel?.SetActive(false);
        btnAssign?.SetActive(false);
        if (btnExpand != null) btnExpand.LocalRotation = Quaternion.Identity;
    }

    public void SetGiftAvailable(bool available)
    {
        if (btnGift != null) btnGift.Interactable = isInMyClan && available;
    }

    public void OnPointerClick(PointerEvent e) => ButtonViewInfo();

    public void ButtonViewInfo()
    {
        if (isInMyClan) page?.ActionClickViewInfo(this);
    }

    public void ButtonSendMessage() => page?.ActionClickSendMessage(this);

    public void ButtonSendGift()
    {
        if (btnGift != null) btnGift.Interactable = false;
        page?.ActionClickSendGift(this);
    }

    public void ButtonExpand()
    {
        rolePanel?.SetActive(expandOpens);
        btnExpand?.Rotate(new Vector3(0f, 0f, 180f));
        expandOpens = !expandOpens;
    }

    public void ButtonToggleAssign(int index)
    {
        SetToggles(index);
        btnAssign?.SetActive(true);
    }

    /// <summary>The role of the first toggle that is on; the member's own role when none is.</summary>
    public TypeRoleMemberClan ChosenRole()
    {
        // Toggle positions are role values: with only toggle 1 on, the result is the role whose
        // number is 1.
        for (int i = 0; i < roleToggles.Length; i++)
            if (roleToggles[i].isValueToggle()) return (TypeRoleMemberClan)i;
        return clanMember?.typeRole ?? TypeRoleMemberClan.ClanMember;
    }

    public void ButtonAssign()
    {
        var role = ChosenRole();
        // Leadership goes through two confirmations before anything is sent; another role is sent
        // at once.
        if (role == TypeRoleMemberClan.ClanMaster) page?.ConfirmAssignClanLeaderStep1(this);
        else
        {
            btnAssign?.SetActive(false);
            page?.ActionAssignRole(this, role);
        }
    }

    public void ButtonKick() => page?.ActionKick(this);

    private void SetToggles(int on)
    {
        for (int i = 0; i < roleToggles.Length; i++) roleToggles[i].SetValue(i == on);
    }
}
