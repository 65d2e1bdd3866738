using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The hub of the main menu: the player's avatar, ring, name, level and level bar, the buttons to the
/// features, the rewarded-video button that pays 10 gems, and the once-a-day housekeeping of the
/// menus. The currency bar opens beside it.
/// </summary>
public sealed class PanelMainMenu : PanelHasParticle
{
    public const int NAME_LIMIT = 12;
    public const int VIDEO_GEMS = 10;
    public const int HANDPICKED_PACK_LEVEL = 19;
    public const int MEGA_POWER_PACK_LEVEL = 29;
    public const int AUTO_SOUL_STONE_DAYS = 29;
    public const string VIDEO_LABEL = "SoulStoneAds";
    public const string AVATAR_SPRITE = "avatar_{0}";
    public const string FRAME_SPRITE = "avatarring_{0}";

    public Label? textUser;
    public Label? textLevel;
    public Image? imageAvatar;
    public Image? imageFrame;
    public Image? imageLevelBar;
    public ButtonMultiAction? btnVideoAdsSoulStone;

    /// <summary>The campaign button: it opens the world map once the scene has one.</summary>
    public ButtonMultiAction? btnCampaign;
    public ButtonMultiAction? btnHero;

    /// <summary>Shut until the blacksmith feature opens (its <c>ButtonUnLockRequired</c>).</summary>
    public ButtonMultiAction? btnBlacksmith;
    public ButtonMultiAction? btnTower;
    public ButtonMultiAction? btnTeam;
    public ButtonMultiAction? btnInventory;
    public ButtonMultiAction? btnLibrary;
    public ButtonMultiAction? btnShop;

    /// <summary>The special-pack button: shown while an offer is open.</summary>
    public ButtonMultiAction? btnSpecialPack;
    public ButtonMultiAction? btnChest;

    /// <summary>The seasonal calendar's button: shown while the winter event is on, from 19 to 25 December.</summary>
    public ButtonMultiAction? btnXmasReward;

    public List<ItemIndicate> itemIndicateList = new();
    public Image? itemIndicateBase;


    /// <summary>The remote configuration's winter event switch.</summary>
    public Func<bool> isChristmasEvent = static () => false;

    public static readonly TypeSpecialPack[] ChristmasPacks =
    [
        TypeSpecialPack.LittleChristmasPack, TypeSpecialPack.CozyChristmasPack, TypeSpecialPack.CelebrationofWinterPack, TypeSpecialPack.FestivalofWinterPack,
    ];

    private static readonly PerEngine<int?> s_StartYear = new(static () => null);

    private Routine? waitForCheckDaily;
    private UserInfo? userInfoShown;
    private readonly Action<object?> onAvatar;
    private readonly Action<object?> onLimitedPromotion;

    public PanelMainMenu()
    {
        m_FadeTime = 0.5f;
        m_StartAlpha = 0.5f;
        m_NumDiv = 10f;
        onAvatar = _ => UpdateAvatarInfoUser();
        onLimitedPromotion = _ => UpdateLimitedPromotion();
    }

    private static UserData Record => (UserManager.s_Instance ?? throw new InvalidOperationException("The main menu needs the user manager.")).userData;

    public UserInfo? shownUserInfo => userInfoShown;

    protected override void OnCreate()
    {
        base.OnCreate();
        InitIndicate();
    }

    /// <summary>Each red-dot widget gets its own copy of the dot image, hidden until its check answers.</summary>
    private void InitIndicate()
    {
        if (itemIndicateBase == null) return;
        foreach (var widget in itemIndicateList)
        {
            var dot = SceneObject.Clone(itemIndicateBase.SceneObject, widget.Transform);
            dot.Transform.LocalScale = System.Numerics.Vector3.One;
            dot.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            dot.SetActive(false);
            widget.gameObjectIndicate = dot;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        TimeController.s_Instance?.ConroutineCheckDaily(TimerType.TimeDailyChecker, isNewDay => { if (isNewDay) NewDay(); }, false);
        this.RegisterListener(EventID.UpdateAvatarUser, onAvatar);
        this.RegisterListener(EventID.UpdateLimitedPromotion, onLimitedPromotion);
        UpdateAvatarInfoUser();
        btnVideoAdsSoulStone?.SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.UpdateAvatarUser, onAvatar);
        this.RemoveListener(EventID.UpdateLimitedPromotion, onLimitedPromotion);
        base.OnDestroyed();
    }

    /// <summary>The day's resets of the video counters, in memory until the next save.</summary>
    private void NewDay()
    {
        TimeController.s_Instance?.SetNewDataTimerDontGetTimeServer(TimerType.TimeDailyChecker, 0);
        var shop = Record.userShop;
        shop.numWatchVideoAdsChest = 0;
        shop.numWatchVideoAdsBossFight = 0;
        shop.numWatchVideoAds = 0;
        shop.numEnableShopAutoSoulStone01++;
        if (shop.numEnableShopAutoSoulStone01 > AUTO_SOUL_STONE_DAYS) shop.isEnableShopAutoSoulStone01 = false;
        CheckVideoButton();
    }

    public override void Opening()
    {
        base.Opening();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
        SceneObject.FindFirst<ManagePositionModelInUI>()?.InitModel();
        CheckVideoButton();
        Utils.IS_AT_MAIN_MENU = true;
    }

    public override void Opened()
    {
        base.Opened();
        UpdateAvatarInfoUser();
        if (btnCampaign != null) btnCampaign.Interactable = HasPanel(PanelID.WorldMap);
        if (btnHero != null) btnHero.Interactable = HasPanel(PanelID.Hero);
        bool busy = TutorialManager.s_Instance is { hasTutorial: true } || UIFisrtLookScene.s_Instance is { isShowingEffectUnlock: true };
        if (busy) return;
        if (DailyRewardController.s_Instance is { } daily)
        {
            if (daily.TodayClaimed)
            {
                StopRoutine(waitForCheckDaily);
                waitForCheckDaily = StartRoutine(daily.GetNewNumberRefreshTime());
            }
            daily.SetTimeLoginGame();
        }
        if (TimeController.s_Instance is { IsServerTimeKnown: true } time)
        {
            UpdateChristmasPacks(time.dateTimeUTC);
            CheckShowButtonXmasReward(time.dateTimeUTC);
        }
        UpdateLimitedPromotion();
        if (ShopController.s_Instance is { } shop && shop.CountPackLimitedPromotion() > 0 && !Utils.IS_FIRST_RUNGAME) FirstOffer();
    }

    /// <summary>The winter packs lock outside their dates; inside them each opens again while it was offered at most once.</summary>
    private void UpdateChristmasPacks(DateTime utcNow)
    {
        int startYear = s_StartYear[Engine] ??= utcNow.Year;
        if (ShopController.s_Instance is not { } shop) return;
        foreach (var pack in ChristmasPacks)
        {
            if (!ChristmasWindow.IsOpen(utcNow, startYear)) shop.LockPackSpecial(pack);
            else if (shop.NumviewByPack(pack) <= 1) shop.UnlockPackSpecial(pack, true, true);
        }
    }

    private void CheckShowButtonXmasReward(DateTime utcNow) =>
        btnXmasReward?.SceneObject.SetActive(RemoteController.s_Instance?.isChristmasEvent == true && ChristmasWindow.IsRewardWeek(utcNow));

    /// <summary>Once per run: the event news during the winter event (unless ticked away), else the special packs.</summary>
    private void FirstOffer()
    {
        Utils.IS_FIRST_RUNGAME = true;
        if (isChristmasEvent() && Engine.Settings.GetInt(PanelWhatsNew.KEY_DONT_SHOW_AGAIN, 0) != 1 && HasPanel(PanelID.WhatsNew))
        {
            this.PostEventOpenPanel(PanelID.WhatsNew, true, 1);
            return;
        }
        Utils.IS_SHOW_SPECIALPACK = true;
        if (HasPanel(PanelID.SpecialPack)) this.PostEventOpenPanel(PanelID.SpecialPack, true, 1);
    }

    public override void Closing()
    {
        base.Closing();
        this.PostEventClosePanel(PanelID.Economy, false, 0);
        SceneObject.FindFirst<ManagePositionModelInUI>()?.HideAllModel();
        Utils.IS_AT_MAIN_MENU = false;
    }

    /// <summary>The name cut to 12 letters with "...", and shorter still while wide letters would run past the box.</summary>
    internal static void ShowNameOnOneLine(Label label, string name)
    {
        float width = label.RectTransform?.Size.X ?? float.MaxValue;
        for (int limit = NAME_LIMIT; ; limit--)
        {
            label.Content = Utils.LimitText(name, limit);
            if (limit <= 1 || label.SizesAlong(0).Preferred <= width) return;
        }
    }

    /// <summary>Avatar, ring, name (cut to 12 letters), level and the share of the level done.</summary>
    public void UpdateAvatarInfoUser()
    {
        var info = Record.userInfo;
        userInfoShown = info.Clone();
        if (imageAvatar != null) imageAvatar.Sprite = SpriteFor(AVATAR_SPRITE, info.linkAvatar, Assets.Art.MenuArt.AVATAR_COUNT);
        if (imageFrame != null) imageFrame.Sprite = SpriteFor(FRAME_SPRITE, info.linkFrame, Assets.Art.MenuArt.AVATAR_RING_COUNT);
        if (textUser != null) ShowNameOnOneLine(textUser, info.name);
        int level = info.GetLevel();
        if (textLevel != null) textLevel.Content = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (level > HANDPICKED_PACK_LEVEL) ShopController.s_Instance?.UnlockPackSpecial(TypeSpecialPack.HandpickedPack, false, true);
        if (level > MEGA_POWER_PACK_LEVEL) ShopController.s_Instance?.UnlockPackSpecial(TypeSpecialPack.MegaPowerPack, false, true);
        if (imageLevelBar != null) imageLevelBar.FillAmount = Math.Clamp(info.PercentCurrentLevel(), 0f, 1f);
    }

    /// <summary>The stored picture link is a number; anything else shows the first picture.</summary>
    private static string SpriteFor(string format, string link, int count)
    {
        int index = int.TryParse(link, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n % count : 0;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, index);
    }

    /// <summary>Whether the scene has a panel of that id (without the manager's warning for one it lacks).</summary>
    public static bool HasPanel(PanelID panelID) => PanelObjectManager.s_Instance?.navigator.GetPanelObject(panelID) != null;

    private void CheckVideoButton()
    {
        if (btnVideoAdsSoulStone == null) return;
        if (!VideoAdsController.CanWatchMoreToday(Record.userShop)) btnVideoAdsSoulStone.SceneObject.SetActive(false);
        else if (VideoAdsController.s_Instance is { } ads) ads.CheckButtonViewAds(btnVideoAdsSoulStone);
    }

    /// <summary>Opens the world map, when the scene has one.</summary>
    public void ButtonCampaign()
    {
        if (!HasPanel(PanelID.WorldMap)) return;
        this.PostEventOpenPanel(PanelID.WorldMap, true, 1);
    }

    /// <summary>Opens the hero list, when the scene has one.</summary>
    public void ButtonHero()
    {
        if (!HasPanel(PanelID.Hero)) return;
        this.PostEventOpenPanel(PanelID.Hero, true, 1);
    }

    /// <summary>Opens the blacksmith, when the scene has one.</summary>
    public void ButtonBlacksmith()
    {
        if (!HasPanel(PanelID.Blacksmith)) return;
        this.PostEventOpenPanel(PanelID.Blacksmith, true, 1);
    }

    /// <summary>Opens the panel in place of the hub, when the scene has it.</summary>
    public void Open(PanelID panelID)
    {
        if (HasPanel(panelID)) this.PostEventOpenPanel(panelID, true, 1);
    }

    /// <summary>The special-pack button shows while an offer is open.</summary>
    public void UpdateLimitedPromotion() =>
        btnSpecialPack?.SceneObject.SetActive(ShopController.s_Instance is { } shop && shop.CountPackLimitedPromotion() > 0);

    /// <summary>The special packs in place of the hub, on the latest offer.</summary>
    public void ButtonOpenLimitedPromotion()
    {
        if (ShopController.s_Instance is { } shop) shop.typeSpecialPack = TypeSpecialPack.Non;
        Open(PanelID.SpecialPack);
    }

    /// <summary>Opens the shop on a tab in place of the hub.</summary>
    public void OpenPanel(TypeTabShop shopType)
    {
        if (ShopController.s_Instance is not { } shop) return;
        shop.ChooseTab(shopType);
        Open(PanelID.Shop);
    }

    public void ButtonSetting() => this.PostEventOpenPanel(PanelID.Setting, false, 0);

    /// <summary>
    /// In a clan: its page. Otherwise the clan leaderboard, where a clan is found or started; in a scene
    /// without the leaderboard, the clan screen's create panel.
    /// </summary>
    public void ButtonClan()
    {
        if (Social.ClanController.s_Instance is not { } clans) return;
        if (clans.CheckHasJoinClan())
        {
            Utils.TYPE_PANEL_CLAN_CURRENT = TypePanelClan.PanelClanOfMem;
            Utils.ID_CLAN_VIEW = clans.GetIDClanCurrent();
        }
        else if (HasPanel(PanelID.Leaderboard) && Social.RankingController.s_Instance is { } boards)
        {
            boards.OpenPanelLeaderboard(LeaderBoardType.ClanRank, false);
            return;
        }
        else Utils.TYPE_PANEL_CLAN_CURRENT = TypePanelClan.PanelCreateClan;
        Open(PanelID.Clan);
    }

    /// <summary>A watched video adds one to the day's count and pays 10 gems through the record.</summary>
    public void ButtonVideoSoulStone()
    {
        if (VideoAdsController.s_Instance is not { } ads) return;
        ads.ShowVideoAds(() =>
        {
            var record = Record;
            record.userShop.numWatchVideoAds++;
            record.AddItem(Data.RewardType.Gem, VIDEO_GEMS, null);
            CheckVideoButton();
            AnalyticsController.s_Instance?.LogEventByPlatform(AnalyticsEvent.VideoAdsSuccess, VIDEO_LABEL);
        }, null);
    }
}
