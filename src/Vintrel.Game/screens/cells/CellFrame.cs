using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// The frame of a tile whose pictures are set on its template: background and frame by frame style, the
/// frame tinted by rarity, and a border glow for rare (entry 0) and legendary (entry 1) items shaped by
/// the frame style's picture.
/// </summary>
internal static class CellFrame
{
    public const int FIRST_GLOWING_RARITY = 2;

    public static void Paint(int frameStyle, int rarity, Image? background, Image? border, Image? underBorder, Image?[] borderEffects, string[] meshBorder)
    {
        var style = CellStyle.Of();
        if (background != null) background.Sprite = style.backgroundItemList.ElementAtOrDefault(frameStyle);
        var frame = style.borderPickedItemList.ElementAtOrDefault(frameStyle);
        if (border != null)
        {
            border.Sprite = frame;
            if (rarity >= 0 && rarity < style.colorRarityList.Length) border.Color = style.colorRarityList[rarity];
        }
        if (underBorder != null) underBorder.Sprite = frame;
        HideEffects(borderEffects);
        if (rarity >= FIRST_GLOWING_RARITY && borderEffects.ElementAtOrDefault(rarity - FIRST_GLOWING_RARITY) is { } glow)
        {
            glow.Sprite = meshBorder.ElementAtOrDefault(frameStyle);
            glow.SceneObject.SetActive(true);
        }
    }

    public static void HideEffects(Image?[] borderEffects)
    {
        foreach (var effect in borderEffects) effect?.SceneObject.SetActive(false);
    }
}
