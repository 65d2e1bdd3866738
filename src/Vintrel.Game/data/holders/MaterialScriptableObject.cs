namespace Vintrel.Game.Data;

public sealed class MaterialScriptableObject : ItemTableHolder<NormalMaterial>
{
    public MaterialScriptableObject()
        : base(ItemSpriteList.spritesMaterial, row => new NormalMaterial(row))
    {
    }

    public NormalMaterial[] lstMaterials => Records;
}
