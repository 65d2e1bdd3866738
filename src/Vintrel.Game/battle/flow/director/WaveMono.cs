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

    private readonly ConditionWait playingWait = Wait.Until(Playing);
    private Routine? spawn;
    private CharController? director;
    private readonly Action stopSpawn;
    private readonly SpawnSteps spawnSteps;

    /// <summary>The spawn routine, its wait for play and the stop handler are made with the wave, so its start makes nothing.</summary>
    public WaveMono()
    {
        stopSpawn = StopSpawn;
        spawnSteps = new SpawnSteps(this);
    }

    protected override void OnEnable()
    {
        spawn = RunAgain(spawnSteps);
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

    /// <summary>
    /// Once the battle plays, and a frame later: a tower's milestone wave brings its first monster only;
    /// otherwise each monster with its wait after it, the held-back mini-boss skipped with a frame.
    /// </summary>
    private sealed class SpawnSteps(WaveMono wave) : RoutineSteps(wave)
    {
        private int next;

        protected override object? Step(int index)
        {
            if (index == 0) return wave.playingWait;
            if (index == 1) return Wait.Frame;
            MonsterAppear[] monsters = wave.monsters;
            if (index == 2)
            {
                if (GameContainer.s_Instance is { gameModeSelected: GameMode.TOEMode } && !wave.repeatableWave)
                {
                    if (monsters.Length > 0) CharController.s_Instance?.SpawnMilestoneMonster(monsters[0].monsterInfo);
                    return End;
                }
                next = 0;
            }
            if (next >= monsters.Length) return End;
            MonsterAppear appear = monsters[next++];
            if (wave.haveMiniBoss && ReferenceEquals(appear.monsterInfo, wave.miniBoss)) return Wait.Frame;
            CharController.s_Instance?.SpawnMonster(appear.monsterInfo);
            return Wait.Seconds(appear.timeWaitNextMonster);
        }
    }
}
