using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>A sword-slash effect turned up or down; it hides itself one second of game time after each showing.</summary>
internal sealed class SwordSlash : Component
{
    public const float HIDE_SECONDS = 1f;

    public SceneObject? swordSlash;

    private readonly Vector3 up = new(155f, -90f, -90f);
    private readonly Vector3 down = new(155f, -90f, 90f);

    protected override void OnEnable() => StartRoutine(EffectHide.After(SceneObject, HIDE_SECONDS, false));

    public void ShowEffect(bool isUp)
    {
        if (swordSlash != null) swordSlash.Transform.EulerAngles = isUp ? up : down;
    }
}
