using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens;

/// <summary>
/// The result's summary of a world or clan boss fight: the boss's name and picture, the player's damage,
/// the boss's full HP and its HP left, which the boss listeners keep live from the battle's start.
/// </summary>
internal sealed class RaidBossSummary : Component
{
    public const string NUMBER_FORMAT = "#,##0";

    public Image? imgBoss;
    public Label? textBossName;
    public Label? textMyDamage;
    public Label? textHPBossRemaing;
    public Label? textHPBossMax;

    private bool listening;

    public static bool IsRaidBossMode(GameMode mode) => mode is GameMode.WorldBossMode or GameMode.ClanBossMode;

    private static GameMode Mode => GameContainer.s_Instance?.gameModeSelected ?? GameMode.VintrelMode;

    protected override void OnCreate()
    {
        if (BossController.s_Instance is not { } bosses || !IsRaidBossMode(Mode)) return;
        listening = true;
        bosses.DamageSettled += ShowHealthLeft;
        if (Mode == GameMode.ClanBossMode)
        {
            bosses.SetActionChangeHP_ClanBoss(ShowHealthLeft);
            bosses.RegisterEvent_ClanBoss();
        }
        else
        {
            bosses.SetActionChangeHP_WorldBoss((_, hp) => ShowHealthLeft(hp));
            bosses.RegisterEvent_WorldBoss();
        }
    }

    protected override void OnDestroyed()
    {
        if (!listening || BossController.s_Instance is not { } bosses) return;
        bosses.DamageSettled -= ShowHealthLeft;
        bosses.UnRegisterEvent();
    }

    /// <summary>Fills the summary from the fight's boss and damage total.</summary>
    public void SetUpUIBoss()
    {
        if (BossController.s_Instance is not { bossConfigCurrent: { } row } bosses) return;
        if (textBossName != null) textBossName.Content = BossArt.Name(row);
        if (textMyDamage != null) textMyDamage.Content = Number(bosses.healthTakeDamage);
        if (textHPBossMax != null) textHPBossMax.Content = Number(row.baseProps.hp);
        if (imgBoss != null) imgBoss.Sprite = BossArt.Portrait(row, CSVLoad.Instance.Sprites);
        ShowHealthLeft(bosses.bossCurrent.healthCurrent);
    }

    public void ShowHealthLeft(double hp)
    {
        if (textHPBossRemaing != null) textHPBossRemaing.Content = Number(Math.Max(0, hp));
    }

    private static string Number(double value) => value.ToString(NUMBER_FORMAT, CultureInfo.InvariantCulture);
}
