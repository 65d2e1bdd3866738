using Vintrel.Engine;

namespace Vintrel.Game.Assets;

/// <summary>One group of pools (scene data). Groups with <see cref="limit"/> may be built in stages.</summary>
public sealed class TypePool
{
    public SceneObject? parent;
    public string keyName = "";
    public bool limit;
    public List<StructPrefab> lstPrefab = new();
}

/// <summary>One template with the number of copies made in advance.</summary>
public sealed class StructPrefab
{
    public int total;
    public SceneObject? prefab;
}

/// <summary>Base of a scene's staged-pool selector: the template names wanted, and whether the list is complete.</summary>
public class ManagePool : Component
{
    public bool finish;
    public List<string> typeLimit = new();
}
