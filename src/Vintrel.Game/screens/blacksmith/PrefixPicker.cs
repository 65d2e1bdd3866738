using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Platform;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The reforge side's prefix picker: for an item without prefix a drop-down of the four first-tier stones
/// (the head is the choice, HP at every load); for an item with one the next tier's stone (the current one
/// over 0 at tier 4) and the reset earned with rewarded videos.
/// </summary>
internal sealed class PrefixPicker : Component
{
    public const string VIDEO_TITLE = "WATCH VIDEO SUCCESSFULLY!";
    public const int VIDEO_FONT_SIZE = 34;
    public const string VIDEO_LABEL = "ResetPrefix";
    public const string STATE = "IsOpen";

    public SceneObject? panelPrefix;
    public SceneObject? gameObjectDropDown;
    public SceneObject? gameObjectButtonReset;
    public SceneObject? gameObjectIconDrop;
    public ItemPrefix? itemTutorial;
    public ItemPrefix[] itemList = [];
    public Label? txtTimesVideoAds;
    public ButtonMultiAction? btnResetPrefixVideo;
    public Animator? animPrefixPicker;

    private bool isOpen;
    private bool wasOpened;
    private PrefixInfo? data;
    private readonly ItemTransfer itemTransfer = new();
    private int indexPicked;
    private bool isPickPrefix;
    private Routine? videoCheck;

    public bool IsOpen => isOpen;

    private static BlacksmithController? Controller => BlacksmithController.s_Instance;

    private static UserShop? Shop => UserManager.s_Instance?.userData.userShop;

    protected override void OnCreate()
    {
        if (Controller is not { } c) return;
        c.OnPickItem += OnPickItem;
        c.OnChangeMode += OnChangeMode;
        c.OnSucced += OnPickItem;
        c.OnTogglePanelPrefix += ClickTogglePrefix;
    }

    protected override void OnDestroyed()
    {
        if (Controller is not { } c) return;
        c.OnPickItem -= OnPickItem;
        c.OnChangeMode -= OnChangeMode;
        c.OnSucced -= OnPickItem;
        c.OnTogglePanelPrefix -= ClickTogglePrefix;
    }

    private void OnChangeMode(BlacksmithMode mode, bool hasItemOwned)
    {
        if (mode == BlacksmithMode.Reforge) LoadData();
        else panelPrefix?.SetActive(false);
    }

    private void OnPickItem(BlacksmithMode mode)
    {
        if (mode == BlacksmithMode.Reforge) LoadData();
    }

    public void LoadData()
    {
        if (Controller is not { } c || !c.HasItemOwned())
        {
            panelPrefix?.SetActive(false);
            return;
        }
        ClosePrefixPicker();
        var info = data = c.GetPrefixInfo();
        if (info.hasPrefix)
        {
            var p = info.amountInitPrefix.idPrefix;
            if (PrefixIds.LevelOf(p) == PrefixIds.LEVELS) LoadPrefixStone(0, p, PrefixManager.s_Instance?.GetAmountCurrentPrefix(p) ?? 0, 0);
            else LoadPrefixStone(0, p + 1, info.amountInitPrefix.amountOwner, info.amountInitPrefix.amountRequire);
            CopyHeadToTutorial();
        }
        else
        {
            LoadPrefixList(c);
            c.SetPrefixPicked(PrefixType.HP);
        }
        gameObjectButtonReset?.SetActive(info.hasPrefix);
        if (info.hasPrefix) RefreshVideo();
        else btnResetPrefixVideo?.SceneObject.SetActive(false);
        gameObjectIconDrop?.SetActive(!info.hasPrefix);
        panelPrefix?.SetActive(true);
    }

    private void LoadPrefixList(BlacksmithController c)
    {
        var entries = c.GetPrefixInfoList();
        for (var i = 0; i < itemList.Length && i < entries.Length; i++)
            LoadPrefixStone(i, entries[i].idPrefix, entries[i].amountOwner, entries[i].amountRequire);
        CopyHeadToTutorial();
    }

    private void LoadPrefixStone(int cell, int prefixID, int owned, int required)
    {
        if (cell >= itemList.Length) return;
        itemTransfer.idItem = prefixID;
        itemTransfer.level = 1;
        itemTransfer.name = "";
        itemTransfer.sprite = CSVLoad.s_Instance?.GetPrefix(prefixID).sprite;
        itemTransfer.amount = owned;
        itemTransfer.amountRequire = required;
        itemTransfer.itemType = RewardType.Prefix;
        itemTransfer.LoadPickerIndexBGBorder();
        itemList[cell].SetData(itemTransfer, PrefixIds.TypeOf(prefixID), PickPrefix);
    }

    private void CopyHeadToTutorial()
    {
        if (itemTutorial == null || itemList.Length == 0) return;
        itemTutorial.SetData(itemList[0].itemTransfer, itemList[0].prefixType, null);
    }

    public void ClickTogglePrefix()
    {
        if (isOpen) ClosePrefixPicker();
        else OpenPrefixPicker();
    }

    /// <summary>Opens only for an item without prefix; the first opening ever starts the drop-down's animation from its closed state.</summary>
    public void OpenPrefixPicker()
    {
        if (data is not { hasPrefix: false }) return;
        isOpen = true;
        if (!wasOpened) animPrefixPicker?.Reset();
        wasOpened = true;
        Animate(true);
    }

    public void ClosePrefixPicker()
    {
        isOpen = false;
        Animate(false);
    }

    /// <summary>A choice closes the drop-down and is applied once it has closed (the closing's end runs <see cref="SwapItem"/>).</summary>
    public void PickPrefix(int index)
    {
        indexPicked = index;
        isPickPrefix = true;
        ClosePrefixPicker();
    }

    /// <summary>Unrolls or rolls up the drop-down; without its animation it shows or hides at once and a choice applies at once.</summary>
    private void Animate(bool open)
    {
        if (animPrefixPicker?.Controller != null)
        {
            animPrefixPicker.SetBool(STATE, open);
            return;
        }
        gameObjectDropDown?.SetActive(open);
        if (!open) SwapItem();
    }

    /// <summary>The chosen stone becomes the head; the former head takes its place in the list.</summary>
    public void SwapItem()
    {
        if (!isPickPrefix || indexPicked <= 0 || indexPicked >= itemList.Length) return;
        isPickPrefix = false;
        var chosen = itemList[indexPicked];
        var head = itemList[0];
        var chosenType = chosen.prefixType;
        chosen.PickPrefix();
        itemTransfer.Copy(chosen.itemTransfer);
        chosen.SetData(head.itemTransfer, head.prefixType, null);
        head.SetData(itemTransfer, chosenType, null);
        CopyHeadToTutorial();
    }

    public void ButtonResetPrefixByVideo() => VideoAdsController.s_Instance?.ShowVideoAds(OnVideoWatched, null);

    private void OnVideoWatched()
    {
        if (Shop is not { } shop) return;
        var message = PrefixVideoReward.Reward(shop, ClickReset);
        if (txtTimesVideoAds != null) txtTimesVideoAds.Content = PrefixVideoReward.Counter(shop);
        if (shop.numWatchVideoAdsPrefix > 0) RefreshVideo();
        PopupMessageManager.ShowPoupOk(this, VIDEO_TITLE, message, VIDEO_FONT_SIZE);
        ServerManager.Save(null, null, true);
        AnalyticsController.s_Instance?.LogEventByPlatform(AnalyticsEvent.VideoAdsSuccess, VIDEO_LABEL);
    }

    /// <summary>Takes the prefix of the picked reforge item away; the controller's pick event reloads the screen.</summary>
    public void ClickReset()
    {
        gameObjectButtonReset?.SetActive(false);
        btnResetPrefixVideo?.SceneObject.SetActive(false);
        gameObjectIconDrop?.SetActive(true);
        if (data != null) data.hasPrefix = false;
        Controller?.ResetPrefix();
    }

    /// <summary>The counter text, and the video button hidden until a video is ready (one wait at a time).</summary>
    private void RefreshVideo()
    {
        if (Shop is { } shop && txtTimesVideoAds != null) txtTimesVideoAds.Content = PrefixVideoReward.Counter(shop);
        if (btnResetPrefixVideo == null || VideoAdsController.s_Instance is not { } ads) return;
        StopRoutine(videoCheck);
        videoCheck = null;
        videoCheck = ads.CheckButtonViewAds(btnResetPrefixVideo);
    }
}
