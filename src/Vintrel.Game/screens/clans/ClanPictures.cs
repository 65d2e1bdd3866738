using System.Globalization;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Clans;

/// <summary>The clan icon and frame picture lists, and reading a stored picture number.</summary>
internal static class ClanPictures
{
    public static SpriteContainer Sprites => Cells.CellStyle.Sprites;

    public static string[] Icons => Sprites.spritesIconClan;

    public static string[] Frames => Sprites.spritesFrameClan;

    /// <summary>The number of a picture, 0 when the text is not a number or not an index of the list.</summary>
    public static int Index(string text, IReadOnlyList<string> pictures) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index) && index >= 0 && index < pictures.Count ? index : 0;

    public static string Text(int index) => index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows one picked cell per picture, with the cells made so far reused.</summary>
    public static void ShowCells(ItemIconSetting? template, List<ItemIconSetting> made, IReadOnlyList<string> pictures, int picked,
        Func<int, bool> isLocked, Action<int, bool> select, Func<int, string>? lockedText = null)
    {
        if (template == null) return;
        CellCache.CacheFromList(pictures.Count, made, template.SceneObject, template.Transform.Parent!, (k, cell) =>
        {
            cell.SetActive(true);
            bool locked = isLocked(k);
            cell.SetValue(pictures[k], locked, k == picked, k, select);
            if (locked && lockedText is not null) cell.SetTextUnlock(true, lockedText(k));
        });
    }

    /// <summary>Marks exactly the cell of the index.</summary>
    public static void Mark(List<ItemIconSetting> made, int picked)
    {
        foreach (var cell in made) cell.SelectIcon = cell.index == picked;
    }
}
