using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Engine.Input;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Hero;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

/// <summary>The hero screen reached from the main menu by clicks, against the live record.</summary>
[Collection(ProcessStatics.Name)]
public sealed class HeroScreenTests : IDisposable
{
    private readonly MenuGame game = new();

    public HeroScreenTests()
    {
        game.ClickIntoMainMenu();
        game.Record.UnlockNewHero(ClassType.Knight, 0);
        WeaponManager.s_Instance!.UpdateWeaponsInfoOwner();
    }

    public void Dispose() => game.Dispose();

    private PanelHeroInfo Info => SceneObject.FindFirst<PanelHeroInfo>()!;

    private HeroListManager Heroes => HeroListManager.s_Instance!;

    private void OpenKnight()
    {
        // The new hero's save shows the loading circle over the screen until it is stored.
        game.StepUntil(() => !MenuGame.Covered);
        game.Click(game.MainMenu!.btnHero!.TargetGraphic!);
        game.StepUntil(() => game.Top == PanelID.Hero);
        game.Host.StepSeconds(0.5f);
        game.StepUntil(() => !MenuGame.Covered);
        var button = SceneObject.FindFirst<PanelHero>()!.heroButtons[0];
        game.Click(button.TargetGraphic!);
        game.Host.StepFrames(2);
        Assert.True(game.Top == PanelID.HeroInfo, $"covered {MenuGame.Covered}, popup {game.Popup.current}, hero {HeroListManager.s_Instance?.heroTypePicked}, interactable {button.IsInteractable}, pos {button.RectTransform!.AnchoredPosition}");
        game.StepUntil(() => game.Top == PanelID.HeroInfo);
        game.Host.StepSeconds(0.5f);
    }

    /// <summary>Every slot shows what the record says is worn, and the list shows exactly the free items of the tab.</summary>
    private void AssertScreenFollowsRecord()
    {
        var hero = game.Record.GetHeroInLst(Heroes.heroTypePicked);
        var runes = game.Record.RunesData;
        foreach (var slot in Info.itemRunePickedList)
        {
            var worn = hero.GetRuneSlot(slot.runeType);
            Assert.Equal(worn >= 0 && worn < runes.Count ? worn : -1, slot.m_IndexPicked);
        }
        Assert.Equal(hero.posWeapon >= 0, Info.weaponEquiped!.m_hasWeapon);
        var shown = Info.picker!.ShownCells().Select(c => c.m_Index).ToList();
        var free = Heroes.currentType == HeroListType.Rune
            ? Enumerable.Range(0, runes.Count).Where(i => !runes[i].isUsed).ToList()
            : Enumerable.Range(0, Heroes.m_WeaponOwnedByClassList.Count).Where(i => !Heroes.m_WeaponOwnedByClassList[i].isUsed).ToList();
        Assert.Equal(free, shown);
    }

    [Fact]
    public void The_hero_button_opens_the_knight_with_its_slots_list_and_stats_and_back_returns_to_the_menu()
    {
        OpenKnight();

        Assert.Equal(ClassType.Knight, Heroes.heroTypePicked);
        Assert.Contains(Info.detail!.ShownRows(), r => r.ShownName == "HP:");
        AssertScreenFollowsRecord();

        game.Press(Key.Escape);
        game.StepUntil(() => game.Top == PanelID.Hero);
        game.Host.StepSeconds(0.5f);
        game.Press(Key.Escape);
        game.StepUntil(() => game.MainMenuShown);
    }

    [Fact]
    public void Clicking_the_worn_weapons_skill_opens_its_name_and_text_over_the_screen_and_escape_returns_to_it()
    {
        OpenKnight();
        var skill = Info.weaponEquiped!.skillByWeapon!;
        Assert.True(skill.SceneObject.ActiveInHierarchy);
        var expected = Info.weaponEquiped.m_SkillInfo!;

        game.Click(skill.txtNameSkill!);
        game.StepUntil(() => game.Top == PanelID.WeaponSet);
        var popup = SceneObject.FindFirst<Vintrel.Game.Screens.Description.PanelDetailWeaponSet>()!;
        Assert.Equal(expected.name, popup.titleText!.Content);
        Assert.Equal(expected.GetDescription(), popup.textDetail!.Content);
        Assert.Equal(expected.name, skill.txtNameSkill!.Content);

        game.Press(Key.Escape);
        game.StepUntil(() => game.Top == PanelID.HeroInfo);
    }

    [Fact]
    public void Picking_a_free_weapon_shows_old_to_new_and_equip_all_and_every_commit_keep_the_screen_on_the_record()
    {
        WeaponManager.s_Instance!.AddWeaponToList(1, 2);
        RuneManager.s_Instance!.AddRuneToList(0, 2);
        WeaponManager.s_Instance.UpdateWeaponsInfoOwner();
        RuneManager.s_Instance.UpdateRunesInfoOwner();
        OpenKnight();
        AssertScreenFollowsRecord();

        var candidate = Info.picker!.ShownCells().First();
        game.Click(candidate.SceneObject.GetComponent<Vintrel.Engine.UI.Image>() ?? (Component)candidate);
        Assert.Contains(Info.detail!.ShownRows(), r => r.ShownName == "HP:" && (r as Vintrel.Game.Screens.Cells.BaseItemStatChange)?.ShownNewValue != null);

        game.Click(Info.buttonEquipAll!.TargetGraphic!);
        AssertScreenFollowsRecord();
        Assert.False(Info.buttonEquipAll.Interactable);

        game.Click(Info.picker.imageButtonShowRune!);
        Assert.Equal(HeroListType.Rune, Heroes.currentType);
        AssertScreenFollowsRecord();
        Assert.All(Info.itemRunePickedList.Where(s => s.runeType == RuneType.HP), s => Assert.True(s.m_HasRune));
    }

    [Fact]
    public void A_held_cell_dragged_onto_the_weapon_slot_equips_it_a_drop_elsewhere_changes_nothing_and_dragging_it_out_takes_it_off()
    {
        WeaponManager.s_Instance!.AddWeaponToList(1, 2);
        WeaponManager.s_Instance.UpdateWeaponsInfoOwner();
        OpenKnight();
        var slot = UiSystem.ScreenRectOf(Info.weaponEquiped!.RectTransform!).Center;

        // A drop far from the slot: the copy goes, the cell comes back, the record keeps its weapon.
        var worn = game.Record.GetHeroInLst(ClassType.Knight).posWeapon;
        Drag(Info.picker!.ShownCells().First(), game.Host.Engine.ScreenSize - new Vector2(20f, 20f));
        Assert.Equal(worn, game.Record.GetHeroInLst(ClassType.Knight).posWeapon);
        AssertScreenFollowsRecord();

        var cell = Info.picker.ShownCells().First();
        var weaponId = Heroes.m_WeaponOwnedByClassList[cell.m_Index].id;
        Drag(cell, slot);
        var knight = game.Record.GetHeroInLst(ClassType.Knight);
        Assert.NotEqual(worn, knight.posWeapon);
        Assert.Equal(weaponId, game.Record.WeaponsData[knight.posWeapon].id);
        Assert.False(Info.itemMovable!.SceneObject.ActiveSelf);
        AssertScreenFollowsRecord();

        // The worn weapon dragged out of its slot onto the item list comes off.
        Move(slot, UiSystem.ScreenRectOf(Info.removePosition!).Center);
        Assert.Equal(-1, game.Record.GetHeroInLst(ClassType.Knight).posWeapon);
        AssertScreenFollowsRecord();
    }

    private void Move(Vector2 from, Vector2 to)
    {
        game.Host.PointerDown(from);
        game.Host.Step();
        for (var i = 1; i <= 20; i++)
        {
            game.Host.PointerMove(Vector2.Lerp(from, to, Math.Min(i / 10f, 1f)));
            game.Host.Step();
        }
        game.Host.PointerUp(to);
        game.Host.StepFrames(2);
        Assert.False(Heroes.m_IsDrag);
    }

    private void Drag(ItemHeroList cell, Vector2 to)
    {
        var from = UiSystem.ScreenRectOf(cell.RectTransform!).Center;
        game.Host.PointerDown(from);
        game.Host.StepSeconds(ItemHeroList.LONG_PRESS_SECONDS + 0.1f);
        Assert.True(Heroes.m_IsDrag);
        for (var i = 1; i <= 10; i++)
        {
            game.Host.PointerMove(Vector2.Lerp(from, to, i / 10f));
            game.Host.Step();
        }
        for (var i = 0; i < 10; i++)
        {
            game.Host.PointerMove(to);
            game.Host.Step();
        }
        game.Host.PointerUp(to);
        game.Host.StepFrames(2);
        Assert.False(Heroes.m_IsDrag);
    }
}
