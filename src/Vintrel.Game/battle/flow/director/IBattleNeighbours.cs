using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The battle background as the director reads it.</summary>
public interface IBattleBackground
{
    /// <summary>No hero is placed before the background has loaded.</summary>
    bool doneLoadBg { get; }
}

/// <summary>The mini-bosses of the boss table, by map key ("continent-map", both from 1).</summary>
public interface IMiniBossTable
{
    bool HaveMiniBoss(string mapKey);

    MonsterType GetMiniBossType(string mapKey);
}
