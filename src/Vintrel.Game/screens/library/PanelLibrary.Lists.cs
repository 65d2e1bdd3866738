/*
 * Fills the cells of the library's right page for the kind, tab and page held in the panel's m_
 * fields. LoadRightContent is the way in: Opened and the book's turn moments call it, it restyles
 * the tabs the kind has, then passes on to that kind's loader. A loader walks its fixed array of
 * cells rather than the table, so a cell left over from a longer list is also dealt with. Fill
 * writes the looks and Lock the padlock and click; weapons and sets set these themselves. The tab
 * handlers change the fields first and then turn the book, so a refill reads the new state.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Library;

/// <summary>The library's right page: the entry cells of the shown list, refilled in place.</summary>
internal sealed partial class PanelLibrary
{
    /// <summary>
    /// Shared by all calls of Fill, so it still holds the previous cell's values when the next one
    /// starts; a field that Fill began to skip would leak from cell to cell.
    /// </summary>
    private readonly ItemTransfer cellData = new();
    /// <summary>
    /// Null until MakeChoices has run; the two numbers passed are the entry's id and its cell
    /// index.
    /// </summary>
    private Action<int, int>? chooseHero, chooseEnemy, chooseWeapon, chooseRune, chooseWeaponSet;

    /// <summary>The lists' cell handlers, made once.</summary>
    private void MakeChoices()
    {
        // The ??= keeps the first delegate, so a refill hands out the same instances instead of
        // allocating new ones. The lambdas exist because a cell's action takes two numbers, while
        // ButtonEnemy and ButtonRune are given a third argument.
        chooseHero ??= ButtonHero;
        chooseEnemy ??= (id, index) => ButtonEnemy(id, index, false);
        chooseWeapon ??= ButtonWeapon;
        chooseRune ??= (id, index) => ButtonRune(id, index, false);
        chooseWeaponSet ??= ButtonWeaponSet;
    }

    private static LibraryUnlockItemsManager? Unlocked => LibraryUnlockItemsManager.s_Instance;

    /// <summary>
    /// Without an unlock manager the left side is null, and null == true is false, so the entry
    /// counts as unmet.
    /// </summary>
    private static bool IsMet(LibraryType type, int id) => Unlocked?.CheckHasItemInLib(type, id) == true;

    /// <summary>
    /// MakeChoices has to come before the switch, because the loaders pass the handler fields to
    /// the cells and a null there means no click.
    /// </summary>
    public void LoadRightContent()
    {
        MakeChoices();
        LoadSkillGroup();
        switch (m_CurrentLibType)
        {
            case LibraryType.Hero: LoadHeroes(); break;
            case LibraryType.Monster:
                LoadIconTabRightMonster();
                LoadEnemies();
                break;
            case LibraryType.Weapon:
                LoadIconTabRightWeapon();
                LoadTabTop();
                // Only the normal weapons are split in two pages. LoadLibraryCategories shows the
                // buttons for the whole weapon kind, and a change of the top tab does not go
                // through it, so they are switched again here.
                objBtnsChangePage?.SetActive(m_CurrentWeaponTab == 0);
                if (m_CurrentWeaponTab == 0)
                {
                    StatusButtonsChangePage();
                    LoadWeaponsNormal();
                }
                else LoadWeaponsSpecial();
                break;
            case LibraryType.Rune: LoadRunes(m_IsRunePageTwo ? 1 : 0); break;
            case LibraryType.WeaponSet: LoadWeaponSets(m_IsWeaponSetPageTwo ? 1 : 0); break;
        }
    }

    /// <summary>
    /// Runs on each refill, so leaving the weapon kind also hides the skill group.
    /// </summary>
    public void LoadSkillGroup() => skillByWeapon?.SetActive(m_CurrentLibType == LibraryType.Weapon);

    public void LoadIconTabRightMonster() => LoadIconTabRight(spritesIconMonsterTypeOff, spritesIconMonsterTypeOn, m_CurrentMonsterType);

    public void LoadIconTabRightWeapon() => LoadIconTabRight(spritesIconWeaponTypeOff, spritesIconWeaponTypeOn, m_CurrentWeaponType);

    /// <summary>
    /// Both sprite arrays are read at the tab's own index. With currentIndex 2, tab 2 takes
    /// spritesIconOn[2] and the chosen background, while tab 1 takes spritesIconOff[1] and the
    /// plain one.
    /// </summary>
    public void LoadIconTabRight(string[] spritesIconOff, string[] spritesIconOn, int currentIndex)
    {
        // LoadLibraryCategories hides this board on a change of kind, so the kinds that use it
        // must show it again.
        boardTabRight?.SetActive(true);
        groupTabsRight?.Play(nameof(StateID.Open));
        for (var i = 0; i < lstRightTabCategories.Length; i++)
        {
            if (lstRightTabCategories[i] is not { } tab) continue;
            bool chosen = i == currentIndex;
            if (tab.imgIcon != null) tab.imgIcon.Sprite = SpriteContainerPick(chosen ? spritesIconOn : spritesIconOff, i);
            SetTabBackground(tab, spritesTabs, chosen);
        }
    }

    private static string? SpriteContainerPick(string[] sprites, int index) => Assets.SpriteContainer.Pick(sprites, index);

    public void LoadTabTop()
    {
        boardTabTop?.SetActive(true);
        for (var i = 0; i < lstTopTabCategories.Length; i++) SetTabBackground(lstTopTabCategories[i], spritesTabTops, i == m_CurrentWeaponTab);
    }

    /// <summary>A met hero's cell can be chosen; an unmet one is locked.</summary>
    public void LoadHeroes()
    {
        var heroes = Catalogue.LstHeroes;
        var avatars = CellStyle.Sprites.spritesAvatarPlayer;
        for (var i = 0; i < lstItemHeroes.Length; i++)
        {
            var cell = lstItemHeroes[i];
            if (i >= heroes.Length)
            {
                // A hero cell past the table only loses its click; its visibility is left as it
                // was.
                cell.SetAction(null);
                continue;
            }
            var hero = heroes[i];
            // The avatar table is read one place further on, so the hero at position 0 takes
            // avatar 1; the hero's own sprite stands in when Pick gives null.
            Fill(cell, hero.name, RewardType.Hero, Assets.SpriteContainer.Pick(avatars, i + 1) ?? hero.sprite, RarityType.Common);
            Lock(cell, IsMet(LibraryType.Hero, i), chooseHero, hero.id, i);
        }
    }

    /// <summary>The shown group's monsters, locked until met.</summary>
    public void LoadEnemies()
    {
        var group = MonsterGroup(m_CurrentMonsterType);
        for (var i = 0; i < lstItemEnemies.Length; i++)
        {
            var cell = lstItemEnemies[i];
            if (i >= group.Length)
            {
                // The same cells serve all groups. After a group of five, a group of three must
                // clear and hide cells 3 and 4, or they would still show and open the old
                // monsters; Fill shows them again later.
                cell.SetAction(null);
                cell.SetActive(false);
                continue;
            }
            var monster = group[i];
            Fill(cell, monster.name, RewardType.Monster, monster.sprite, monster.rarity);
            Lock(cell, IsMet(LibraryType.Monster, monster.id), chooseEnemy, monster.id, i);
        }
    }

    /// <summary>
    /// Fills the cells of both pages in one pass; the class's page flag only decides which
    /// container shows. That is why the next-page handler can swap the containers without loading
    /// anything.
    /// </summary>
    public void LoadWeaponsNormal()
    {
        objPageWeaponSpecial?.SetActive(false);
        objPage1Weapon?.SetActive(!IsPageTwo());
        objPage2Weapon?.SetActive(IsPageTwo());
        LoadWeapons(Catalogue.LstWeaponsNormalByType, lstItemWeaponsNormal);
    }

    public void LoadWeaponsSpecial()
    {
        objPage1Weapon?.SetActive(false);
        objPage2Weapon?.SetActive(false);
        objPageWeaponSpecial?.SetActive(true);
        LoadWeapons(Catalogue.LstWeaponsSpecialByType, lstItemWeaponsSpecial);
    }

    /// <summary>The shown class's weapons, always open; the cells beyond them are question-marked placeholders of the class.</summary>
    public void LoadWeapons(Weapon[][] lstWeapons, ItemLibrary[] lstItemsContain)
    {
        // A class index past the table gives an empty list, so all cells become placeholders. With
        // three weapons and five cells, cells 0 to 2 hold weapons and cells 3 and 4 placeholders.
        var weapons = m_CurrentWeaponType < lstWeapons.Length ? lstWeapons[m_CurrentWeaponType] : [];
        var classType = (ClassType)m_CurrentWeaponType;
        for (var j = 0; j < lstItemsContain.Length; j++)
        {
            var cell = lstItemsContain[j];
            if (j < weapons.Length)
            {
                var weapon = weapons[j];
                Fill(cell, weapon.name, RewardType.Weapon, weapon.sprite, weapon.rarityType);
                cell.SetSpriteIconClass(weapon.classType);
                cell.SetSpriteIconWeaponElementary(weapon.weaponElementary);
                // The lock is cleared explicitly because the cell may have been a placeholder for
                // the class shown before.
                cell.SetSpriteIconLock(false, TypeIconLock.Question);
                cell.SetAction(chooseWeapon, weapon.id, j);
            }
            else
            {
                Fill(cell, "", RewardType.Weapon, HiddenWeaponSprite(classType), RarityType.Legendary);
                cell.SetSpriteIconClass(classType);
                cell.SetSpriteIconLock(true, TypeIconLock.Question);
                // Drops the handler of a weapon this cell may have held, so a placeholder cannot
                // be chosen.
                cell.SetAction(null);
            }
            cell.SetActive(true);
        }
    }

    /// <summary>The style table's hidden picture of the class, else the class's first weapon's picture (darkened by the lock).</summary>
    private static string? HiddenWeaponSprite(ClassType classType) =>
        Assets.SpriteContainer.Pick(CellStyle.Of().spritesWeaponsHidden, (int)classType)
        ?? ((int)classType < Catalogue.LstWeaponsNormalByType.Length ? Catalogue.LstWeaponsNormalByType[(int)classType].FirstOrDefault()?.sprite : null);

    /// <summary>The runes of one page (<paramref name="factor"/> 0 or 1), locked until met; cells past the table hide.</summary>
    public void LoadRunes(int factor)
    {
        for (var i = 0; i < lstItemRunes.Length; i++)
        {
            var cell = lstItemRunes[i];
            // RuneAt gives null past the end of the table, which is how a half-filled second page
            // ends.
            if (RuneAt(i, factor) is not { } rune)
            {
                cell.SetAction(null);
                cell.SetActive(false);
                continue;
            }
            Fill(cell, rune.name, RewardType.Rune, rune.sprite, rune.rarityType);
            Lock(cell, IsMet(LibraryType.Rune, rune.id), chooseRune, rune.id, i);
        }
    }

    /// <summary>The sets of one page, numbered from 1 ("1. name"); never locked.</summary>
    public void LoadWeaponSets(int factor)
    {
        for (var i = 0; i < lstItemWeaponSets.Length; i++)
        {
            var cell = lstItemWeaponSets[i];
            if (WeaponSetAt(i, factor) is not { } set)
            {
                cell.SetAction(null);
                cell.SetActive(false);
                continue;
            }
            // A set cell takes one line of text, so it bypasses Fill and the shared transfer
            // object.
            cell.SetData(SetLineAt(WeaponSetIndex(i, factor)));
            cell.SetAction(chooseWeaponSet, set.id, i);
            cell.SetActive(true);
        }
    }

    /// <summary>
    /// Built on first use and kept, so later changes to the catalogue's sets or names would not
    /// reach the cells.
    /// </summary>
    private string[]? setLines;

    /// <summary>The line of the set at a position of the table, made once for all sets.</summary>
    private string SetLineAt(int position) => (setLines ??= Catalogue.LstWeaponSets.Select(SetLine).ToArray())[position];

    /// <summary>
    /// The number of cells is the page size: with 10 cells, cell 3 is set 3 on page 0 and set 13 on
    /// page 1.
    /// </summary>
    private int WeaponSetIndex(int cell, int factor) => cell + factor * lstItemWeaponSets.Length;

    /// <summary>
    /// The number comes from the set's id, not its place in the table: id 0 reads "1. name".
    /// </summary>
    public static string SetLine(WeaponSet set) => (set.id + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + ". " + set.name;

    /// <summary>
    /// Only the upper end is checked, so cell and factor must not be negative. The next-page
    /// handler also calls it with cell 0 to find the entry for the left page.
    /// </summary>
    private Rune? RuneAt(int cell, int factor)
    {
        var runes = Catalogue.LstRunes;
        int at = cell + factor * lstItemRunes.Length;
        return at < runes.Length ? runes[at] : null;
    }

    private WeaponSet? WeaponSetAt(int cell, int factor)
    {
        var sets = Catalogue.LstWeaponSets;
        int at = WeaponSetIndex(cell, factor);
        return at < sets.Length ? sets[at] : null;
    }

    /// <summary>
    /// A group index past the table gives an empty group, which hides all enemy cells.
    /// </summary>
    private static CharacterInfomation[] MonsterGroup(int type) => type < Catalogue.LstEnemiesByType.Length ? Catalogue.LstEnemiesByType[type] : [];

    private void Fill(ItemLibrary cell, string name, RewardType type, string? sprite, RarityType rarity)
    {
        cellData.name = name;
        cellData.itemType = type;
        cellData.sprite = sprite;
        cellData.rarityLevel = (int)rarity;
        cellData.level = 0;
        cellData.amount = 0;
        cellData.idItem = 0;
        // Called once type and rarity are set and before the cell reads the data; keep it between
        // the two.
        cellData.LoadPickerIndexBGBorder();
        cell.SetData(cellData);
        cell.SetActive(true);
    }

    /// <summary>An unmet entry shows the lock and cannot be chosen.</summary>
    private static void Lock(ItemLibrary cell, bool isMet, Action<int, int>? choose, int id, int index)
    {
        cell.SetSpriteIconLock(!isMet, TypeIconLock.Lock);
        cell.SetAction(isMet ? choose : null, id, index);
    }
}
