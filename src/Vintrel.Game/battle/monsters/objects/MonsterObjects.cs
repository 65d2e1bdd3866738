using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>What the monsters' pooled attack objects share: telling a player's hero by its collider, effects by name, the way back to the pool.</summary>
internal static class MonsterObjects
{
    /// <summary>The living player's hero a collider belongs to; the monsters' objects touch no one else.</summary>
    public static bool TryGetPlayerHero(Collider collider, out BaseCharacter hero) =>
        CreateSkill.TryGetHittable(collider, out hero) && SkillSides.IsPlayerHero(hero);

    /// <summary>An active effect from the pool of that name at a point, when the battle has the pool.</summary>
    public static void SpawnEffect(string pool, Vector3 at)
    {
        if (Pools.s_Instance is { } pools && pools.pools.Contains(pool)) pools.Spawn(pool, at, true);
    }

    /// <summary>Hides the object at once (so its trigger touches no one from now on) and hands it back to its pool.</summary>
    public static void PutBack(SceneObject copy)
    {
        copy.SetActive(false);
        if (copy.GetComponent<ObjectPool>() is { } pooled && Pools.s_Instance is { } pools) pools.Despawn(pooled, 0f);
    }

    /// <summary>One physics step of a drain tick's clock: back to 0 in the step after it reached the interval, else one step on.</summary>
    public static float StepTickClock(float elapsed, float interval, float step) => elapsed >= interval ? 0f : elapsed + step;
}
