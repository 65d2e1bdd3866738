using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The queen bee's sting: each time it is shown it glides to <see cref="to"/> in 3 s of game time.</summary>
internal sealed class QueenBeePoisonSting : Component
{
    public const float TIME_MOVE = 3f;

    public Vector3 to;

    protected override void OnEnable() => Engine.Tweens.Move(Transform, to, TIME_MOVE);
}
