using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The ice effect: a block of ice when shown, which cracks after <see cref="timeDuration"/> seconds of game time.</summary>
internal sealed class SetupEffectFrozen : Component
{
    public SceneObject? objFrozen;
    public SceneObject? objCrackIce;
    public float timeDuration = 2f;
    private readonly FreezeSteps freezeSteps;

    public SetupEffectFrozen() => freezeSteps = new FreezeSteps(this);

    /// <summary>Each showing runs the one routine made with the effect again, so a freeze starts nothing new.</summary>
    protected override void OnEnable() => RunAgain(freezeSteps);

    public void SetUpTime(float time) => timeDuration = time;

    /// <summary>The block shows (a crack left from the last freeze would show beside it), then cracks after the time.</summary>
    private sealed class FreezeSteps(SetupEffectFrozen effect) : RoutineSteps(effect)
    {
        protected override object? Step(int index)
        {
            if (index == 0)
            {
                effect.objCrackIce?.SetActive(false);
                effect.objFrozen?.SetActive(true);
                return Wait.Seconds(effect.timeDuration);
            }
            effect.objCrackIce?.SetActive(true);
            effect.objFrozen?.SetActive(false);
            return End;
        }
    }
}
