using Vintrel.Engine;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The timed event of a skill object or hit effect template: <see cref="lifetime"/> seconds of game time
/// after each activation it goes back to its pool (a projectile through its own timed return).
/// </summary>
internal sealed class SkillObjectLifetime : Component
{
    public float lifetime = 1f;

    private TimedWait expiry;

    protected override void OnEnable() => expiry.Start(Engine.Time, lifetime);

    protected override void OnFrame()
    {
        if (!expiry.Ends(Engine.Time)) return;
        if (GetComponent<SkillProjectile>() is { } projectile) projectile.DeActiveWithTime(0f);
        else SkillObject.ReturnToPool(SceneObject);
    }
}
