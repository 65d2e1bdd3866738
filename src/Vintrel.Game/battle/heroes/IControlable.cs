using System.Numerics;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>Anything the player can drag in a battle; the player's heroes are.</summary>
public interface IControlable
{
    Vector3 touchPoint { get; set; }

    void OnTouchDown();

    void OnDrag();

    /// <summary>The drag ended over a point, on a character there or none (the ground).</summary>
    void OnReleseTouch(Vector3 _releasePos, BaseCharacter? _releasPosOnCharacter);
}
