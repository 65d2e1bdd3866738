namespace Vintrel.Game.Framework;

/// <summary>Which boss cinematic may move the camera.</summary>
public enum CinematicType
{
    None = 0,
    MiniBoss = 1,
    BigBoss = 2,
}
