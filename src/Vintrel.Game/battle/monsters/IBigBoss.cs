using System.Numerics;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>A big boss with its own entrance cinematic.</summary>
internal interface IBigBoss
{
    Vector3 CinematicSpawnPoint { get; set; }

    void PlayCinematicAnimation(string name);

    /// <summary>Puts the boss where the cinematic needs it.</summary>
    void CinematicSetupPosition();

    /// <summary>Puts the boss back for the fight.</summary>
    void ReturnPositionAfterCinematic();
}
