using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// One stage: starts its waves one after another, each once the previous one is cleared and its own
/// wait has passed. On a tower floor the first wave brings only the milestone monster and the other
/// waves repeat (another run each time the milestone is left alone), until the milestone dies.
/// </summary>
internal sealed class StageMono : Component
{
    public int stageId;
    public WaveFullData[] waves = [];
    public bool haveMiniBoss;
    public MonsterInfo? miniBoss;
    public int amountMonsterOnCurrentWave;
    public WaveFullData? mainWave;
    public WaveMono?[] repeatableWaveMonos = [];

    private readonly List<Routine> repeatRuns = [];
    private CharController? director;
    private WaveMono[] campaignWaves = [];
    private readonly ConditionWait waveCleared;
    private readonly WaveSteps waveSteps;
    private readonly Action stopRepeatRuns;

    /// <summary>The wave routine, its wait and the stop handler are made with the stage, so its start makes nothing.</summary>
    public StageMono()
    {
        waveCleared = Wait.Until(() => amountMonsterOnCurrentWave <= 0);
        waveSteps = new WaveSteps(this);
        stopRepeatRuns = StopRepeatRuns;
    }

    protected override void OnEnable()
    {
        director = CharController.s_Instance;
        director?.toeTrigger.AssignAction(stopRepeatRuns);
        RunAgain(waveSteps);
    }

    protected override void OnDisable() => director?.toeTrigger.RemoveAction(stopRepeatRuns);

    private static bool InTower => GameContainer.s_Instance is { gameModeSelected: GameMode.TOEMode };

    /// <summary>Makes the campaign waves ahead, hidden, to be shown one after another (a tower floor makes its waves as they come).</summary>
    public void PrepareWaves()
    {
        if (InTower) return;
        campaignWaves = new WaveMono[waves.Length];
        for (int i = 0; i < waves.Length; i++) campaignWaves[i] = MakeWave(i, waves[i].monsterAppears, false, i == waves.Length - 1, show: false);
    }

    /// <summary>Starts another run of the tower's repeating waves.</summary>
    public void ReSpawnMonsterTOE() => repeatRuns.Add(StartRoutine(RepeatWaves()));

    /// <summary>
    /// A tower floor: the milestone wave, then the repeating waves. A campaign stage: each wave once the
    /// one before is cleared and its own wait has passed.
    /// </summary>
    private sealed class WaveSteps(StageMono stage) : RoutineSteps(stage)
    {
        private int wave;
        private bool cleared;

        protected override object? Step(int index)
        {
            WaveFullData[] waves = stage.waves;
            if (index == 0)
            {
                if (InTower && waves.Length > 0)
                {
                    stage.StartTowerWaves();
                    return End;
                }
                wave = 0;
                cleared = false;
            }
            else if (cleared)
            {
                stage.ShowWave(wave++);
                cleared = false;
            }
            else
            {
                cleared = true;
                return Wait.Seconds(waves[wave].timeWaitNextWave);
            }
            return wave < waves.Length ? stage.waveCleared : End;
        }
    }

    private void StartTowerWaves()
    {
        mainWave = waves[0];
        MakeWave(0, mainWave.monsterAppears, false);
        repeatableWaveMonos = new WaveMono?[waves.Length - 1];
        ReSpawnMonsterTOE();
    }

    private void ShowWave(int i)
    {
        amountMonsterOnCurrentWave = waves[i].monsterAppears.Length;
        if (i < campaignWaves.Length) campaignWaves[i].SceneObject.SetActive(true);
        else MakeWave(i, waves[i].monsterAppears, false, i == waves.Length - 1);
    }

    private IEnumerator RepeatWaves()
    {
        for (int i = 1; i < waves.Length; i++)
        {
            yield return waveCleared;
            yield return Wait.Seconds(waves[i].timeWaitNextWave);
            amountMonsterOnCurrentWave = waves[i].monsterAppears.Length;
            repeatableWaveMonos[i - 1] = MakeWave(i, waves[i].monsterAppears, true);
        }
    }

    private void StopRepeatRuns()
    {
        foreach (Routine run in repeatRuns) StopRoutine(run);
        repeatRuns.Clear();
    }

    /// <summary>A wave spawner under this stage, started unless kept hidden; the last campaign wave holds the map's mini-boss back.</summary>
    private WaveMono MakeWave(int index, MonsterAppear[] monsters, bool repeatable, bool lastWave = false, bool show = true)
    {
        var holder = new SceneObject("Wave " + index.ToString(CultureInfo.InvariantCulture));
        holder.SetActive(false);
        holder.Transform.SetParent(Transform, false);
        WaveMono wave = holder.AddComponent<WaveMono>();
        if (lastWave)
        {
            wave.haveMiniBoss = haveMiniBoss;
            wave.miniBoss = miniBoss;
        }
        wave.monsters = monsters;
        wave.repeatableWave = repeatable;
        holder.SetActive(show);
        return wave;
    }
}
