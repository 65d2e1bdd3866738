using System.Numerics;
using Vintrel.Engine.Random;

namespace Vintrel.Engine.Tweening;

/// <summary>
/// Shakes a vector value (Euler angles, a position) around its start: a series of random offsets
/// within the strength, alternating in direction and fading out towards the end, where the value
/// is back at its start.
/// </summary>
public sealed class ShakeTween : Tween
{
    private TweenAccessor<Vector3> accessor;
    private Vector3 strength;
    private int vibrato;
    private float randomness;
    private RandomSource? random;
    private Vector3 start;
    private Vector3[] points = [];
    private int pointCount;

    internal void Setup(TweenAccessor<Vector3> accessor, Vector3 strength, int vibrato, float randomness, RandomSource random)
    {
        this.accessor = accessor;
        this.strength = strength;
        this.vibrato = vibrato;
        this.randomness = randomness;
        this.random = random;
    }

    internal static void Validate(int vibrato, float randomness)
    {
        if (vibrato < 1) throw new ArgumentOutOfRangeException(nameof(vibrato), "Vibrato is at least 1.");
        if (!(randomness >= 0f && randomness <= 180f)) throw new ArgumentOutOfRangeException(nameof(randomness), "Randomness is from 0 to 180 degrees.");
    }

    protected override void OnStart()
    {
        start = accessor.Get();
        // Keys: start, the shake points, back to start; about `vibrato` points per second.
        int shakes = Math.Max(1, (int)MathF.Round(vibrato * Duration));
        pointCount = shakes + 2;
        if (points.Length < pointCount) points = new Vector3[pointCount];
        points[0] = Vector3.Zero;
        points[pointCount - 1] = Vector3.Zero;
        float flipChance = randomness / 180f;
        for (int i = 1; i <= shakes; i++)
        {
            float fade = 1f - (i - 1) / (float)shakes;
            float sign = (i & 1) == 1 ? 1f : -1f;
            points[i] = new Vector3(Axis(strength.X, sign, flipChance), Axis(strength.Y, sign, flipChance), Axis(strength.Z, sign, flipChance)) * fade;
        }
    }

    protected override void Apply(float easedFraction)
    {
        float position = Math.Clamp(easedFraction, 0f, 1f) * (pointCount - 1);
        int index = Math.Min((int)position, pointCount - 2);
        var offset = Vector3.Lerp(points[index], points[index + 1], position - index);
        accessor.Set(start + offset);
    }

    protected override void ResetState()
    {
        accessor = default;
        random = null;
        pointCount = 0;
    }

    private float Axis(float strength, float sign, float flipChance)
    {
        float size = strength * (1f - flipChance * 0.5f * random!.Value);
        return random.Value < flipChance * 0.5f ? -sign * size : sign * size;
    }
}
