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
    private TweenAccessor<Vector3> _accessor;
    private Vector3 _strength;
    private int _vibrato;
    private float _randomness;
    private RandomSource? _random;
    private Vector3 _start;
    private Vector3[] _points = [];
    private int _pointCount;

    internal void Setup(TweenAccessor<Vector3> accessor, Vector3 strength, int vibrato, float randomness, RandomSource random)
    {
        _accessor = accessor;
        _strength = strength;
        _vibrato = vibrato;
        _randomness = randomness;
        _random = random;
    }

    internal static void Validate(int vibrato, float randomness)
    {
        if (vibrato < 1) throw new ArgumentOutOfRangeException(nameof(vibrato), "Vibrato is at least 1.");
        if (!(randomness >= 0f && randomness <= 180f)) throw new ArgumentOutOfRangeException(nameof(randomness), "Randomness is from 0 to 180 degrees.");
    }

    protected override void OnStart()
    {
        _start = _accessor.Get();
        // Keys: start, the shake points, back to start; about `vibrato` points per second.
        int shakes = Math.Max(1, (int)MathF.Round(_vibrato * Duration));
        _pointCount = shakes + 2;
        if (_points.Length < _pointCount) _points = new Vector3[_pointCount];
        _points[0] = Vector3.Zero;
        _points[_pointCount - 1] = Vector3.Zero;
        float flipChance = _randomness / 180f;
        for (int i = 1; i <= shakes; i++)
        {
            float fade = 1f - (i - 1) / (float)shakes;
            float sign = (i & 1) == 1 ? 1f : -1f;
            _points[i] = new Vector3(Axis(_strength.X, sign, flipChance), Axis(_strength.Y, sign, flipChance), Axis(_strength.Z, sign, flipChance)) * fade;
        }
    }

    protected override void Apply(float easedFraction)
    {
        float position = Math.Clamp(easedFraction, 0f, 1f) * (_pointCount - 1);
        int index = Math.Min((int)position, _pointCount - 2);
        var offset = Vector3.Lerp(_points[index], _points[index + 1], position - index);
        _accessor.Set(_start + offset);
    }

    protected override void ResetState()
    {
        _accessor = default;
        _random = null;
        _pointCount = 0;
    }

    private float Axis(float strength, float sign, float flipChance)
    {
        float size = strength * (1f - flipChance * 0.5f * _random!.Value);
        return _random.Value < flipChance * 0.5f ? -sign * size : sign * size;
    }
}
