using Vintrel.Game.Data;

namespace Vintrel.Game.Framework.UI;

/// <summary>A scripted monster group: the kind, level and spawn point (from 0), the extra damage and how many.</summary>
internal sealed class MonsterTutorialInfo
{
    public MonsterInfo monsterInfo = new();
    public float monsterDamageExtra;
    public int numberMonster = 1;
}
