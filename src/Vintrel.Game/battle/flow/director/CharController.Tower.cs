using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The tower floor's battle: its first wave's first monster is the milestone, and the floor is won
/// when it dies, the rest of the field falling with it; while it is the only enemy left, the stage's
/// other waves come again.
/// </summary>
internal sealed partial class CharController
{
    /// <summary>The tower floor's milestone monster, once spawned.</summary>
    public BaseMonster? milestoneMonsterTOE;

    /// <summary>Set when the milestone monster dies: the tower's wave spawners stop.</summary>
    public readonly DataProperty<bool> toeTrigger = new(false);

    /// <summary>The milestone comes like any counted monster; a big boss holds the battle for its entrance.</summary>
    public BaseMonster SpawnMilestoneMonster(MonsterInfo info)
    {
        BaseMonster monster = SpawnMonster(info);
        milestoneMonsterTOE = monster;
        currentBossName = BossAppearance.GetBossNameByType(info.type);
        currentBossDescrition = BossAppearance.GetBossDescriptionByType(info.type);
        if (monster is IBigBoss big)
        {
            monster.Transform.Position = big.CinematicSpawnPoint;
            monster.BossFadeOut();
            bigBoss = monster;
            HoldForBigBossEntrance();
        }
        return monster;
    }

    /// <summary>Auto-play off, the big-boss cinematic flags on, the skills silenced.</summary>
    private void HoldForBigBossEntrance()
    {
        this.PostEvent(EventID.ToggleAutoPlayButton, false);
        if (GameController.s_Instance is { } game)
        {
            game.cinematic = true;
            game.bigBossCinematic.Value = true;
            game.cinematicTime.Value = true;
        }
        this.PostEvent(EventID.SilentAllSkill, null);
    }

    private void CheckTowerFloor(GameController game)
    {
        if (milestoneMonsterTOE is not { } milestone)
        {
            if (m_AmountMonsterOnMap > 0 && m_MonsterDieInThisMap >= m_AmountMonsterOnMap && extraMonsters == 0) WinMap(game);
            return;
        }
        if (!milestone.isDie)
        {
            if (enemyControl.listChar.Count == 1 && enemyControl.listChar[0] == milestone) RespawnTowerWaves();
            return;
        }
        if (toeTrigger.Value) return;
        toeTrigger.Value = true;
        foreach (BaseCharacter enemy in enemyControl.listChar.ToList())
        {
            enemy.isDie = true;
            enemy.Die();
        }
        WinMap(game);
    }

    /// <summary>Only the milestone is left: the stage counts its other monsters again and its waves start over.</summary>
    private void RespawnTowerWaves()
    {
        if (MapDataManager.s_Instance?.GetDataMapChosen() is { stageFullData.Length: > 0 } map)
            m_AmountMonsterInCurrentStage = map.stageFullData[0].AmountMonster - 1;
        m_CurrentStage?.ReSpawnMonsterTOE();
    }
}
