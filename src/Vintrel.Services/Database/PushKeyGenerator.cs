namespace Vintrel.Services.Database;

/// <summary>
/// Makes 20-character keys: 8 characters of milliseconds since 1970 and 12 random ones, in an
/// alphabet whose ordinal order is its numeric order. Keys sort in creation order, strictly
/// increasing within a process even within one millisecond, and (starting with '-') before letters.
/// </summary>
public sealed class PushKeyGenerator
{
    public const string Alphabet = "-0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ_abcdefghijklmnopqrstuvwxyz";
    public const int Length = 20;

    public static readonly PushKeyGenerator Shared = new(() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(), Random.Shared);

    private readonly Func<long> _milliseconds;
    private readonly Random _random;
    private readonly object _gate = new();
    private readonly int[] _tail = new int[12];
    private long _lastTime = long.MinValue;

    public PushKeyGenerator(Func<long> milliseconds, Random random)
    {
        _milliseconds = milliseconds;
        _random = random;
    }

    public string Next()
    {
        Span<char> key = stackalloc char[Length];
        lock (_gate)
        {
            long now = Math.Max(_milliseconds(), 0);
            if (now > _lastTime)
            {
                _lastTime = now;
                for (int i = 0; i < _tail.Length; i++) _tail[i] = _random.Next(64);
            }
            else
            {
                // Same (or an earlier) millisecond: count the random tail up so keys still increase.
                int i = _tail.Length - 1;
                while (i >= 0 && _tail[i] == 63) _tail[i--] = 0;
                if (i < 0) _lastTime++;
                else _tail[i]++;
            }

            long time = _lastTime;
            for (int i = 7; i >= 0; i--)
            {
                key[i] = Alphabet[(int)(time % 64)];
                time /= 64;
            }
            for (int i = 0; i < _tail.Length; i++) key[8 + i] = Alphabet[_tail[i]];
        }
        return new string(key);
    }
}
