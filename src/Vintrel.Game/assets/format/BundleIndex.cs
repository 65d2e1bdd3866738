namespace Vintrel.Game.Assets;

/// <summary>
/// The index of a bundle archive ("index.json"): the bundle's name and one entry per asset, in
/// extraction order. Kinds: "sprite", "texture", "sound".
/// </summary>
internal sealed class BundleIndex
{
    public const string FILE_NAME = "index.json";
    public const string KIND_SPRITE = "sprite";
    public const string KIND_TEXTURE = "texture";
    public const string KIND_SOUND = "sound";

    public string bundle = "";
    public int version;
    public List<BundleIndexEntry> assets = new();
}

/// <summary>One asset: its name, kind, file inside the archive, and for sprites the rectangle and pivot.</summary>
internal sealed class BundleIndexEntry
{
    public string name = "";
    public string kind = "";
    public string file = "";
    public int x;
    public int y;
    public int width;
    public int height;
    public float pivotX = 0.5f;
    public float pivotY = 0.5f;
}
