/*
 * Creates a clan from a typed name and a picked icon. ButtonCreateClan runs as a chain: local
 * checks of stones and name, then the name lookup, then the creation, and each step starts only in
 * the reply of the one before. Any failure shows a pop-up and ends the chain with the panel still
 * open. Success closes it and opens the clan page on the new id.
 */
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>
/// Starting a clan: a name, an icon and 50 Soul Stones. The name must be free (compared trimmed, in any
/// case); the stones are taken only after the clan is stored.
/// </summary>
internal sealed class PanelCreateClan : BasePanel
{
    public const int PRICE_GEMS = 50;
    public const int POPUP_FONT_SIZE = 34;
    public const string SYNC_FAILED = "Error when sync to server";

    public InputField? inputNameClan;
    public ItemIconSetting? poolImage;
    public BasePanel? panelClanInfo;

    private readonly List<ItemIconSetting> iconCells = [];
    private int iconPicked;

    public int pickedIcon => iconPicked;

    public override void Opening()
    {
        base.Opening();
        LoadInfoCreateClan();
    }

    public void LoadInfoCreateClan()
    {
        // Each opening starts again from icon 0, and the same value marks the cell when the cells
        // are shown.
        iconPicked = 0;
        ClanPictures.ShowCells(poolImage, iconCells, ClanPictures.Icons, iconPicked, _ => false, (index, _) => ActionSelectIcon(index));
    }

    public void ActionSelectIcon(int indexIcon)
    {
        iconPicked = indexIcon;
        ClanPictures.Mark(iconCells, indexIcon);
    }

    public void ButtonCreateClan()
    {
        if (UserManager.s_Instance?.userData is not { } record || ClanController.s_Instance is not { } clans) return;
        // Checked before the server is asked: 49 stones stop here, 50 go on.
        if (!record.userInfo.CheckEnougItem(RewardType.Gem, PRICE_GEMS))
        {
            PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_TITLE_SHOP, GameConfig.TEXT_TITLE_SHOP_NOT_ENOUGH_GEM);
            return;
        }
        string typed = inputNameClan?.Text ?? "";
        string name = typed.Trim();
        // A name of spaces alone trims to nothing and is refused.
        if (name.Length == 0)
        {
            PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_ERRORCONTENT_CONVERTDATA, GameConfig.TEXT_ERRORCONTENT_CONVERTDATA);
            return;
        }
        // Copied now, so picking another icon while the name lookup runs does not change the clan
        // being created.
        int icon = iconPicked;
        clans.CheckExistsNameClan(name, taken =>
        {
            if (taken)
            {
                PopupMessageManager.ShowPoupOk(this, GameConfig.MESSAGE_NOTICE, GameConfig.TEXT_TITLE_INPUTNAMECLAN, POPUP_FONT_SIZE);
                return;
            }
            clans.CreateClanData(typed, icon, id =>
            {
                // An empty id reports that the clan was not stored; returning here leaves the
                // stones untouched.
                if (id.Length == 0)
                {
                    PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_ERRORTITLE, SYNC_FAILED);
                    return;
                }
                record.SubItem(RewardType.Gem, PRICE_GEMS, null);
                // Set before the clan page is activated, so the page can already read the new
                // clan's id.
                Utils.ID_CLAN_VIEW = id;
                SetActivePanel(false);
                panelClanInfo?.SetActivePanel(true);
                Utils.TYPE_PANEL_CLAN_CURRENT = TypePanelClan.PanelClanOfMem;
            });
        });
    }
}
