using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Hero;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

/// <summary>Drives the hero screen of a game in the main menu as a player's mouse would.</summary>
internal sealed class HeroScreenDriver(MenuGame game)
{
    public void Open(int heroButton = 0)
    {
        // A hero's unlock shows the loading circle over the screen until it is stored.
        game.StepUntil(() => !MenuGame.Covered);
        game.Click(game.MainMenu!.btnHero!.TargetGraphic!);
        game.StepUntil(() => game.Top == PanelID.Hero);
        game.Host.StepSeconds(0.5f);
        game.StepUntil(() => !MenuGame.Covered);
        game.Click(SceneObject.FindFirst<PanelHero>()!.heroButtons[heroButton].TargetGraphic!);
        game.StepUntil(() => game.Top == PanelID.HeroInfo);
        game.Host.StepSeconds(0.5f);
    }

    public static void AddItems(int[] weaponIds, int runes)
    {
        foreach (var id in weaponIds) WeaponManager.s_Instance!.AddWeaponToList(id, 1);
        for (var i = 0; i < runes; i++) RuneManager.s_Instance!.AddRuneToList(i % CSVLoad.Instance.runeData!.lstRunes.Length, 1);
        WeaponManager.s_Instance!.UpdateWeaponsInfoOwner();
        RuneManager.s_Instance!.UpdateRunesInfoOwner();
    }


    public static Vector2 CentreOf(Component widget) => CentreOf(widget.SceneObject.RectTransform!);

    public static Vector2 CentreOf(RectTransform rect) => UiSystem.ScreenRectOf(rect).Center;

    /// <summary>Presses on a slot, moves to the target and lets go, then waits for the flight to land.</summary>
    public void SlotDrag(Vector2 from, Vector2 to, bool expectDrag = true, Action? whileDragging = null)
    {
        game.Host.PointerDown(from);
        game.Host.Step();
        for (var i = 1; i <= 20; i++)
        {
            game.Host.PointerMove(Vector2.Lerp(from, to, Math.Min(i / 10f, 1f)));
            game.Host.Step();
        }
        Assert.Equal(expectDrag, HeroListManager.s_Instance!.m_IsDrag);
        whileDragging?.Invoke();
        game.Host.PointerUp(to);
        game.Host.StepSeconds(HeroListManager.FLIGHT_SECONDS + 0.1f);
        Assert.False(HeroListManager.s_Instance!.m_IsDrag || HeroListManager.s_Instance!.IsLanding);
    }

    /// <summary>Holds a list cell until its drag begins, drags it to the target and lets go.</summary>
    public void Drag(ItemHeroList cell, Vector2 to, bool waitForLanding = true, Action? whileDragging = null)
    {
        var from = CentreOf(cell);
        game.Host.PointerDown(from);
        game.Host.StepSeconds(ItemHeroList.LONG_PRESS_SECONDS + 0.1f);
        Assert.True(HeroListManager.s_Instance!.m_IsDrag);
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
        whileDragging?.Invoke();
        game.Host.PointerUp(to);
        game.Host.Step();
        Assert.False(HeroListManager.s_Instance!.m_IsDrag);
        if (waitForLanding) game.Host.StepSeconds(HeroListManager.FLIGHT_SECONDS + 0.1f);
    }
}
