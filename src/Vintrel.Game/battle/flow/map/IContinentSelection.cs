using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The continent progress as the battle reads it: the chosen continent and map, and how far it is unlocked.</summary>
internal interface IContinentSelection
{
    ContinentType continentSelected { get; }

    /// <summary>Position of the chosen map in its continent, from 0.</summary>
    int mapLevelSelected { get; }

    /// <summary>The highest unlocked map position of the chosen continent; -1 when it is locked.</summary>
    int GetMapUnlocked();

    /// <summary>The running number, from 1, of the last open campaign map over all continents; 0 without one.</summary>
    int GetIDMapUnlocked();

    /// <summary>The map at that position of the continent is open.</summary>
    bool CheckUnlockedMap(ContinentType continentType, int idMapTarget);

    /// <summary>The chosen map has been won before.</summary>
    bool IsPassedMap();
}
