/*
 * Defines the material table; the inherited load builds each row and attaches its icon.
 */
namespace Vintrel.Game.Data;

public sealed class MaterialScriptableObject : ItemTableHolder<NormalMaterial>
{
    public MaterialScriptableObject()
        : base(ItemSpriteList.spritesMaterial, (row, services) => new NormalMaterial(row, services))
    {
    }

    public NormalMaterial[] lstMaterials => Records;
}
