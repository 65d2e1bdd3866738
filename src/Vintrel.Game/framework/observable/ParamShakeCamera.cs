namespace Vintrel.Game.Framework;

/// <summary>A camera-shake request: strength and length in seconds.</summary>
public readonly record struct ParamShakeCamera(float power, float duration);
