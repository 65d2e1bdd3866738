using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The battle as a monster sees it; the battle director implements it.</summary>
internal interface IMonsterBattle
{
    /// <summary>The battle is lost: every tree stops.</summary>
    bool isLose { get; }

    /// <summary>The battle has ended, won or lost: the monsters' fields and trails hurt no one any more.</summary>
    bool isOver { get; }

    /// <summary>The mini-boss entrance is under way.</summary>
    bool cinematic { get; }

    /// <summary>A big boss's entrance is under way: monsters' trees are not started meanwhile.</summary>
    bool bigBossCinematic { get; }

    /// <summary>The monster type of this map's mini-boss; <see cref="MonsterType.Limit"/> when none.</summary>
    MonsterType miniBossType { get; }

    /// <summary>Pulsed when play returns after a mini-boss cinematic; none outside a battle.</summary>
    DataProperty<bool>? returnPlay { get; }

    /// <summary>The tables the battle scene handed the battle; none when it was built without them.</summary>
    CSVLoad? tables { get; }

    /// <summary>The battle's heroes, the dead ones gone.</summary>
    IReadOnlyList<BaseCharacter> heroes { get; }

    /// <summary>A fighter died: it leaves its side and the kill is counted.</summary>
    void RemoveCharacter(BaseCharacter character);

    /// <summary>The mini-boss has walked to its entrance spot and asks for its cinematic.</summary>
    void MiniBossArrived();
}
