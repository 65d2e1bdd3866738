using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// Outline of a radially filled rectangle: a fan around the centre, starting straight up and
/// sweeping clockwise (or anticlockwise) through <c>amount</c> of a full turn.
/// Screen coordinates, y growing downwards.
/// </summary>
public static class FillGeometry
{
    /// <summary>The fan's rim points; triangles are (centre, rim[i], rim[i + 1]).</summary>
    public static List<Vector2> RadialRim(Vector2 min, Vector2 max, float amount, bool clockwise)
    {
        amount = Math.Clamp(amount, 0, 1);
        var rim = new List<Vector2>();
        if (amount <= 0) return rim;
        var centre = (min + max) / 2;
        var half = (max - min) / 2;
        // Eight rim stops: the top middle, the corners and the side middles, then the angle's end.
        const int steps = 8;
        float end = amount * steps;
        for (int i = 0; i <= (int)MathF.Ceiling(end); i++)
            rim.Add(centre + RimPoint(Math.Min(i, end), half, clockwise));
        return rim;
    }

    // Point on the rectangle's edge at a stop from 0 to 8 (top middle, then round). The sweep is
    // measured as if the rectangle were square, so the corners fall on whole stops.
    static Vector2 RimPoint(float stop, Vector2 half, bool clockwise)
    {
        float angle = stop / 8 * 2 * MathF.PI;
        var direction = new Vector2(MathF.Sin(angle) * (clockwise ? 1 : -1), -MathF.Cos(angle));
        direction /= Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y));
        return direction * half;
    }
}
