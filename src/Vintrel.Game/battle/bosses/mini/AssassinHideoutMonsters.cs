/*
 * Runs the wave of monsters that covers a hiding. Each Tick first removes dead or inactive
 * monsters from the living, then either ends the wave by flipping the two tutorial flags or, when
 * the timer is due, has Send pick a kind and a spawn point in turn. The counts last between ticks
 * and restart when the wave ends.
 */
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// While the assassin hides (<see cref="TutorialManager.spawnMonsterInMap"/>), the map sends one of its
/// monsters every 2 s, four at most; when the fourth has fallen the boss counts as tracked down. A
/// tutorial battle sends its own monsters instead.
/// </summary>
internal sealed class AssassinHideoutMonsters
{
    public const float SPAWN_INTERVAL = 2f;
    public const int MONSTERS = 4;

    private readonly List<BaseMonster> alive = new(MONSTERS);
    private readonly List<MonsterType> kinds = new();
    private int sent;
    private int fallen;
    private float timer;

    /// <param name="own">The hiding boss's own type, never sent.</param>
    public void Tick(float delta, int level, MonsterType own)
    {
        if (TutorialManager.s_Instance is not { spawnMonsterInMap: true, completedTutorial.Value: true } tutorial || CharController.s_Instance is not { } director)
        {
            return;
        }
        // Backwards, so that RemoveAt shifts only entries already checked.
        for (int i = alive.Count - 1; i >= 0; i--)
        {
            if (alive[i].isDie || !alive[i].SceneObject.ActiveInHierarchy)
            {
                alive.RemoveAt(i);
                fallen++;
            }
        }
        if (fallen >= MONSTERS)
        {
            tutorial.spawnMonsterInMap = false;
            tutorial.trackAssassinInMap = true;
            // Each monster sent is either alive or fallen, so the living list is already empty
            // here.
            sent = fallen = 0;
            timer = 0f;
            return;
        }
        timer += delta;
        if (sent >= MONSTERS || timer < SPAWN_INTERVAL)
        {
            return;
        }
        timer = 0f;
        if (Send(director, level, own) is { } monster)
        {
            alive.Add(monster);
        }
        else
        {
            // A failed send counts as fallen, or the total could never reach four; with nothing to
            // send, the wave ends after about 8 s.
            fallen++;
        }
        sent++;
    }

    private BaseMonster? Send(CharController director, int level, MonsterType own)
    {
        // Filled once and kept for later waves; while empty, it is tried again at each send.
        if (kinds.Count == 0)
        {
            foreach (MonsterInfo info in MapDataManager.s_Instance?.GetMonstersInfoInMapChosen() ?? [])
            {
                if (info.type != own && info.type != director.miniBossType && !kinds.Contains(info.type))
                {
                    kinds.Add(info.type);
                }
            }
        }
        if (kinds.Count == 0 || director.listPositionSpawnMonster.Length == 0)
        {
            return null;
        }
        // With 3 kinds and 2 points, the four sends take kinds 0, 1, 2, 0 at points 0, 1, 0, 1.
        return director.SpawnExtraMonster(kinds[sent % kinds.Count], level, director.listPositionSpawnMonster[sent % director.listPositionSpawnMonster.Length]);
    }
}
