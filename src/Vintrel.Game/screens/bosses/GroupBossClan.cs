using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens;

/// <summary>The clan boss card: the boss's picture, the medal shown when it cannot be fought, and the clan's opens left with their daily reset.</summary>
internal sealed class GroupBossClan : GroupBoss
{
    public const string OPENS_FORMAT = "Open MiniBoss: {0}/2 {1}\nOpen BigBoss: {2}/1 {3}";

    public Image? imgBoss;
    public SceneObject? objParentModel;
    public SceneObject? objRockMedal;
    public Label? txtTimesFightBossClan;

    /// <summary>Told when the daily reset gave the clan its opens back.</summary>
    public Action? onOpensReset;

    public void SetActiveModelMedal(bool shown) => objRockMedal?.SetActive(shown);

    public void SetActiveModel(bool shown) => objParentModel?.SetActive(shown);

    /// <summary>Shows the clan's opens left; when active (the master may open), first gives them back once a day.</summary>
    public void SetTurnFightBossClan(bool active)
    {
        txtTimesFightBossClan?.SceneObject.SetActive(active);
        if (!active) return;
        ShowOpens();
        if (TimeController.s_Instance is not { } time) return;
        time.ConroutineCheckDaily(TimerType.RefreshOpenBigBoss, isNewDay =>
        {
            if (!isNewDay || ClanController.s_Instance is not { clanCurrent: { } clan } clans) return;
            var header = clan.ClanInfo;
            header.amountOpenMiniBoss = ClanInfo.DEFAULT_OPEN_MINI_BOSS;
            header.amountOpenBigBoss = ClanInfo.DEFAULT_OPEN_BIG_BOSS;
            clan.ClanInfo = header;
            ShowOpens();
            onOpensReset?.Invoke();
            clans.UpdateTimesOpenBoss(clan.GetIDClan(), _ => { });
        }, true);
    }

    private void ShowOpens()
    {
        if (txtTimesFightBossClan == null || ClanController.s_Instance?.clanCurrent is not { } clan) return;
        var header = clan.ClanInfo;
        txtTimesFightBossClan.Content = string.Format(CultureInfo.InvariantCulture, OPENS_FORMAT, header.amountOpenMiniBoss, "", header.amountOpenBigBoss, "");
    }
}
