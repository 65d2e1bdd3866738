using System.Numerics;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Hero;

/// <summary>The owned heroes in record order; a click on one picks it and opens its equipment screen.</summary>
public sealed class PanelHero : PanelObject
{
    public const float BUTTON_SPACING = 320f;

    /// <summary>One button per class, by class value; the owned ones show, in record order.</summary>
    public ButtonMultiAction?[] classButtons = [];
    public readonly List<ButtonMultiAction> heroButtons = [];

    public override void Opening()
    {
        base.Opening();
        heroButtons.Clear();
        foreach (var button in classButtons) button?.SceneObject.SetActive(false);
        var owned = UserManager.s_Instance?.userData.usersHeroes ?? [];
        foreach (var hero in owned)
        {
            var i = (int)hero.heroType;
            if (i < 0 || i >= classButtons.Length || classButtons[i] is not { } button || heroButtons.Contains(button)) continue;
            heroButtons.Add(button);
        }
        for (var i = 0; i < heroButtons.Count; i++)
        {
            heroButtons[i].RectTransform!.AnchoredPosition = new Vector2((i - (heroButtons.Count - 1) / 2f) * BUTTON_SPACING, 0f);
            heroButtons[i].SceneObject.SetActive(true);
        }
    }

    public void PickHero(ClassType classType)
    {
        if (HeroListManager.s_Instance is not { } heroes) return;
        heroes.heroTypePicked = classType;
        this.PostEventOpenPanel(PanelID.HeroInfo, true, 1);
    }
}
