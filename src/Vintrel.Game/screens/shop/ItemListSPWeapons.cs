using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Shop;

/// <summary>A weapon or pick slot of a pack: the picture, the class icon when there is one, the rarity's mark, name and colour.</summary>
internal sealed class ItemListSPWeapons : Component
{
    public Label? txtRarity;
    public Image? imgWeapon;
    public Image? imgClass;
    public Image? imgBorder;
    public SceneObject? imgRare;
    public SceneObject? imgLegend;
    public SceneObject? imgUncommon;

    /// <param name="spriteWeapons">The picture; none shows an empty slot.</param>
    /// <param name="spriteClass">The class icon; none hides it.</param>
    public void SetValue(string? spriteWeapons, string? spriteClass, RarityType rarityType)
    {
        if (imgWeapon != null)
        {
            imgWeapon.SceneObject.SetActive(!string.IsNullOrEmpty(spriteWeapons));
            imgWeapon.Sprite = spriteWeapons ?? "";
        }
        if (imgClass != null)
        {
            imgClass.SceneObject.SetActive(!string.IsNullOrEmpty(spriteClass));
            imgClass.Sprite = spriteClass ?? "";
        }
        imgUncommon?.SetActive(rarityType == RarityType.Uncommon);
        imgRare?.SetActive(rarityType == RarityType.Rare);
        imgLegend?.SetActive(rarityType == RarityType.Legendary);
        var style = CellStyle.Of();
        var colours = style.colorRarityEffectBlacksmithList.Length > 0 ? style.colorRarityEffectBlacksmithList : style.colorRarityList;
        var colour = colours[Math.Clamp((int)rarityType, 0, colours.Length - 1)];
        if (txtRarity != null)
        {
            txtRarity.Content = rarityType.ToString();
            txtRarity.Color = colour;
        }
        if (imgBorder != null) imgBorder.Color = colour;
        SceneObject.SetActive(true);
    }
}
