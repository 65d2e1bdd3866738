using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Library;

/// <summary>The weapon-set page of the library: one cell per weapon of the set, and the set's bonus texts.</summary>
internal sealed class PageWeaponSetsInfo : Component
{
    public ItemBaseElement[] m_LstImgWeaponSets = [];

    public void ViewData(WeaponSet weaponSet)
    {
        LoadImageWeapons(weaponSet);
        WeaponSetsManager.s_Instance?.ViewData(weaponSet);
    }

    /// <summary>Cell i shows the set's weapon i; cells beyond the set's weapons hide.</summary>
    public void LoadImageWeapons(WeaponSet weaponSet)
    {
        for (var i = 0; i < m_LstImgWeaponSets.Length; i++)
        {
            var cell = m_LstImgWeaponSets[i];
            bool shown = i < weaponSet.idWeapons.Length;
            cell.SceneObject.SetActive(shown);
            if (shown) cell.SetData(new ItemTransfer(CSVLoad.Instance.GetWeaponDontNew(weaponSet.idWeapons[i])));
        }
    }

    public string GetDescription() => WeaponSetsManager.s_Instance?.GetDescription() ?? "";
}
