using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>One stage: starts its waves one after another, each once the previous one is cleared and its own wait has passed.</summary>
internal sealed class StageMono : Component
{
    public int stageId;
    public WaveFullData[] waves = [];
    public bool haveMiniBoss;
    public MonsterInfo? miniBoss;
    public int amountMonsterOnCurrentWave;

    protected override void OnEnable() => StartRoutine(SpawnWaves());

    private IEnumerator SpawnWaves()
    {
        for (int i = 0; i < waves.Length; i++)
        {
            yield return Wait.Until(() => amountMonsterOnCurrentWave <= 0);
            yield return Wait.Seconds(waves[i].timeWaitNextWave);
            amountMonsterOnCurrentWave = waves[i].monsterAppears.Length;
            var holder = new SceneObject("Wave " + i.ToString(CultureInfo.InvariantCulture));
            holder.SetActive(false);
            holder.Transform.SetParent(Transform, false);
            WaveMono wave = holder.AddComponent<WaveMono>();
            if (i == waves.Length - 1)
            {
                wave.haveMiniBoss = haveMiniBoss;
                wave.miniBoss = miniBoss;
            }
            wave.monsters = waves[i].monsterAppears;
            holder.SetActive(true);
        }
    }
}
