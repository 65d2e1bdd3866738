using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>A tab of the blacksmith on or off: its picture and its height (the width stays).</summary>
internal static class TabLook
{
    public static void Set(Image? tab, bool selected, string spriteOn, string spriteOff, float heightSelected, float heightNormal)
    {
        if (tab == null) return;
        tab.Sprite = selected ? spriteOn : spriteOff;
        var rect = tab.SceneObject.RectTransform!;
        rect.SizeDelta = rect.SizeDelta with { Y = selected ? heightSelected : heightNormal };
    }
}
