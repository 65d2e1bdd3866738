/*
 * Presents one clan boss as a list row and hands its button presses to callbacks. SetValue binds
 * the boss, stores the callbacks and works out isLock from the clan's level; the caller then sets
 * the open button, the fight button and the selection mark. SetValue has to come first, because
 * the open button obeys isLock and the reward and open presses do nothing without a bound row.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens;

/// <summary>A row of the clan-boss list: number, name, the clan level it needs, and its reward, fight and open buttons.</summary>
internal sealed class ItemListBossClan : Component
{
    public const string LEVEL_FORMAT = "Clan's level to open this Boss:  {0}";

    public Label? txtIndexBoss;
    public Label? txtBossName;
    public Label? txtLevelUnlock;
    public SceneObject? imgLock;
    public SceneObject? imgSelect;
    public Image? imgAvatarBoss;
    public SceneObject? objBtnOpenBoss;
    public SceneObject? objBtnFight;
    public BossConfig? bossConfig;
    public bool isLock;

    private Action<BossConfig>? actionViewReward;
    private Action? actionFightBoss;
    private Action<BossConfig>? actionOpenBoss;

    public void SetValue(int index, BossConfig row, Action<BossConfig>? viewReward, Action? fight, Action<BossConfig>? open)
    {
        bossConfig = row;
        actionViewReward = viewReward;
        actionFightBoss = fight;
        actionOpenBoss = open;
        if (txtIndexBoss != null) txtIndexBoss.Content = (index + 1).ToString(CultureInfo.InvariantCulture);
        if (txtBossName != null) txtBossName.Content = BossArt.Name(row);
        if (txtLevelUnlock != null) txtLevelUnlock.Content = string.Format(CultureInfo.InvariantCulture, LEVEL_FORMAT, row.levelRequire);
        // Level 4 against a required 5 locks the row, and level 5 does not. A user without a clan
        // gets an unlocked row.
        isLock = ClanController.s_Instance is { } clans && clans.CheckHasJoinClan() && clans.clanCurrent!.GetLevel() < row.levelRequire;
        imgLock?.SetActive(isLock);
        // Hidden here because SetActiveButtonOpenBoss ignores locked rows, so a reused cell could
        // otherwise keep the button of its previous boss.
        objBtnOpenBoss?.SetActive(false);
        if (imgAvatarBoss != null) imgAvatarBoss.Sprite = BossArt.Portrait(row, CSVLoad.Instance.Sprites);
    }

    /// <summary>Shows or hides the open button; a locked row keeps it hidden.</summary>
    public void SetActiveButtonOpenBoss(bool shown)
    {
        if (!isLock) objBtnOpenBoss?.SetActive(shown);
    }

    public void SetActiveButtonFight(bool shown) => objBtnFight?.SetActive(shown);

    public void SetSelect(bool shown) => imgSelect?.SetActive(shown);

    public void ButtonViewReward()
    {
        if (bossConfig != null) actionViewReward?.Invoke(bossConfig);
    }

    public void ButtonFight() => actionFightBoss?.Invoke();

    public void ButtonOpen()
    {
        if (bossConfig != null) actionOpenBoss?.Invoke(bossConfig);
    }
}
