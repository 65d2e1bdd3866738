using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// One wave: once the battle plays and no entrance runs, spawns its monsters one after another with
/// their waits in game time. The map's mini-boss is skipped here: the director spawns it at its milestone.
/// </summary>
internal sealed class WaveMono : Component
{
    public MonsterAppear[] monsters = [];
    public bool haveMiniBoss;
    public MonsterInfo? miniBoss;

    protected override void OnEnable() => StartRoutine(SpawnMonsters());

    private static bool Playing()
    {
        GameState state = GameStateDispatcher.s_Instance.currentState;
        return (state == GameState.PlayGame || state == GameState.Resume)
            && GameController.s_Instance is not { cinematicTime.Value: true };
    }

    private IEnumerator SpawnMonsters()
    {
        yield return Wait.Until(Playing);
        yield return Wait.Frame;
        foreach (MonsterAppear appear in monsters)
        {
            if (haveMiniBoss && ReferenceEquals(appear.monsterInfo, miniBoss))
            {
                yield return Wait.Frame;
                continue;
            }
            CharController.s_Instance?.SpawnMonster(appear.monsterInfo);
            yield return Wait.Seconds(appear.timeWaitNextMonster);
        }
    }
}
