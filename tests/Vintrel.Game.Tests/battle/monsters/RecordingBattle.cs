using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Monsters;

/// <summary>The battle as a monster sees it, set by the test: the removed fighters and mini-boss arrivals are kept.</summary>
internal sealed class RecordingBattle : Component, IMonsterBattle
{
    public List<BaseCharacter> removed = [];
    public bool isLose { get; set; }
    public bool isOver { get; set; }
    public bool cinematic { get; set; }
    public bool bigBossCinematic { get; set; }
    public MonsterType miniBossType { get; set; } = MonsterType.Limit;
    public int arrivals;
    public DataProperty<bool>? returnPlay { get; set; }
    public CSVLoad? tables { get; set; }
    public List<BaseCharacter> heroList = [];
    public IReadOnlyList<BaseCharacter> heroes => heroList;

    public void RemoveCharacter(BaseCharacter character) => removed.Add(character);

    public void MiniBossArrived() => arrivals++;
}
