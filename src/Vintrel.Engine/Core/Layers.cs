/*
 * Keeps one process-wide table of layer names, where layer n is bit n of a mask; masks built from
 * names reflect the table at the time of the call.
 */
namespace Vintrel.Engine;

/// <summary>The table of 32 layer names and helpers for layer masks.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    /// <summary>A mask that includes every layer.</summary>
    public const int All = -1;

    private static readonly string[] names = CreateDefaultNames();

    private static string[] CreateDefaultNames()
    {
        var result = new string[Count];
        // Unnamed layers hold an empty string rather than null, and IndexOf never matches them.
        Array.Fill(result, "");
        result[Default] = "Default";
        return result;
    }

    public static void SetName(int layer, string name)
    {
        CheckLayer(layer);
        ArgumentNullException.ThrowIfNull(name);
        names[layer] = name;
    }

    public static string NameOf(int layer)
    {
        CheckLayer(layer);
        return names[layer];
    }

    /// <summary>The layer with the given name, or -1 when none has it.</summary>
    public static int IndexOf(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(names, name);

    /// <summary>
    /// Unknown or empty names add no bit; names at layers 0 and 3 give 1 | 8 = 9.
    /// </summary>
    public static int MaskOf(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = IndexOf(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>
    /// Compares with != 0 because layer 31 is the sign bit, which makes the result negative.
    /// </summary>
    public static bool MaskContains(int mask, int layer) => (mask & (1 << layer)) != 0;

    internal static void CheckLayer(int layer)
    {
        // The cast turns -1 into 4294967295, so one comparison rejects both ends.
        if ((uint)layer >= Count)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is a number from 0 to 31.");
    }
}
