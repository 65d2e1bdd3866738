using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Profiles;

/// <summary>
/// The own profile: the current avatar and frame, the name and the rename, and two pickers. Avatar 0
/// is not offered; frames unlock with the player level. A pick is shown and kept at once and saved;
/// a failed save keeps it on screen and in memory for the next save.
/// </summary>
internal sealed class UI_InfoUser : PanelObject
{
    public const int NAME_LIMIT = 12;
    public const int PRICE_CHANGE_NAME = 50;

    public Image? imgIcon;
    public Image? imgFrame;
    public Label? nameUser;
    public ItemIconSetting? poolImageIcon;
    public ItemIconSetting? poolImageFrame;

    private readonly List<ItemIconSetting> iconCellsMade = [];
    private readonly List<ItemIconSetting> frameCellsMade = [];
    private int iconPicked;
    private int framePicked;
    private readonly Action<object?> onRenamed;

    public UI_InfoUser() => onRenamed = _ => { if (currentIsActive) LoadInfoUser(); };

    public int indexIconSelect => iconPicked;

    public int indexFrameSelect => framePicked;

    public IReadOnlyList<ItemIconSetting> iconCells => iconCellsMade;

    public IReadOnlyList<ItemIconSetting> frameCells => frameCellsMade;

    private static UserData? Record => UserManager.s_Instance?.userData;

    private static Assets.SpriteContainer Sprites => Cells.CellStyle.Sprites;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.UpdateAvatarUser, onRenamed);
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.UpdateAvatarUser, onRenamed);
        base.OnDestroyed();
    }

    public override void Opening()
    {
        base.Opening();
        LoadInfoUser();
    }

    public void LoadInfoUser()
    {
        if (Record is not { } record) return;
        var info = record.userInfo;
        if (nameUser != null) nameUser.Content = Utils.LimitText(info.name, NAME_LIMIT);
        var sprites = Sprites;
        iconPicked = ReadIndex(info.linkAvatar);
        framePicked = ReadIndex(info.linkFrame);
        if (imgIcon != null) UIOverlay.LoadAvatar(info.linkAvatar, imgIcon, sprites.spritesAvatarPlayer);
        if (imgFrame != null) UIOverlay.LoadAvatar(info.linkFrame, imgFrame, sprites.spritesFrameUser);
        LoadAvatar();
        LoadFrameAvatar();
    }

    /// <summary>One cell per avatar but the first: the cell at k shows and picks avatar k + 1.</summary>
    public void LoadAvatar()
    {
        if (poolImageIcon == null) return;
        var avatars = Sprites.spritesAvatarPlayer;
        CellCache.CacheFromList(Math.Max(0, avatars.Length - 1), iconCellsMade, poolImageIcon.SceneObject, poolImageIcon.Transform.Parent!, (k, cell) =>
        {
            cell.SetActive(true);
            cell.SetValue(avatars[k + 1], false, k + 1 == iconPicked, k + 1, ActionSelectIcon);
        });
    }

    /// <summary>One cell per frame; a frame not in the unlocked list is locked and tells how it unlocks.</summary>
    public void LoadFrameAvatar()
    {
        CheckUnlockFrame();
        if (poolImageFrame == null || Record is not { } record) return;
        var frames = Sprites.spritesFrameUser;
        var unlocked = record.userInfo.lstFrameUnlock;
        CellCache.CacheFromList(frames.Length, frameCellsMade, poolImageFrame.SceneObject, poolImageFrame.Transform.Parent!, (k, cell) =>
        {
            cell.SetActive(true);
            bool locked = !unlocked.Contains(Text(k));
            cell.SetValue(frames[k], locked, k == framePicked, k, ActionSelectFrame);
            if (locked) cell.SetTextUnlock(true, FrameUnlockText(k));
        });
    }

    /// <summary>Adds every frame the player's level has reached; saves once when one was added.</summary>
    public void CheckUnlockFrame()
    {
        if (Record is not { } record || FrameUnlockController.s_Instance is not { } frames) return;
        int level = record.userInfo.GetLevel();
        var unlocked = record.userInfo.lstFrameUnlock;
        bool added = false;
        for (int k = 0; k < frames.listLevelUnlock.Length; k++)
        {
            int needed = frames.listLevelUnlock[k];
            if (needed == -1 || level < needed || unlocked.Contains(Text(k))) continue;
            unlocked.Add(Text(k));
            added = true;
        }
        if (added) ServerManager.Save(null, null, true);
    }

    /// <summary>Avatars are never locked: the pick is shown, kept and saved; a saved pick tells the menus.</summary>
    public void ActionSelectIcon(int indexList, bool isLock)
    {
        if (Record is not { } record) return;
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this, 1);
        iconPicked = indexList;
        record.userInfo.linkAvatar = Text(indexList);
        if (imgIcon != null) UIOverlay.LoadAvatar(record.userInfo.linkAvatar, imgIcon, Sprites.spritesAvatarPlayer);
        foreach (var cell in iconCellsMade) cell.SelectIcon = cell.index == indexList;
        ServerManager.Save(saved =>
        {
            if (saved) this.PostEvent(EventID.UpdateAvatarUser);
            PopupMessageManager.HideLoadingCircle(this, 1, false);
        }, null, false);
    }

    /// <summary>A locked frame does nothing; otherwise as for the avatar, without telling the menus.</summary>
    public void ActionSelectFrame(int indexList, bool isLock)
    {
        if (isLock || Record is not { } record) return;
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this, 1);
        framePicked = indexList;
        record.userInfo.linkFrame = Text(indexList);
        if (imgFrame != null) UIOverlay.LoadAvatar(record.userInfo.linkFrame, imgFrame, Sprites.spritesFrameUser);
        foreach (var cell in frameCellsMade) cell.SelectIcon = cell.index == indexList;
        ServerManager.Save(_ => PopupMessageManager.HideLoadingCircle(this, 1, false), null, false);
    }

    /// <summary>The rename panel: free the first time, 50 Soul Stones afterwards.</summary>
    public void ButtonChangeName()
    {
        if (Record is not { } record || UIFisrtLookScene.s_Instance is not { } scene) return;
        int price = record.userInfo.isFirstChangeName ? PRICE_CHANGE_NAME : 0;
        string unit = ResourceManager.s_Instance?.GetUnitOnItem(RewardType.Gem) ?? "";
        scene.ShowPanelInputField(record.userInfo.name, price, unit);
    }

    /// <summary>Everything is kept as it is picked, so the save only confirms and closes.</summary>
    public void ButtonSave()
    {
        if (string.IsNullOrWhiteSpace(Record?.userInfo.name))
        {
            PopupMessageManager.ShowPoupOk(this, GameConfig.TITLE_ERROR, GameConfig.TEXT_ERRORCONTENT_CONVERTDATA);
            return;
        }
        PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_TITLE_SUCCESS, GameConfig.TEXT_TITLEUPDATE_SUCCESS);
        ButtonBack();
    }

    public void ButtonBack() => this.PostEventClosePanel(PanelID.PanelInfoUser, false, 0);

    private static string FrameUnlockText(int k) =>
        FrameUnlockController.s_Instance is { } frames && k < frames.listTextUnlock.Length ? frames.GetTextFrameUnlock(k) : "";

    private static int ReadIndex(string link) =>
        int.TryParse(link, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index) ? index : 0;

    private static string Text(int index) => index.ToString(CultureInfo.InvariantCulture);
}
