using System.Numerics;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>A mini-boss: where it is placed for its entrance and where it walks to.</summary>
internal interface IMiniBoss
{
    Vector3 CinematicSpawnPoint { get; set; }

    Vector3 CinematicMoveToPoint { get; set; }

    void CinematicMove(Vector3 position);

    void CinematicRotate(Quaternion rotation);

    /// <summary>Whether the mini-boss walks in on the entrance cinematic; one whose own first move is its entrance does not.</summary>
    bool PlaysEntrance => true;
}
