using System.Numerics;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>A hero's place during a big boss's entrance and its way back to where it stood.</summary>
public partial class BaseUserHero
{
    private Vector3 placeBeforeCinematic;
    private Quaternion rotationBeforeCinematic = Quaternion.Identity;

    /// <summary>Remembers its place, moves to <see cref="BigBossCinematicStandPosition"/>, turns to <see cref="BigBossCinematicRotation"/> (Euler degrees) and hides its health bar.</summary>
    public void SetupCinematicBigBoss()
    {
        placeBeforeCinematic = Transform.Position;
        rotationBeforeCinematic = Transform.Rotation;
        Transform.Position = BigBossCinematicStandPosition;
        Transform.EulerAngles = BigBossCinematicRotation;
        healthBar?.DeactiveHealthBar(true);
    }

    /// <summary>Back to the remembered place and turn, the health bar shown again.</summary>
    public void ReturnToPositionBeforeCinematic()
    {
        Transform.Position = placeBeforeCinematic;
        Transform.Rotation = rotationBeforeCinematic;
        healthBar?.SceneObject.SetActive(true);
    }
}
