using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The director's clan and world boss fight: the one enemy is the chosen boss row's monster, with the
/// health the server holds for it, and the world boss's modifiers on every hero.
/// </summary>
internal sealed partial class CharController
{
    /// <summary>The online boss, once spawned.</summary>
    public BaseMonster? bossObject;

    private static bool IsOnlineBoss => GameContainer.s_Instance is { } container && GameContainer.IsOnlineBossMode(container.gameModeSelected);

    /// <summary>
    /// The current boss row's monster from its pool at its entrance point: a big boss starts its
    /// entrance with the row's name as caption, a mini-boss fights at once. Without a boss row or its
    /// pool nothing comes.
    /// </summary>
    public void InitBOSS()
    {
        m_AmountMonsterOnMap = 1;
        currentBossName = "Boss Name";
        currentBossDescrition = "Boss Descrition";
        if (BossController.s_Instance is not { bossConfigCurrent: { } row } bosses
            || Pools.s_Instance is not { } pools || !pools.pools.Contains(PoolKeys.Of(row.monsterTypeResource)))
        {
            return;
        }
        BaseMonster boss = pools.Spawn(PoolKeys.Of(row.monsterTypeResource), listPositionSpawnMonster[0], true).SceneObject.GetComponent<BaseMonster>()!;
        bossObject = boss;
        if (boss is IBigBoss big)
        {
            HoldForBigBossEntrance();
            boss.Transform.Position = big.CinematicSpawnPoint;
            bigBoss = boss;
            (currentBossName, currentBossDescrition) = BossCaption(row.name);
        }
        else
        {
            if (boss is IMiniBoss mini) boss.Transform.Position = mini.CinematicSpawnPoint;
            if (GameController.s_Instance is { } game) game.cinematicTime.Value = false;
        }
        boss.BossFadeOut();
        boss.monsterType = row.monsterTypeResource;
        SetBossStats(boss, row.baseProps);
        boss.SetHealth(bosses.bossCurrent.healthCurrent);
        boss.SetUpBaseEffect();
        boss.InitEffectWhenUseSkill();
        boss.UpdateHealthBar();
        boss.SetUpBaseEffect();
        JoinEnemySide(boss, sideModifiers: true);
        foreach (BaseCharacter hero in heroControl.listChar)
        {
            bosses.IncreaseATKOfHero(hero);
            bosses.IncreaseDebuffOfHero();
            bosses.ImmuneDebuffToEnemy();
            bosses.DecreaseATKnDEFOfHero(hero);
        }
    }

    /// <summary>
    /// The row's stats at level 1. A row without growth coefficients holds its final figures: they are
    /// taken as they stand (a copy, as the fight changes the fighter's block) instead of growing to nothing.
    /// </summary>
    private static void SetBossStats(BaseMonster boss, BaseProperties stats)
    {
        if (stats.coefficent is { IsComplete: true }) boss.SetData(stats, boss.typeCharacter, 1, 0);
        else boss.SetData(stats.CloneNewProperties(), TypeCharacter.Hero, 1, 0);
    }

    /// <summary>
    /// The entrance caption of a boss row's name: the part before the first comma (or line break, the
    /// table's separator) is the name, the next part the description; an empty name gives empty texts.
    /// </summary>
    public static (string Name, string Description) BossCaption(string name)
    {
        if (name.Length == 0) return ("", "");
        string[] parts = name.Split([',', '\n']);
        return (parts[0], parts.Length > 1 ? parts[1] : "");
    }
}
