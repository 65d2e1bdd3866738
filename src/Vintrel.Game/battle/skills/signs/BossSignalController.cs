using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>The battle scene's warning-sign spawner, shared by heroes and monsters; remembers only the last sign it showed.</summary>
public sealed class BossSignalController : Singleton<BossSignalController>
{
    private PoolObjectType poolTypeSignal;
    private Signal? lastSignal;

    /// <summary>The pool template of a sign shape; anything but a rectangle or a cone is a circle.</summary>
    public static PoolObjectType PoolTypeOf(TypeOfSignal typeSignal) => typeSignal switch
    {
        TypeOfSignal.Rectangle => PoolObjectType.RectSignal,
        TypeOfSignal.Cone => PoolObjectType.ConeSignal,
        _ => PoolObjectType.CircleSignal,
    };

    /// <summary>The sign shape of a skill shape: straight, circle and cone keep theirs, every other shape shows a rectangle.</summary>
    public static TypeOfSignal ParseSkillType(SkillType skillType) => skillType switch
    {
        SkillType.Straight => TypeOfSignal.Rectangle,
        SkillType.Circle => TypeOfSignal.Circle,
        SkillType.Cone => TypeOfSignal.Cone,
        _ => TypeOfSignal.Rectangle,
    };

    /// <summary>Shows a sign: taken from its pool inactive, configured, then activated. None without the pool.</summary>
    public Signal? TurnOnSignalPools(TypeOfSignal typeSignal, Vector3 position, float time, float duration, bool isRight,
        float scaleX, float scaleY, bool isScaleY, int index)
    {
        poolTypeSignal = PoolTypeOf(typeSignal);
        var key = PoolKeys.Of(poolTypeSignal);
        if (Pools.s_Instance is not { } pools || !pools.pools.Contains(key)) return null;
        var copy = pools.Spawn(key, position, false);
        var signal = copy.GetComponent<Signal>();
        if (signal == null) return null;
        lastSignal = signal;
        signal.index = index;
        signal.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        signal.valueScaleX = scaleX;
        signal.valueScaleY = scaleY;
        signal.assignPosition = position;
        signal.duration = duration;
        signal.isright = isRight;
        signal.time = time;
        signal.scaleY = isScaleY;
        copy.SceneObject.SetActive(true);
        return signal;
    }

    /// <summary>Hides the last sign at once (no shrink) when it is still showing, and gives its copy back to the pool.</summary>
    public void TurnOffSignalPools()
    {
        if (lastSignal != null && lastSignal.SceneObject.ActiveSelf) lastSignal.HideNow();
    }
}
