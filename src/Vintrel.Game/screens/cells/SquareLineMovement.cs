using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The picked marker: a frame picture with a spark running round its edge, once every <see cref="secondsPerLap"/> seconds.</summary>
internal sealed class SquareLineMovement : Component
{
    public Image? shape;
    public RectTransform? spark;
    public float secondsPerLap = 1.6f;

    private float time;

    public void SetSpriteShape(string? picture)
    {
        if (shape != null) shape.Sprite = picture;
    }

    /// <summary>The point of the square's edge (0,0 to 1,1) reached at a fraction of a lap, going round from the top-left corner.</summary>
    public static Vector2 PointOnEdge(float lap)
    {
        var side = (lap - MathF.Floor(lap)) * 4f;
        var along = side - MathF.Floor(side);
        return (int)side switch
        {
            0 => new Vector2(along, 1f),
            1 => new Vector2(1f, 1f - along),
            2 => new Vector2(1f - along, 0f),
            _ => new Vector2(0f, along),
        };
    }

    protected override void OnFrame()
    {
        time += Engine.Time.UnscaledDeltaTime;
        if (spark == null) return;
        spark.AnchorMin = spark.AnchorMax = PointOnEdge(time / secondsPerLap);
    }
}
