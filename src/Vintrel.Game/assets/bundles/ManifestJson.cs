using System.Text.Json;
using Vintrel.Engine.Json;

namespace Vintrel.Game.Assets;

/// <summary>The manifest's JSON form, written and read as a plain record.</summary>
internal static class ManifestJson
{
    public static string Write(AssetBundleList list) => PlainJson.Serialize(list);

    /// <summary>The manifest in <paramref name="text"/>; none for empty text or text that is not a manifest.</summary>
    public static AssetBundleList? TryRead(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            var list = PlainJson.Deserialize<AssetBundleList>(text);
            list.ListAssetBundle ??= new List<AssetBundleFile>();
            return list.ListAssetBundle.Any(e => e is null) ? null : list;
        }
        catch (JsonException)
        {
            return null;
        }
        catch (NotSupportedException)
        {
            return null;
        }
    }
}
