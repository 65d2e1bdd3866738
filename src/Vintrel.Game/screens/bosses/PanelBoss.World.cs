/*
 * Puts the world bosses on their card, works out which are locked and follows their HP.
 * LoadWorldBoss resets the card and asks BossController for the current set; ShowWorldBosses
 * matches each boss to an item by its server key, stores the main boss, applies the locks and
 * registers for HP events. ActionChangeHP_WorldBoss writes new HP into the same models and applies
 * the locks again, so no reload is needed. Item 0 stands for the main boss throughout, and the
 * items after it for sub-bosses.
 */
using System.Globalization;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens;

/// <summary>The world bosses: the main boss and its sub-bosses, their locks and their live HP.</summary>
internal sealed partial class PanelBoss
{
    public const string MAIN_BOSS = "Main-Boss";
    public const string SUB_BOSS = "Sub-Boss";

    public void LoadWorldBoss()
    {
        if (txtTitleBoss != null) txtTitleBoss.Content = TITLE_WORLD;
        groupBossWorld?.SetActive(true);
        groupBossClan?.SetActive(false);
        if (groupBossWorld is not { } card || Bosses is not { } bosses) return;
        card.SetHPBoss(false, 0, 0);
        card.SetTimeLeft(false, "");
        card.SetButtonReward(false, null);
        card.SetButtonLeaderboard(false, null);
        for (int i = 0; i < card.lstItemChildWorldBoss.Length; i++)
        {
            var item = card.lstItemChildWorldBoss[i];
            item.SetName(i == 0 ? MAIN_BOSS : SUB_BOSS);
            // With its model cleared, an item hides its picture and ignores clicks until SetValue
            // gives it a boss.
            item.bossModelData = null;
            item.bossConfig = null;
            item.SetDieBoss(false);
            item.SetLockBoss(true);
        }
        bosses.GetInfoBossCurrent_World((list, rows) =>
        {
            // If either list is null, the card keeps the locked, empty look set above.
            if (list != null && rows != null) ShowWorldBosses(card, bosses, list, rows);
        });
    }

    /// <summary>Puts each boss on the item of its key; a set whose keys the items cannot place ends the load quietly.</summary>
    private void ShowWorldBosses(GroupBossWorld card, BossController bosses, List<BossModelData> list, List<BossConfig> rows)
    {
        var items = card.lstItemChildWorldBoss;
        for (int i = 0; i < items.Length; i++)
        {
            string member = i == 0 ? BossController.ROOT_WORLDBOSS_STRUCT_BIGBOSSCURRENT : BossController.ROOT_WORLDBOSS_STRUCT_BOSSCURRENT_CHILD + i.ToString(CultureInfo.InvariantCulture);
            // A member missing from the table gives an empty key, which hides the item and keeps
            // it out of the search below.
            items[i].idCurrentBoss = bosses.lstIdWorldBoss.TryGetValue(member, out string? key) ? key.Trim() : "";
            items[i].SceneObject.SetActive(items[i].idCurrentBoss.Length > 0);
        }
        for (int b = 0; b < list.Count; b++)
        {
            string key = list[b].BossInfo.idBossServer.Trim();
            var item = Array.Find(items, it => it.idCurrentBoss.Length > 0 && it.idCurrentBoss == key);
            // Items filled so far keep their boss, but the main boss, the locks and the HP events
            // are not set up by this load.
            if (item == null) return;
            // The two lists are paired by position, so rows[b] must be the config of list[b].
            item.SetValue(list[b], rows[b], ActionClickWorldBoss);
        }
        if (items.Length == 0 || items[0].bossModelData is not { } main || items[0].bossConfig is not { } mainRow) return;
        // Item, card and controller share this one object, so HP written through one is seen
        // through the others.
        card.bigBossCurrent = bosses.bigBossCurrent = main;
        card.bigBossConfig = mainRow;
        ApplyWorldLocks(card);
        if (!main.BossInfo.isOpen)
        {
            // ApplyWorldLocks shows the bar for a main boss with HP left, open or not, so a closed
            // one has to hide it afterwards.
            card.SetHPBoss(false, 0, 0);
        }
        else
        {
            card.SetButtonReward(true, ActionRewardWorldBoss);
            // With HP left, the bar and closing time show up to and including TimeClose, and the
            // time-up text after it. At 0 HP the boss reads as defeated, whatever the time.
            if (main.healthCurrent > 0 && Now <= main.BossInfo.TimeClose)
            {
                card.SetHPBoss(true, main.healthCurrent, mainRow.baseProps.hp);
                card.SetTimeLeft(true, main.BossInfo.TimeClose);
            }
            else if (main.healthCurrent > 0)
            {
                card.SetTimeLeft(true, TEXT_TIME_UP);
                main.BossInfo.isOpen = false;
                // ActionClickWorldBoss tests each boss's own flag, so the sub-bosses must be
                // closed as well as the main one.
                foreach (var item in items) item.bossModelData?.BossInfo.isOpen = false;
            }
            else card.SetTimeLeft(true, string.Format(CultureInfo.InvariantCulture, FORMAT_DEFEATED, BossArt.Name(mainRow)));
            card.SetButtonLeaderboard(true, ActionShowLeaderboardWorldBoss);
        }
        bosses.SetActionChangeHP_WorldBoss(ActionChangeHP_WorldBoss);
        bosses.RegisterEvent_WorldBoss();
    }

    /// <summary>Applies the locks to the items, the chains and the HP bar.</summary>
    private static void ApplyWorldLocks(GroupBossWorld card)
    {
        var items = card.lstItemChildWorldBoss;
        var main = card.bigBossCurrent;
        var (subLocked, mainLocked) = BossPanelRules.WorldLocks(main, items.Skip(1).Select(item => item.bossModelData).ToList());
        // The flags come from a list that skips the main boss, hence the shift: item 1 takes
        // subLocked[0].
        for (int i = 1; i < items.Length; i++) items[i].SetLockBoss(subLocked[i - 1]);
        if (main is not { healthCurrent: > 0 }) card.SetHPBoss(false, 0, 0);
        else if (card.bigBossConfig is { } row) card.SetHPBoss(true, main.healthCurrent, row.baseProps.hp);
        card.isLockBigBoss = mainLocked;
        if (items.Length > 0) items[0].SetLockBoss(mainLocked);
        card.SetActiveChain(mainLocked);
    }

    public void ActionClickWorldBoss(BossModelData boss)
    {
        if (groupBossWorld is not { } card || !boss.BossInfo.isOpen || boss.healthCurrent <= 0) return;
        // Comparing references works because the card holds the same model object as item 0.
        if (ReferenceEquals(boss, card.bigBossCurrent) && card.isLockBigBoss) return;
        OpenPanelFightBoss(boss, TypeBoss.WorldBoss);
    }

    /// <summary>Live HP of a world boss on the card; a key no item shows changes nothing.</summary>
    public void ActionChangeHP_WorldBoss(string key, double hp)
    {
        if (groupBossWorld is not { } card) return;
        var item = Array.FindLast(card.lstItemChildWorldBoss, it => it.bossModelData != null && it.idCurrentBoss == key);
        if (item == null) return;
        item.bossModelData!.healthCurrent = hp;
        bool isMain = card.bigBossCurrent != null && card.bigBossCurrent.BossInfo.idBossServer.Trim() == key;
        if (isMain) card.bigBossCurrent!.healthCurrent = hp;
        if (hp <= 0)
        {
            item.SetDieBoss(true);
            if (isMain) card.SetTimeLeft(true, string.Format(CultureInfo.InvariantCulture, FORMAT_DEFEATED, card.bigBossConfig == null ? "" : BossArt.Name(card.bigBossConfig)));
        }
        // Runs after the new HP is stored, because the locks, the skulls and the main boss's bar
        // are all redrawn from the models.
        ApplyWorldLocks(card);
    }
}
