using System.Numerics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

public sealed partial class CharController
{
    /// <summary>
    /// A monster beside the map's count (a boss's summons): from the pool of its type at a point, with
    /// its table stats at a level and full health; the map is not won while any of them lives. None
    /// without that pool.
    /// </summary>
    public BaseMonster? SpawnExtraMonster(MonsterType type, int level, Vector3 at)
    {
        if (Pools.s_Instance is not { } pools || !pools.pools.Contains(type.ToString()))
        {
            return null;
        }
        BaseMonster? monster = pools.Spawn(type.ToString(), at, false).SceneObject.GetComponent<BaseMonster>();
        if (monster == null)
        {
            return null;
        }
        monster.monsterType = type;
        monster.SetData(CSVLoad.Instance.GetBaseDataMonster(type), TypeCharacter.Monster, level, 0);
        monster.levelCharacter = level;
        monster.isDie = false;
        monster.isAttackDone = true;
        monster.SetHealth();
        monster.indexMonster = -1;
        monster.enemyList = heroControl.listChar;
        monster.allyList = enemyControl.listChar;
        enemyControl.listChar.Add(monster);
        extraMonsters++;
        monster.extraMonster = true;
        monster.SceneObject.SetActive(true);
        monster.UpdateHealthBar();
        return monster;
    }
}
