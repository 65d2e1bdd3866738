namespace Vintrel.Engine.Drawing;

/// <summary>A camera as the backend needs it for one frame; cameras draw in ascending <see cref="Depth"/>.</summary>
public readonly record struct CameraView(CameraLens Projection, float Depth, CameraClear Clear, Color Background);
