using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// One wave: once the battle plays and no entrance runs, spawns its monsters one after another with
/// their waits in game time. The map's mini-boss is skipped here and spawned when its entrance starts.
/// </summary>
internal sealed class WaveMono : Component
{
    public MonsterAppear[] monsters = [];
    public bool haveMiniBoss;
    public MonsterInfo? miniBoss;

    private Action<bool>? onCinematic;

    protected override void OnEnable()
    {
        if (haveMiniBoss && GameController.s_Instance is { } game)
        {
            game.cinematicTime.UsePropertyAsParam(onCinematic = SpawnBossInCinematic);
        }
        StartRoutine(SpawnMonsters());
    }

    protected override void OnDestroyed()
    {
        if (onCinematic != null && GameController.s_Instance is { } game)
        {
            game.cinematicTime.RemoveAction(onCinematic);
        }
    }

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

    /// <summary>When the entrance starts, the mini-boss comes from its pool at its entrance point and walks in.</summary>
    public void SpawnBossInCinematic(bool canAction)
    {
        if (canAction && miniBoss != null && CharController.s_Instance?.SpawnMonster(miniBoss) is IMiniBoss boss)
        {
            ((BaseMonster)boss).Transform.Position = boss.CinematicSpawnPoint;
        }
    }
}
