using System.Collections;
using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The step-wise wait the slash effects share: after some seconds of game time an object is shown or hidden.</summary>
internal static class EffectHide
{
    public static IEnumerator After(SceneObject target, float seconds, bool active)
    {
        yield return Wait.Seconds(seconds);
        target.SetActive(active);
    }
}
