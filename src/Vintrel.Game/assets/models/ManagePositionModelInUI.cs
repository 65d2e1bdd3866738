using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>
/// The main menu's hero models: one pooled menu model per owned hero, built at the first opening
/// of the menu, placed beside distinct random spots (under the spot's parent) at every opening; heroes
/// beyond the spots stay hidden.
/// </summary>
public sealed class ManagePositionModelInUI : Component
{
    /// <summary>One owned hero: its class and the id of its weapon in use (-1 for none).</summary>
    public readonly record struct OwnedHero(ClassType classType, int weaponInUse);

    public PositionModel[] listPosition = [];
    public List<HeroInUI> listHero = new();
    public int m_IndexRandom;
    public bool m_IsInit;

    /// <summary>The user record's heroes in record order.</summary>
    public Func<IReadOnlyList<OwnedHero>> ownedHeroes = static () => Array.Empty<OwnedHero>();

    private readonly List<int> m_ListPosHasHero = new();
    private IReadOnlyList<OwnedHero> m_UsersHeroes = Array.Empty<OwnedHero>();

    public void InitModel()
    {
        if (!m_IsInit)
        {
            m_IsInit = true;
            m_UsersHeroes = ownedHeroes();
            foreach (var hero in m_UsersHeroes)
            {
                var model = Pools.s_Instance?.Spawn("ModelUI" + hero.classType, true).SceneObject.GetComponent<HeroInUI>();
                if (model != null) listHero.Add(model);
            }
        }

        m_ListPosHasHero.Clear();
        HideAllModel();
        for (var i = 0; i < listHero.Count && i < listPosition.Length; i++)
        {
            var hero = i < m_UsersHeroes.Count ? m_UsersHeroes[i] : default;
            if (hero.weaponInUse != -1 && ModelsManager.s_Instance?.GetInstanceModelWeapons(hero.classType, hero.weaponInUse) is { } weapon)
            {
                // The hero holds a copy; the shared model goes back out of sight.
                listHero[i].SetWeapon(weapon);
                weapon.SetActive(false);
            }
            do m_IndexRandom = Engine.Random.Range(0, listPosition.Length);
            while (m_ListPosHasHero.Contains(m_IndexRandom));
            m_ListPosHasHero.Add(m_IndexRandom);
            PositionModel spot = listPosition[m_IndexRandom];
            listHero[i].Transform.SetParent(spot.Transform.Parent, keepWorld: false);
            listHero[i].SetDataHero(spot);
        }
    }

    public void HideAllModel()
    {
        foreach (var hero in listHero) if (Exists(hero)) hero.SceneObject.SetActive(false);
    }
}
