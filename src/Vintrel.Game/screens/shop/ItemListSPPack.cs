/*
 * Shows one special offer as a list cell and reports clicks on it. SetValue stores the offer, its
 * table row and the callback, fills the texts and backgrounds and leaves the cell unselected; the
 * owner then calls Select on the chosen cell. Press hands the stored pair back, so the cell needs
 * no knowledge of the list around it.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Shop;

/// <summary>One offer in the special-pack list: its name and how long it lasts; a click selects it.</summary>
internal sealed class ItemListSPPack : Component, IActiveSelf
{
    public const string END_IN_FORMAT = "End in: {0}";
    public const string WINDOW_FORMAT = "{0}/{1}/{2} - {3}/{4}/{5}";
    public const string UNLIMITED = "Unlimited";

    public Label? txtNamePack;
    public Label? txtTimeLeft;
    public SceneObject? objSelect;
    public ButtonMultiAction? button;
    public Image? imageBG;
    public Image? imgBGChoice;
    /// <summary>Background and selected background of the cell: for every kind, and for the winter kinds.</summary>
    public string[] lstspriteBtnChoice = [];
    public string[] lstspriteBtnChoiceXmas = [];

    public SpecialPackItem? specialPack;
    public LimitedPromotion? configPack;
    private Action<SpecialPackItem, LimitedPromotion>? actionSelect;
    private bool clickBound;

    public bool activeSelf => SceneObject.ActiveSelf;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void SetValue(SpecialPackItem item, LimitedPromotion row, Action<SpecialPackItem, LimitedPromotion> select, DateTime serverNow)
    {
        // Cells are refilled, so the handler is bound once; clearing first drops whatever the
        // button carried before. Press reads the fields, which is why new data needs no new
        // binding.
        if (!clickBound && button != null)
        {
            button.onClick.Clear();
            button.onClick.Add(Press);
            clickBound = true;
        }
        specialPack = item;
        configPack = row;
        actionSelect = select;
        if (txtNamePack != null) txtNamePack.Content = row.nameItem;
        if (txtTimeLeft != null) txtTimeLeft.Content = TimeText(item, row, serverNow);
        // Entry 0 is the normal background and entry 1 the selected one. A shorter array leaves
        // the matching image as it was.
        var sprites = IsWinter(item.typeSpecialPack) ? lstspriteBtnChoiceXmas : lstspriteBtnChoice;
        if (imageBG != null && sprites.Length > 0) imageBG.Sprite = sprites[0];
        if (imgBGChoice != null && sprites.Length > 1) imgBGChoice.Sprite = sprites[1];
        Select(false);
    }

    /// <summary>A limited offer's time left; a row of time 0 shows its dates; any other "Unlimited".</summary>
    public static string TimeText(SpecialPackItem item, LimitedPromotion row, DateTime serverNow)
    {
        // Time that has run out is clamped to zero, so an offer that ended five seconds ago shows
        // zero and not a negative time.
        if (row.timeEnd > 0) return string.Format(CultureInfo.InvariantCulture, END_IN_FORMAT, Utils.ConvertTickTotalToString(Math.Max(0, (item.TimeEnd - serverNow).Ticks)));
        if (row.timeEnd == 0)
        {
            return string.Format(CultureInfo.InvariantCulture, WINDOW_FORMAT, row.dateOpen.Month, row.dateOpen.Day, serverNow.Year,
                row.dateClose.Month, row.dateClose.Day, serverNow.Year + 1);
        }
        return UNLIMITED;
    }

    /// <summary>
    /// A range test on the enum's numeric order: a kind placed between these two members counts as
    /// winter, and reordering the enum changes the result.
    /// </summary>
    private static bool IsWinter(TypeSpecialPack kind) => kind is >= TypeSpecialPack.LittleChristmasPack and <= TypeSpecialPack.FestivalofWinterPack;

    public void Select(bool selected) => objSelect?.SetActive(selected);

    private void Press()
    {
        if (specialPack != null && configPack != null) actionSelect?.Invoke(specialPack, configPack);
    }
}
