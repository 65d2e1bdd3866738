/*
 * Edits the current clan's name, icon and frame. Opening copies the stored values into the input
 * and two picked indexes; choosing a cell changes only those indexes and the large pictures.
 * ButtonSave decides whether the name needs a lookup, and both ways end in SaveClanInfo, which
 * sends all three values together. The pop-up closes and posts the reload event only when the
 * update returns a header.
 */
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens.Clans;

/// <summary>
/// The leader's clan settings: the name, the icon and the frame (frame 0 always, others once the clan
/// has unlocked them). A changed name must be free, the clan's own name in another case included.
/// </summary>
internal sealed class PopupSettingClan : BasePanel
{
    public const int POPUP_FONT_SIZE = 34;

    /// <summary>What a locked frame cell says: nothing in the game unlocks clan frames yet.</summary>
    public const string FRAME_LOCKED_TEXT = "Locked";

    public Image? imgIconClan;
    public Image? imgFrameClan;
    public InputField? inputNameClan;
    public ItemIconSetting? poolImageIcon;
    public ItemIconSetting? poolImageFrame;

    private readonly List<ItemIconSetting> iconCells = [];
    private readonly List<ItemIconSetting> frameCells = [];
    /// <summary>
    /// Picks not yet saved; LoadInfoClan overwrites them with the clan's stored pictures, so
    /// closing without saving drops them at the next opening.
    /// </summary>
    private int iconPicked;
    private int framePicked;

    public (int Icon, int Frame) pickedPictures => (iconPicked, framePicked);

    /// <summary>One text per clan frame: none for frame 0, which is always open.</summary>
    public static string[] FrameUnlockTexts() =>
        Enumerable.Range(0, Assets.Art.ClanArt.FRAME_COUNT).Select(index => index == 0 ? "" : FRAME_LOCKED_TEXT).ToArray();

    /// <summary>
    /// Looked up on each use, so a clan replaced while the pop-up is open is the one read next.
    /// </summary>
    private static ClanModel? Clan => ClanController.s_Instance?.clanCurrent;

    public override void Opening()
    {
        base.Opening();
        LoadInfoClan();
    }

    public void LoadInfoClan()
    {
        if (Clan is not { } clan) return;
        var header = clan.ClanInfo;
        if (inputNameClan != null) inputNameClan.Text = header.nameClan;
        // Stored pictures are texts while the picks are indexes; Index converts on loading and
        // ClanPictures.Text converts back for display and saving.
        iconPicked = ClanPictures.Index(header.avatarClan, ClanPictures.Icons);
        framePicked = ClanPictures.Index(header.frameClan, ClanPictures.Frames);
        // The picks must be set before this and the two cell loads, which draw and mark whatever
        // they hold.
        ShowPicked();
        LoadAvatar();
        LoadFrameAvatar();
    }

    /// <summary>
    /// No icon is ever locked, so the click handler ignores the locked flag.
    /// </summary>
    public void LoadAvatar() =>
        ClanPictures.ShowCells(poolImageIcon, iconCells, ClanPictures.Icons, iconPicked, _ => false, (index, _) => ActionSelectIconClan(index));

    /// <summary>
    /// A frame is locked unless it is frame 0 or its text is in the clan's list. With only frame 2
    /// listed, 0 and 2 can be picked and 1 cannot. Lock texts come from UIConfig by index; with
    /// three texts, frame 3 falls back to FRAME_LOCKED_TEXT.
    /// </summary>
    public void LoadFrameAvatar()
    {
        var unlocked = Clan?.ListFrameClan ?? [];
        var texts = UIConfig.s_Instance?.listUnlockFrameClan ?? [];
        ClanPictures.ShowCells(poolImageFrame, frameCells, ClanPictures.Frames, framePicked,
            index => index != 0 && !unlocked.Contains(ClanPictures.Text(index)),
            (index, locked) =>
            {
                // A click on a locked cell leaves the picked frame as it was.
                if (!locked) ActionSelectFrameClan(index);
            },
            index => index < texts.Length ? texts[index] : FRAME_LOCKED_TEXT);
    }

    public void ActionSelectIconClan(int indexList)
    {
        iconPicked = indexList;
        ShowPicked();
        // Moves the mark among the existing cells, so a click does not need the whole list shown
        // again.
        ClanPictures.Mark(iconCells, indexList);
    }

    public void ActionSelectFrameClan(int indexList)
    {
        framePicked = indexList;
        ShowPicked();
        ClanPictures.Mark(frameCells, indexList);
    }

    private void ShowPicked()
    {
        if (imgIconClan != null) UIOverlay.LoadAvatar(ClanPictures.Text(iconPicked), imgIconClan, ClanPictures.Icons);
        if (imgFrameClan != null) UIOverlay.LoadAvatar(ClanPictures.Text(framePicked), imgFrameClan, ClanPictures.Frames);
    }

    public void ButtonSave()
    {
        string typed = inputNameClan?.Text ?? "";
        if (typed.Length == 0)
        {
            PopupMessageManager.ShowPoupOk(this, GameConfig.TITLE_ERROR, GameConfig.TEXT_ERRORCONTENT_CONVERTDATA);
            return;
        }
        if (Clan is not { } clan || ClanController.s_Instance is not { } clans) return;
        // An unchanged name skips the lookup, which would find this clan's own name and call it
        // taken. Saving only a new icon or frame goes this way. The comparison is exact, so a
        // change of case is looked up.
        if (typed == clan.ClanInfo.nameClan)
        {
            SaveClanInfo();
            return;
        }
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this, 1);
        clans.CheckExistsNameClan(typed.Trim(), taken =>
        {
            // Hidden before either outcome, with the same 1 it was shown with; SaveClanInfo then
            // shows a circle of its own for the update.
            PopupMessageManager.HideLoadingCircle(this, 1, false);
            if (taken) PopupMessageManager.ShowPoupOk(this, GameConfig.MESSAGE_NOTICE, GameConfig.TEXT_TITLE_INPUTNAMECLAN, POPUP_FONT_SIZE);
            else SaveClanInfo();
        });
    }

    public void SaveClanInfo()
    {
        // Checked here too because this method is public and the name lookup may answer after the
        // clan has been left.
        if (inputNameClan == null || ClanController.s_Instance is not { } clans || !clans.CheckHasJoinClan()) return;
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this, 1);
        clans.UpdateSettingClan(clans.GetIDClanCurrent(), inputNameClan.Text.Trim(), ClanPictures.Text(iconPicked), ClanPictures.Text(framePicked), header =>
        {
            PopupMessageManager.HideLoadingCircle(this, 1, false);
            // Without a header nothing was confirmed, so the pop-up stays open with the typed name
            // and picks still in place.
            if (header is null) return;
            PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_TITLE_SUCCESS, GameConfig.TEXT_TITLEUPDATE_SUCCESS);
            SetActivePanel(false);
            this.PostEvent(EventID.ReloadPanelInfoClan, null);
        });
    }

    public void ButtonBack() => SetActivePanel(false);
}
