using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The event news pages, shown once per run during the winter event: each page leads to its pack or
/// to the event panel; closing without going on opens the special packs once per run; a ticked toggle
/// keeps the pages from showing in later runs.
/// </summary>
internal sealed class PanelWhatsNew : PanelObject
{
    public const string KEY_DONT_SHOW_AGAIN = "DontShowAgain";
    public const string JOIN_EVENT = "Join Event";

    public ButtonMultiAction? toggleDontShow;
    public ButtonMultiAction? buttonOpenPanel;
    public Label? textButtonOpenPanel;
    public PagedScrollSnap? pages;

    /// <summary>The shop's chosen pack lives here until the shop exists.</summary>

    private bool dontShow;
    private bool isTicked;
    private bool isShowPromo;
    private PanelID openTarget = PanelID.Non;

    public bool isDontShowTicked => isTicked;

    public PanelID buttonTarget => openTarget;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dontShow = isTicked = Engine.Settings.GetInt(KEY_DONT_SHOW_AGAIN, 0) == 1;
        ShowToggle();
        if (pages != null) pages.PageChanged += PageChange;
        PageChange(0);
    }

    public void PageChange(int page)
    {
        (TypeSpecialPack pack, string text, PanelID target) = page switch
        {
            0 => (TypeSpecialPack.CozyChristmasPack, JOIN_EVENT, PanelID.SpecialPack),
            1 => (TypeSpecialPack.FestivalofWinterPack, JOIN_EVENT, PanelID.SpecialPack),
            2 => (TypeSpecialPack.Non, JOIN_EVENT, PanelID.PanelXmasEvent),
            _ => (TypeSpecialPack.Non, "", PanelID.Non),
        };
        if (ShopController.s_Instance is { } shop) shop.typeSpecialPack = pack;
        openTarget = target;
        if (textButtonOpenPanel != null) textButtonOpenPanel.Content = text;
    }

    /// <summary>The open button: leads to its panel; going on to the packs is remembered.</summary>
    public void ButtonBuyNow()
    {
        if (openTarget == PanelID.Non || !PanelMainMenu.HasPanel(openTarget)) return;
        if (openTarget == PanelID.SpecialPack) isShowPromo = true;
        this.PostEventOpenPanel(openTarget, true, 1);
    }

    public void ToggleDontShow()
    {
        isTicked = !isTicked;
        ShowToggle();
    }

    public void ButtonClose()
    {
        if (ShopController.s_Instance is { } shop) shop.typeSpecialPack = TypeSpecialPack.Non;
        if (!isShowPromo && !Utils.IS_SHOW_SPECIALPACK && PanelMainMenu.HasPanel(PanelID.SpecialPack))
        {
            Utils.IS_SHOW_SPECIALPACK = true;
            this.PostEventAsynOpenPanel(PanelID.SpecialPack);
            return;
        }
        this.PostEventClosePanel(panelID, true, 1);
    }

    public override void Closing()
    {
        base.Closing();
        if (isTicked == dontShow) return;
        dontShow = isTicked;
        Engine.Settings.SetInt(KEY_DONT_SHOW_AGAIN, dontShow ? 1 : 0);
    }

    private void ShowToggle()
    {
        if (toggleDontShow?.imageButton is { } image) image.Sprite = isTicked ? MenuUi.BUTTON_GREEN : MenuUi.BUTTON_GREY;
    }
}
