/*
 * Clicks and highlighting take separate paths through the blacksmith controller. A click only
 * writes this tab's class to the controller's currentType; the picture and size change when
 * OnChangeClassType reports the class now shown. The tab listens from creation until destruction.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>One class tab of the craft side: a click shows that class's craft list; the shown class's tab is highlighted.</summary>
internal sealed class ButtonClassType : Component
{
    public ClassType classType;
    public Image? image;
    public string spriteButtonOn = MenuUi.BUTTON_ORANGE;
    public string spriteButtonOff = MenuUi.BUTTON_GREY;
    public Vector2 sizeDeltaOn = new(150f, 90f);
    public Vector2 sizeDeltaOff = new(130f, 76f);

    private static BlacksmithController? Controller => BlacksmithController.s_Instance;

    protected override void OnCreate()
    {
        if (Controller is { } c) c.OnChangeClassType += OnChangeClassType;
    }

    protected override void OnDestroyed()
    {
        if (Controller is { } c) c.OnChangeClassType -= OnChangeClassType;
    }

    public void ActionClick()
    {
        // While the controller is busy, or when there is none, the click does nothing.
        if (Controller is { IsBusy: false } c) c.currentType = classType;
    }

    private void OnChangeClassType(ClassType type)
    {
        if (image == null) return;
        // Every report sets both looks, so the tab left behind shrinks back to 130 by 76.
        var on = type == classType;
        image.Sprite = on ? spriteButtonOn : spriteButtonOff;
        image.SceneObject.RectTransform!.SizeDelta = on ? sizeDeltaOn : sizeDeltaOff;
    }
}
