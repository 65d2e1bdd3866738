using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// The flash a cell makes as it is revealed: each time it is shown its picture grows from 0.6 to 1.6
/// times its size and fades out over <see cref="startLifetime"/> seconds of game time, then hides.
/// </summary>
internal sealed class ShowUpBurst : Component
{
    public float startLifetime = 0.1f;
    public Image? image;

    private float age;

    /// <summary>0 at the start of a burst, 1 once it has faded.</summary>
    public float Progress => startLifetime <= 0f ? 1f : Math.Clamp(age / startLifetime, 0f, 1f);

    protected override void OnEnable()
    {
        age = 0f;
        Apply();
    }

    protected override void OnFrame()
    {
        age += Engine.Time.DeltaTime;
        Apply();
        if (Progress >= 1f) SceneObject.SetActive(false);
    }

    private void Apply()
    {
        var t = Progress;
        Transform.LocalScale = new Vector3(0.6f + t, 0.6f + t, 1f);
        if (image != null) image.Alpha = 1f - t * t;
    }
}
