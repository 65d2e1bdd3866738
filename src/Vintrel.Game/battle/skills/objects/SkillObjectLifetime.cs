using System.Collections;
using Vintrel.Engine;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The timed event of a skill object or hit effect template: <see cref="lifetime"/> seconds of game time
/// after each activation it goes back to its pool (a projectile through its own timed return).
/// </summary>
public sealed class SkillObjectLifetime : Component
{
    public float lifetime = 1f;

    protected override void OnEnable() => StartRoutine(Expire());

    private IEnumerator Expire()
    {
        yield return Wait.Seconds(lifetime);
        if (GetComponent<SkillProjectile>() is { } projectile)
        {
            projectile.DeActiveWithTime(0f);
            yield break;
        }
        SkillObject.ReturnToPool(SceneObject);
    }
}
