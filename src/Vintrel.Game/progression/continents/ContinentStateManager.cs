using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Progression;

/// <summary>
/// The chosen continent and map. Holds only the selection and how far each continent is unlocked;
/// nothing of it is saved yet.
/// </summary>
public sealed class ContinentStateManager : PersistentSingleton<ContinentStateManager>, IContinentSelection
{
    private readonly int[] mapUnlocked = Enumerable.Repeat(-1, (int)ContinentType.Limit).ToArray();

    public ContinentType continentSelected { get; set; }

    public int mapLevelSelected { get; set; }

    public int GetMapUnlocked() => GetMapUnlocked(continentSelected);

    public int GetMapUnlocked(ContinentType continent) => mapUnlocked[(int)continent];

    /// <summary>Opens a continent up to that map position.</summary>
    public void SetMapUnlocked(ContinentType continent, int mapLevel) => mapUnlocked[(int)continent] = mapLevel;

    /// <summary>Selects a continent and a map position in it.</summary>
    public void Select(ContinentType continent, int mapLevel)
    {
        continentSelected = continent;
        mapLevelSelected = mapLevel;
    }
}
