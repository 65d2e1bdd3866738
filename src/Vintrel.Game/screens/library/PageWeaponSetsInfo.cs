using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Library;

/// <summary>The weapon-set page of the library: one cell per weapon of the set, and the set's bonus texts (built once per set).</summary>
internal sealed class PageWeaponSetsInfo : Component
{
    public ItemBaseElement[] m_LstImgWeaponSets = [];

    private readonly ItemTransfer cell = new();
    private readonly Dictionary<int, string> descriptions = [];
    private string description = "";

    public void ViewData(WeaponSet weaponSet)
    {
        LoadImageWeapons(weaponSet);
        if (!descriptions.TryGetValue(weaponSet.id, out var text) && WeaponSetsManager.s_Instance is { } sets)
        {
            sets.ViewData(weaponSet);
            descriptions[weaponSet.id] = text = sets.GetDescription();
        }
        description = text ?? "";
    }

    /// <summary>Cell i shows the set's weapon i; cells beyond the set's weapons hide.</summary>
    public void LoadImageWeapons(WeaponSet weaponSet)
    {
        for (var i = 0; i < m_LstImgWeaponSets.Length; i++)
        {
            bool shown = i < weaponSet.idWeapons.Length;
            m_LstImgWeaponSets[i].SceneObject.SetActive(shown);
            if (!shown) continue;
            var weapon = CSVLoad.Instance.GetWeaponDontNew(weaponSet.idWeapons[i]);
            cell.name = weapon.name;
            cell.itemType = RewardType.Weapon;
            cell.sprite = weapon.sprite;
            cell.idItem = weapon.id;
            cell.amount = 0;
            cell.level = weapon.level;
            cell.rarityLevel = (int)weapon.rarityType;
            cell.LoadPickerIndexBGBorder();
            m_LstImgWeaponSets[i].SetData(cell);
        }
    }

    /// <summary>The set's stat bonuses and chain skill as the last <see cref="ViewData"/> showed them.</summary>
    public string GetDescription() => description;
}
