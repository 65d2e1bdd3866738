using System.Globalization;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>The clan boss: its card, the list of clan bosses, opening a new one and the live HP.</summary>
internal sealed partial class PanelBoss
{
    /// <summary>The last clan boss load's decision: whether a new boss may be opened, and whether the current one may be fought.</summary>
    public (bool MayOpen, bool MayFight) clanBossState { get; private set; }

    public void LoadClanBoss()
    {
        if (txtTitleBoss != null) txtTitleBoss.Content = TITLE_CLAN;
        groupBossClan?.SetActive(true);
        groupBossWorld?.SetActive(false);
        Bosses?.GetInfoBossCurrent_Clan(ShowClanBoss);
    }

    /// <summary>
    /// Shows the clan's boss. A clan that never opened one (no node, a header that is not open, or a row
    /// the table does not have) gets the list without a current boss, so its master can open the first.
    /// </summary>
    private void ShowClanBoss(BossModelData? boss, BossConfig? row)
    {
        if (groupBossClan is not { } card || Bosses is not { } bosses || ClanController.s_Instance is not { clanCurrent: { } clan } clans) return;
        string userId = UserManager.s_Instance?.GetIDUserLocal() ?? "";
        bool isMaster = clans.GetRoleInClanCurrent(userId) == TypeRoleMemberClan.ClanMaster;
        var phase = BossPanelRules.ClanPhase(boss, row, Now);
        bool mayOpen = BossPanelRules.MayOpen(phase, isMaster);
        bool mayFight = phase == ClanBossPhase.Fighting;
        bool current = phase != ClanBossPhase.NoCurrentBoss;
        switch (phase)
        {
            case ClanBossPhase.NoCurrentBoss:
                card.SetTimeLeft(true, TEXT_CHALLENGED);
                break;
            case ClanBossPhase.Fighting:
                card.SetTimeLeft(true, boss!.BossInfo.TimeClose);
                if (card.imgBoss != null) card.imgBoss.Sprite = BossArt.Portrait(row!, CSVLoad.Instance.Sprites);
                card.SetActiveModel(true);
                break;
            case ClanBossPhase.TimeUp:
                card.SetActiveModel(false);
                SendTimeUpTrigger(clan.GetIDClan());
                card.SetTimeLeft(true, TEXT_TIME_UP);
                break;
        }
        clanBossState = (mayOpen, mayFight);
        card.SetActiveModelMedal(!mayFight);
        card.SetHPBoss(mayFight, boss?.healthCurrent ?? 0, row?.baseProps.hp ?? 0);
        card.onOpensReset = LoadAgainListBoss;
        card.SetTurnFightBossClan(mayOpen);
        ShowClanList(bosses, current ? row : null, mayFight);
        bosses.SetActionChangeHP_ClanBoss(ActionChangeHP_ClanBoss);
        bosses.RegisterEvent_ClanBoss();
        card.SetButtonLeaderboard(false, null);
    }

    private void ShowClanList(BossController bosses, BossConfig? currentRow, bool mayFight)
    {
        var rows = bosses.GetListBossConfig(TypeBoss.ClanBoss);
        for (int i = 0; i < lstItemBossClan.Count; i++)
        {
            var cell = lstItemBossClan[i];
            cell.SceneObject.SetActive(i < rows.Count);
            if (i >= rows.Count) continue;
            cell.SetValue(i, rows[i], ActionRewardClanBoss, () => OpenPanelFightBoss(bosses.bossCurrent, TypeBoss.ClanBoss), ActionOpenNewBoss);
            bool isCurrent = currentRow != null && rows[i].id == currentRow.id && mayFight;
            cell.SetActiveButtonFight(isCurrent);
            cell.SetSelect(isCurrent);
        }
        LoadAgainListBoss();
    }

    /// <summary>A cell's open button shows while a boss may be opened and the clan has opens left for the row's class.</summary>
    public void LoadAgainListBoss()
    {
        if (ClanController.s_Instance?.clanCurrent is not { } clan) return;
        var header = clan.ClanInfo;
        int level = clan.GetLevel();
        foreach (var cell in lstItemBossClan)
        {
            if (cell.bossConfig is { } row) cell.SetActiveButtonOpenBoss(BossPanelRules.ShowsOpen(clanBossState.MayOpen, header, row, level));
        }
    }

    public void ActionOpenNewBoss(BossConfig row) =>
        PopupMessageManager.ShowPoupYesNo(this, TITLE_CHALLENGE, TEXT_CHALLENGE, () =>
        {
            if (Bosses is not { typeBossCurrent: TypeBoss.ClanBoss } bosses) return;
            bosses.OpenClanBoss(row, opened =>
            {
                if (opened == null || ClanController.s_Instance is not { clanCurrent: { } clan } clans) return;
                var header = clan.ClanInfo;
                if (row.rarity == RarityType.Legendary) header.amountOpenBigBoss--;
                else header.amountOpenMiniBoss--;
                clan.ClanInfo = header;
                groupBossClan?.SetHPBoss(true, row.baseProps.hp, row.baseProps.hp);
                clans.UpdateTimesOpenBoss(clan.GetIDClan(), _ => { });
                LoadClanBoss();
            });
        });

    /// <summary>Live HP of the clan boss; at 0 the card says it is beaten and the clan boss loads again.</summary>
    public void ActionChangeHP_ClanBoss(double hp)
    {
        if (Bosses is not { } bosses || groupBossClan is not { } card) return;
        bosses.bossCurrent.healthCurrent = hp;
        var row = bosses.GetBossConfig(bosses.bossCurrent.BossInfo.idBoss, TypeBoss.ClanBoss);
        card.SetHPBoss(true, hp, row?.baseProps.hp ?? 0);
        if (hp > 0) return;
        card.SetActiveModel(false);
        card.SetTimeLeft(true, string.Format(CultureInfo.InvariantCulture, FORMAT_DEFEATED, row == null ? "" : BossArt.Name(row)));
        LoadClanBoss();
    }
}
