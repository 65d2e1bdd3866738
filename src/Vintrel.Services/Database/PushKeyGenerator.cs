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

    private readonly Func<long> milliseconds;
    private readonly Random random;
    private readonly object gate = new();
    private readonly int[] tail = new int[12];
    private long lastTime = long.MinValue;

    public PushKeyGenerator(Func<long> milliseconds, Random random)
    {
        this.milliseconds = milliseconds;
        this.random = random;
    }

    public string Next()
    {
        Span<char> key = stackalloc char[Length];
        lock (gate)
        {
            long now = Math.Max(milliseconds(), 0);
            if (now > lastTime)
            {
                lastTime = now;
                for (int i = 0; i < tail.Length; i++) tail[i] = random.Next(64);
            }
            else
            {
                // Same (or an earlier) millisecond: count the random tail up so keys still increase.
                int i = tail.Length - 1;
                while (i >= 0 && tail[i] == 63) tail[i--] = 0;
                if (i < 0) lastTime++;
                else tail[i]++;
            }

            long time = lastTime;
            for (int i = 7; i >= 0; i--)
            {
                key[i] = Alphabet[(int)(time % 64)];
                time /= 64;
            }
            for (int i = 0; i < tail.Length; i++) key[8 + i] = Alphabet[tail[i]];
        }
        return new string(key);
    }
}
