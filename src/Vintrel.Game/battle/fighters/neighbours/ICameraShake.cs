namespace Vintrel.Game.Battle.Fighters;

/// <summary>The battle camera's shake, found in the scene; none shakes nothing.</summary>
internal interface ICameraShake
{
    void ShakeCamera(float duration);
}
