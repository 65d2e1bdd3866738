using System.Collections;
using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The ice effect: a block of ice when shown, which cracks after <see cref="timeDuration"/> seconds of game time.</summary>
internal sealed class SetupEffectFrozen : Component
{
    public SceneObject? objFrozen;
    public SceneObject? objCrackIce;
    public float timeDuration = 2f;

    protected override void OnEnable() => StartRoutine(Freeze());

    public void SetUpTime(float time) => timeDuration = time;

    private IEnumerator Freeze()
    {
        // A crack left from the last freeze would show beside the new block.
        objCrackIce?.SetActive(false);
        objFrozen?.SetActive(true);
        yield return Wait.Seconds(timeDuration);
        objCrackIce?.SetActive(true);
        objFrozen?.SetActive(false);
    }
}
