using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Hero;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>A player following a menu tutorial in the headless game: dialogues clicked through, spotlit buttons clicked, the weapon dragged.</summary>
internal sealed class TutorialClicks(MenuGame game)
{
    public static TutorialManager Director => TutorialManager.s_Instance!;

    public static PanelTutorial Overlay => SceneObject.FindFirst<PanelTutorial>()!;

    public static T Find<T>() where T : Component => SceneObject.FindFirst<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    public static bool DialogueShown => SceneObject.FindFirst<PanelDialogue>() is { closeAble: true };

    public static bool Spotlit => Overlay.IsSetButton && Overlay.imageVisible!.SceneObject.ActiveInHierarchy;

    /// <summary>Clicks the dialogue board until the dialogue has closed.</summary>
    public void ClickThroughDialogue()
    {
        PanelDialogue panel = Find<PanelDialogue>();
        for (int clicks = 0; DialogueShown && clicks < 300; clicks++)
        {
            panel.ClickNextSentence();
            game.Host.StepSeconds(0.2f);
        }
        Assert.False(DialogueShown);
    }

    /// <summary>Plays the current step: its dialogue, then a click on the spotlit button, which must be the expected one.</summary>
    public void ClickSpotlight(ButtonTutorialID expected)
    {
        game.StepUntil(() => DialogueShown || Spotlit, 20f);
        if (DialogueShown) ClickThroughDialogue();
        game.StepUntil(() => Spotlit, 20f);
        Assert.Equal(expected, Director.buttonTutorialData.buttonTutorialID);
        game.Host.StepSeconds(0.6f); // past the button's double-click guard
        game.Click(Overlay.imageVisible!);
        game.Host.StepSeconds(1f);
    }

    /// <summary>The weapon drag step: once the hand runs, the weapon copy is held, dragged onto the weapon slot and let go.</summary>
    public void DragTheWeapon(ClassType hero, int weapon)
    {
        game.StepUntil(() => DialogueShown || Overlay.handDrag!.IsShown, 20f);
        if (DialogueShown) ClickThroughDialogue();
        game.StepUntil(() => Overlay.handDrag!.IsShown, 20f);
        Vector2 from = UiSystem.ScreenRectOf(Overlay.itemDragable!.SceneObject.RectTransform!).Center;
        Vector2 to = UiSystem.ScreenRectOf(Find<PanelHeroInfo>().weaponEquiped!.SceneObject.RectTransform!).Center;
        game.Host.PointerMove(from);
        game.Host.Step();
        game.Host.PointerDown(from);
        game.Host.StepSeconds(ItemHeroList.LONG_PRESS_SECONDS + 0.1f);
        for (int i = 1; i <= 10; i++)
        {
            game.Host.PointerMove(Vector2.Lerp(from, to, i / 10f));
            game.Host.Step();
        }
        game.Host.StepFrames(5);
        game.Host.PointerUp(to);
        game.Host.StepSeconds(1f);
        Assert.Equal(weapon, WeaponUsing(hero));
        Assert.False(Overlay.handDrag!.IsShown);
    }

    public static int WeaponUsing(ClassType hero) => Vintrel.Game.Items.WeaponManager.s_Instance!.GetWeaponUsing(hero).id;
}
