using System.Collections;
using Vintrel.Engine;

namespace Vintrel.Game.Battle.Skills;

/// <summary>The shoot-up effect: rises at the caster, and after two seconds of game time falls on the landing point. It deals no damage.</summary>
public sealed class SkillProjectileUp : SkillObject
{
    public const float TIME_DELAY_FOR_GOES_DOWN = 2f;

    public SceneObject? effectShootUp;
    public SceneObject? effectGoesDown;

    protected override void OnEnable()
    {
        base.OnEnable();
        effectShootUp?.SetActive(false);
        effectGoesDown?.SetActive(false);
        StartRoutine(SkillAct());
    }

    public IEnumerator SkillAct()
    {
        if (effectShootUp != null)
        {
            if (m_hero != null) effectShootUp.Transform.Position = m_hero.Transform.Position;
            effectShootUp.SetActive(true);
        }
        yield return Wait.Seconds(TIME_DELAY_FOR_GOES_DOWN);
        effectGoesDown?.SetActive(true);
    }
}
