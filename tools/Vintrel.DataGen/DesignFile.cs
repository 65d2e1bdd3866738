using System.Text.Json;

namespace Vintrel.DataGen;

/// <summary>The small hand-written design files the generator reads, in Design/.</summary>
internal static class DesignFile
{
    public static T Read<T>(string root, string name)
    {
        string path = Path.Combine(root, "tools", "Vintrel.DataGen", "Design", name + ".json");
        return JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? throw new InvalidDataException($"{path} holds no design.");
    }
}
