using CsCheck;

namespace Vintrel.Game.Tests.Properties;

/// <summary>
/// How the property tests run: a fixed seed and a modest count by default, so every run tries the
/// same inputs; VINTREL_PROPERTY_ITER raises the count and VINTREL_PROPERTY_SEED picks another seed
/// ("random" for a fresh one each run) for longer runs by hand.
/// </summary>
internal static class PropertyRuns
{
    private const string FixedSeed = "0000001diBL1";
    private const long DefaultIterations = 300;

    public static long Iterations =>
        long.TryParse(Environment.GetEnvironmentVariable("VINTREL_PROPERTY_ITER"), out long count) && count > 0 ? count : DefaultIterations;

    public static string? Seed => Environment.GetEnvironmentVariable("VINTREL_PROPERTY_SEED") switch
    {
        null or "" => FixedSeed,
        "random" => null,
        var seed => seed,
    };

    /// <summary>Checks a property over inputs built from generated seeds; a failure names the seed that shows it.</summary>
    public static void Check<T>(Func<Random, T> input, Action<T> property) =>
        Gen.Int.Sample(seed => property(input(new Random(seed))), seed: Seed, iter: Iterations, threads: 1);
}

/// <summary>Changes a few bytes or characters the way fuzzers do: flips, overwrites, cuts, repeats and limit values.</summary>
internal static class Mutations
{
    private static readonly uint[] Limits = [0, 1, 0x7F, 0x80, 0xFF, 0x7FFF, 0xFFFF, 0x7FFFFFFF, 0x80000000, 0xFFFFFFFF, 0xFFFFFFF8];

    public static byte[] Bytes(byte[] input, Random random, int maxEdits = 4)
    {
        var bytes = new List<byte>(input);
        int edits = random.Next(1, maxEdits + 1);
        for (int i = 0; i < edits && bytes.Count > 0; i++)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 2:
                    bytes.RemoveRange(at, Math.Min(bytes.Count - at, random.Next(1, 64)));
                    break;
                case 3:
                    bytes.InsertRange(at, Enumerable.Range(0, random.Next(1, 16)).Select(_ => (byte)random.Next(256)));
                    break;
                case 4:
                    int length = Math.Min(bytes.Count - at, random.Next(1, 64));
                    bytes.InsertRange(at, bytes.GetRange(at, length));
                    break;
                default:
                    uint value = Limits[random.Next(Limits.Length)];
                    for (int b = 0; b < 4 && at + b < bytes.Count; b++) bytes[at + b] = (byte)(value >> (8 * b));
                    break;
            }
        }
        return bytes.ToArray();
    }

    private const string JsonCharacters = "{}[],:\"\\ 0123456789eE+-.truefalsnu";

    public static string Text(string input, Random random)
    {
        var text = new System.Text.StringBuilder(input);
        int edits = random.Next(1, 4);
        for (int i = 0; i < edits; i++)
        {
            int at = random.Next(text.Length + 1);
            switch (random.Next(3))
            {
                case 0 when at < text.Length:
                    text.Remove(at, Math.Min(text.Length - at, random.Next(1, 6)));
                    break;
                case 1:
                    text.Insert(at, JsonCharacters[random.Next(JsonCharacters.Length)]);
                    break;
                default:
                    if (at < text.Length) text[at] = JsonCharacters[random.Next(JsonCharacters.Length)];
                    break;
            }
        }
        return text.ToString();
    }
}
