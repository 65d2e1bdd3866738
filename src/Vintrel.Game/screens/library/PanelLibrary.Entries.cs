using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Library;

/// <summary>The library's left page: the chosen entry's model or icon, title, description, skill or set.</summary>
internal sealed partial class PanelLibrary
{
    /// <summary>The first entry of the shown list; a first monster or rune not met yet leaves the page empty.</summary>
    public void LoadLeftContent()
    {
        MakeChoices();
        switch (m_CurrentLibType)
        {
            case LibraryType.Hero when Catalogue.LstHeroes.Length > 0:
                ButtonHero(Catalogue.LstHeroes[0].id, 0);
                break;
            case LibraryType.Monster when MonsterGroup(m_CurrentMonsterType) is { Length: > 0 } group:
                ShowFirstMet(LibraryType.Monster, group[0].id, chooseEnemy);
                break;
            case LibraryType.Weapon:
                var lists = m_CurrentWeaponTab == 0 ? Catalogue.LstWeaponsNormalByType : Catalogue.LstWeaponsSpecialByType;
                if (m_CurrentWeaponType < lists.Length && lists[m_CurrentWeaponType] is { Length: > 0 } weapons) ButtonWeapon(weapons[0].id, 0);
                break;
            case LibraryType.Rune when RuneAt(0, m_IsRunePageTwo ? 1 : 0) is { } rune:
                ShowFirstMet(LibraryType.Rune, rune.id, chooseRune);
                break;
            case LibraryType.WeaponSet when WeaponSetAt(0, m_IsWeaponSetPageTwo ? 1 : 0) is { } set:
                ButtonWeaponSet(set.id, 0);
                break;
        }
    }

    /// <summary>A met first entry is chosen; an unmet one is not told: the page is emptied (no model, icon or text of another list stays).</summary>
    private void ShowFirstMet(LibraryType type, int id, Action<int, int>? choose)
    {
        if (IsMet(type, id))
        {
            choose?.Invoke(id, 0);
            return;
        }
        m_ModelSelect?.SetActive(false);
        HasModel(false);
        imgMainIcon?.SceneObject.SetActive(false);
        SetTexts("", "");
    }

    /// <summary>A hero's model turns on the left page with its name and story.</summary>
    public void ButtonHero(int heroIndex, int indexItemLib)
    {
        UnChooseAllItemInLst(lstItemHeroes);
        HasModel(true);
        m_ModelSelect?.SetActive(false);
        if (Models is { } models)
        {
            ActiveModelByIndex(models.lstHeroes, m_LastIndex, false);
            var model = ActiveModelByIndex(models.lstHeroes, heroIndex, true);
            if (dragModel != null) dragModel.targetTransform = model?.Transform;
        }
        ShowInfo(heroIndex);
        var hero = HeroOf(heroIndex);
        SetTexts(CSVLoad.Instance.GetHeroName((ClassType)(hero?.type ?? heroIndex)), hero?.description ?? "");
        Choose(lstItemHeroes, indexItemLib);
    }

    private static CharacterInfomation? HeroOf(int id)
    {
        foreach (var hero in Catalogue.LstHeroes)
            if (hero.id == id) return hero;
        return null;
    }

    /// <summary>A met monster's model; with <paramref name="needCheckUnlock"/> an unmet one changes nothing.</summary>
    public void ButtonEnemy(int monsterIndex, int indexItemLib, bool needCheckUnlock)
    {
        if (needCheckUnlock && !IsMet(LibraryType.Monster, monsterIndex)) return;
        m_ModelSelect?.SetActive(false);
        UnChooseAllItemInLst(lstItemEnemies);
        HasModel(true);
        var model = Models?.GetMonsterModel(monsterIndex);
        if (dragModel != null) dragModel.targetTransform = model?.Transform;
        ShowInfo(monsterIndex);
        SetTexts(CSVLoad.Instance.GetMonsterName(monsterIndex), "");
        Choose(lstItemEnemies, indexItemLib);
    }

    /// <summary>A weapon's model, name, description with its elements, and its skill at level 5.</summary>
    public void ButtonWeapon(int idWeapon, int indexItemLib)
    {
        var weapon = Catalogue.LstWeapons[idWeapon];
        var cells = m_CurrentWeaponTab == 0 ? lstItemWeaponsNormal : lstItemWeaponsSpecial;
        UnChooseAllItemInLst(cells);
        HasModel(true);
        m_ModelSelect?.SetActive(false);
        m_ModelSelect = Models?.GetInstanceModelWeapons(weapon.classType, weapon.id);
        if (Models is { lstModelContainers: [{ } container, ..] })
        {
            container.LocalRotation = Quaternion.Identity;
            if (dragModel != null) dragModel.targetTransform = container;
        }
        SetTexts(weapon.name, WeaponDescription(weapon));
        ShowInfo(idWeapon);
        m_SkillInfo = skillByWeapon?.ShowSkillOf(weapon.idSkill, SKILL_LEVEL);
        Choose(cells, indexItemLib);
    }

    private readonly Dictionary<int, string> weaponDescriptions = [];

    /// <summary>The description, a line break and the element line; made once per weapon.</summary>
    private string WeaponDescription(Weapon weapon)
    {
        if (!weaponDescriptions.TryGetValue(weapon.id, out var text))
            weaponDescriptions[weapon.id] = text = weapon.description + "\n" + ElementText(weapon.weaponElementary);
        return text;
    }

    /// <summary>"Elemental : …" with the weapon's elements up to the first <see cref="WeaponElementaryType.Limit"/>, joined by " - "; empty without any.</summary>
    public static string ElementText(WeaponElementaryType[] elements)
    {
        var names = elements.TakeWhile(e => e != WeaponElementaryType.Limit).Select(e => e.ToString()).ToList();
        return names.Count == 0 ? "" : string.Format(CultureInfo.InvariantCulture, ELEMENT_FORMAT, string.Join(ELEMENT_SEPARATOR, names));
    }

    /// <summary>A met rune's large icon; with <paramref name="needCheckUnlock"/> an unmet one changes nothing.</summary>
    public void ButtonRune(int idRune, int indexItemLib, bool needCheckUnlock)
    {
        if (needCheckUnlock && !IsMet(LibraryType.Rune, idRune)) return;
        m_ModelSelect?.SetActive(false);
        UnChooseAllItemInLst(lstItemRunes);
        HasModel(false);
        var rune = Catalogue.LstRunes[idRune];
        if (imgMainIcon != null)
        {
            imgMainIcon.Sprite = rune.sprite;
            imgMainIcon.SceneObject.SetActive(true);
        }
        ShowInfo(idRune);
        SetTexts(rune.name, rune.description);
        Choose(lstItemRunes, indexItemLib);
    }

    /// <summary>A set's weapons and bonuses on the set page.</summary>
    public void ButtonWeaponSet(int idWeaponSet, int indexItemLib)
    {
        m_ModelSelect?.SetActive(false);
        UnChooseAllItemInLst(lstItemWeaponSets);
        HasModel(false);
        imgMainIcon?.SceneObject.SetActive(false);
        ShowInfo(idWeaponSet);
        var set = Catalogue.LstWeaponSets[idWeaponSet];
        pageWeaponSetInfo?.ViewData(set);
        SetTexts(set.name, pageWeaponSetInfo?.GetDescription() ?? "");
        Choose(lstItemWeaponSets, indexItemLib);
    }

    /// <summary>The entry last shown, and the description back at its top.</summary>
    public void ShowInfo(int index)
    {
        m_LastIndex = index;
        if (txtDescription?.RectTransform is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { Y = m_MaxTopPosition };
    }

    /// <summary>A model turns on the left page (dragging on, the large icon hidden), or the large icon shows.</summary>
    public void HasModel(bool hasModel)
    {
        if (dragModel != null) dragModel.hasTransform = hasModel;
        imgMainIcon?.SceneObject.SetActive(!hasModel);
        if (!hasModel) Models?.DisactiveAllModel();
    }

    /// <summary>Shows or hides the model at an index of the list; returns it.</summary>
    public static SceneObject? ActiveModelByIndex(SceneObject?[] lstModel, int index, bool isActive)
    {
        if (index < 0 || index >= lstModel.Length || lstModel[index] is not { } model) return null;
        model.SetActive(isActive);
        return model;
    }

    public static void UnChooseAllItemInLst(ItemLibrary[] cells)
    {
        foreach (var cell in cells) cell.UnChoose();
    }

    private static void Choose(ItemLibrary[] cells, int index)
    {
        if (index >= 0 && index < cells.Length) cells[index].Choose();
    }

    private void SetTexts(string title, string description)
    {
        if (txtTitleItem != null) txtTitleItem.Content = title;
        if (txtDescription != null) txtDescription.Content = description;
    }
}
