using Vintrel.Engine;

namespace Vintrel.Game.Battle.Skills;

/// <summary>The shoot-up effect: rises at the caster, and after two seconds of game time falls on the landing point. It deals no damage.</summary>
internal sealed class SkillProjectileUp : SkillObject
{
    public const float TIME_DELAY_FOR_GOES_DOWN = 2f;

    public SceneObject? effectShootUp;
    public SceneObject? effectGoesDown;

    private TimedWait goesDown;

    protected override void OnEnable()
    {
        base.OnEnable();
        effectShootUp?.SetActive(false);
        effectGoesDown?.SetActive(false);
        SkillAct();
    }

    /// <summary>The rising effect at the caster now, the falling one once <see cref="TIME_DELAY_FOR_GOES_DOWN"/> has passed.</summary>
    public void SkillAct()
    {
        if (effectShootUp != null)
        {
            if (m_hero != null) effectShootUp.Transform.Position = m_hero.Transform.Position;
            effectShootUp.SetActive(true);
        }
        goesDown.Start(Engine.Time, TIME_DELAY_FOR_GOES_DOWN);
    }

    protected override void OnFrame()
    {
        if (goesDown.Ends(Engine.Time)) effectGoesDown?.SetActive(true);
    }
}
