using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// One wave: once the battle plays and no entrance runs, spawns its monsters one after another with
/// their waits in game time. The map's mini-boss is skipped here: the director spawns it at its
/// milestone. On a tower floor the milestone wave brings only its first monster, the milestone, and
/// every wave stops spawning once the milestone has died.
/// </summary>
internal sealed class WaveMono : Component
{
    public MonsterAppear[] monsters = [];
    public bool haveMiniBoss;
    public MonsterInfo? miniBoss;
    public bool repeatableWave;

    private static readonly ConditionWait PlayingWait = Wait.Until(Playing);
    private Routine? spawn;
    private CharController? director;
    private readonly Action stopSpawn;

    public WaveMono() => stopSpawn = StopSpawn;

    protected override void OnEnable()
    {
        spawn = StartRoutine(SpawnMonsters());
        director = CharController.s_Instance;
        director?.toeTrigger.AssignAction(stopSpawn);
    }

    protected override void OnDisable() => director?.toeTrigger.RemoveAction(stopSpawn);

    private void StopSpawn() => StopRoutine(spawn);

    private static bool Playing()
    {
        GameState state = GameStateDispatcher.s_Instance.currentState;
        return (state == GameState.PlayGame || state == GameState.Resume)
            && GameController.s_Instance is not { cinematicTime.Value: true };
    }

    private IEnumerator SpawnMonsters()
    {
        yield return PlayingWait;
        yield return Wait.Frame;
        if (GameContainer.s_Instance is { gameModeSelected: GameMode.TOEMode } && !repeatableWave)
        {
            if (monsters.Length > 0) CharController.s_Instance?.SpawnMilestoneMonster(monsters[0].monsterInfo);
            yield break;
        }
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
