using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// Records the chosen campaign map as won in the local record: it becomes the last map passed (when
/// it is further than before) and the next map, or past the last map the next continent, unlocks.
/// </summary>
public static class MapWinRecord
{
    public static void SetNewContinentState()
    {
        if (ContinentStateManager.s_Instance is not { } continents || UserManager.s_Instance is not { } users)
        {
            return;
        }
        ContinentType continent = continents.continentSelected;
        int map = continents.mapLevelSelected;
        ContinentSave save = users.userData.continentSave;
        if (save.IsPassedMap(continent, map))
        {
            return;
        }
        save.SetMapPassed(continent, map);
        (ContinentType unlocked, int next) = map >= ContinentSave.LAST_MAP_INDEX ? (continent + 1, 0) : (continent, map + 1);
        ContinentState? state = save.continentState.Find(s => s.continentType == unlocked);
        if (state == null)
        {
            save.continentState.Add(new ContinentState(unlocked, next));
        }
        else
        {
            state.idMap = Math.Max(state.idMap, next);
        }
        continents.SetMapUnlocked(unlocked, Math.Max(continents.GetMapUnlocked(unlocked), next));
    }
}
