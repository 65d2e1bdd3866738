/*
 * Builds the main menu's object tree in code and hands back panels whose fields already point at
 * their widgets. Canvas makes the root, and its Transform can then be passed as the parent to
 * MainMenu and CurrencyBar, which do not depend on each other. Click handlers capture the panel
 * they belong to, so the panel is made before its buttons. Three small helpers turn a row or place
 * number into a position, and Locked adds a gate to a finished button. The class keeps no state
 * beyond its layout constants; what must be found again later is stored on the returned panel.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Data;
using Vintrel.Game.Social;
using Vintrel.Game.Story;

namespace Vintrel.Game.Screens;

/// <summary>The main menu's widgets as builder code: the backdrop, the hub panel and the currency bar.</summary>
internal static class MainMenuBuilder
{
    public const string CANVAS_NAME = "UIMainMenu";
    public const string BACKDROP_SPRITE = "menubg_main";
    public const string CAMPAIGN_TEXT = "Campaign";
    public const string VIDEO_TEXT = "+10";
    public const string HERO_TEXT = "Heroes";
    public const string BLACKSMITH_TEXT = "Blacksmith";
    public const string TOWER_TEXT = "Tower";
    public const string TEAM_TEXT = "Team";
    public const string MASTERY_TEXT = "Mastery";
    public const string QUESTS_TEXT = "Quests";
    public const string INVENTORY_TEXT = "Inventory";
    public const string LIBRARY_TEXT = "Library";
    public const string MAIL_TEXT = "Mail";
    public const string LEADERBOARD_TEXT = "Leaderboard";
    public const string LEAGUE_TEXT = "League";
    public const string SHOP_TEXT = "Shop";
    public const string SPECIAL_PACK_TEXT = "Offers";
    public const string CLAN_MISSIONS_TEXT = "Clan missions";
    public const string CHEST_TEXT = "Chest";
    public const string CLAN_TEXT = "Clan";
    public const string CALENDAR_TEXT = "Daily";
    public const string XMAS_TEXT = "Xmas";

    /// <summary>
    /// Anchors are fractions of the parent with y pointing up, so (0, 1) is the upper left corner.
    /// Offsets count from the anchor: under a top anchor a negative y goes down, and under a right
    /// anchor a negative x goes left.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>The menu canvas with its backdrop and its moving scenery; the panels go under it.</summary>
    public static SceneObject Canvas()
    {
        var root = ShellUi.Canvas(CANVAS_NAME, 1);
        var backdrop = ShellUi.Stretched("Backdrop", root.Transform).AddComponent<Image>();
        backdrop.Sprite = BACKDROP_SPRITE;
        // The backdrop spans the whole canvas, so it must not take pointer hits meant for the
        // menu.
        backdrop.CatchesPointer = false;
        MenuScenery.MainMenu(root.Transform);
        return root;
    }

    /// <summary>
    /// Builds the hub panel under the parent and returns it with its fields filled. Buttons that
    /// get no field, such as quests, mail and settings, rely wholly on the handlers and components
    /// attached here; to change one from the panel later, give it a field first.
    /// </summary>
    public static PanelMainMenu MainMenu(Transform parent)
    {
        var panel = ShellUi.Panel<PanelMainMenu>("PanelMainMenu", parent, Vector2.Zero, Vector2.Zero, default);
        panel.panelID = PanelID.MainMenu;
        // The panel is created with zero size and then stretched over its parent, so the corner
        // anchors of its children refer to the parent's corners.
        panel.RectTransform!.Stretch();
        var t = panel.Transform;

        // Positions mean centres: 560 by 180 at (300, -110) leaves 20 units to the left and top
        // edges. The children below count from the plate's own centre, so their x must stay within
        // -280 to 280.
        var profile = ShellUi.Node("Profile", t, new Vector2(300f, -110f), new Vector2(560f, 180f), TopLeft);
        var profileBack = MenuUi.Sliced(profile, MenuUi.WINDOW_DARK);
        var openProfile = profile.AddComponent<ButtonMultiAction>();
        // The whole plate is the button. It is assembled by hand from a plain node, so its image
        // has to be assigned here, both as the button's image and as its target graphic.
        openProfile.imageButton = profileBack;
        openProfile.TargetGraphic = profileBack;
        MenuUi.HoverTints(openProfile);
        openProfile.onClick.Add(() => panel.PostEventOpenPanel(PanelID.PanelInfoUser, false, 0));
        var p = profile.Transform;
        panel.imageAvatar = MenuUi.Picture("Avatar", p, "avatar_0", new Vector2(-190f, 0f), new Vector2(150f, 150f));
        // The ring shares the avatar's centre and is 16 units larger, which leaves 8 showing on
        // each side. Move the two together.
        panel.imageFrame = MenuUi.Picture("Frame", p, "avatarring_0", new Vector2(-190f, 0f), new Vector2(166f, 166f));
        panel.textUser = MenuUi.Text("Name", p, "", 40, new Vector2(90f, 40f), new Vector2(360f, 56f), TextAlignment.MiddleLeft);
        // A long name must stay on one line: its box ends at y 12 and the level text begins at y
        // 8, so a second line would run into it.
        panel.textUser.Wrap = false;
        MenuUi.Text("LevelCaption", p, "Level", 30, new Vector2(-40f, -14f), new Vector2(100f, 40f), TextAlignment.MiddleLeft);
        panel.textLevel = MenuUi.Text("Level", p, "", 34, new Vector2(40f, -14f), new Vector2(120f, 44f), TextAlignment.MiddleLeft);
        panel.imageLevelBar = MenuUi.FillBar("LevelBar", p, new Vector2(80f, -56f), new Vector2(340f, 22f));

        panel.btnVideoAdsSoulStone = MenuUi.Button("BtnVideoSoulStone", t, VIDEO_TEXT, new Vector2(150f, -270f), new Vector2(240f, 100f),
            panel.ButtonVideoSoulStone, MenuUi.BUTTON_GREEN, "menuicon_video", TopLeft);

        // The side screens stand in a column down the right edge and a row along the ground, so the
        // castle and the heroes in the middle stay in sight; Campaign is the large corner button.
        panel.btnCampaign = MenuUi.Button("BtnCampaign", t, CAMPAIGN_TEXT, new Vector2(-260f, 170f), new Vector2(420f, 150f), panel.ButtonCampaign,
            MenuUi.BUTTON_ORANGE, "menuicon_campaign", BottomRight, 48);
        panel.btnCampaign.buttonTutorialID = ButtonTutorialID.WorldMap;
        // The bottom row is placed by hand, not by a step. Hero's centre is 440 left of Campaign's
        // and their half widths add up to 210 + 190 = 400, leaving a gap of 40; the next two gaps
        // are 20. Widening one button means moving its neighbours.
        panel.btnHero = MenuUi.Button("BtnHero", t, HERO_TEXT, new Vector2(-700f, 170f), new Vector2(380f, 150f), panel.ButtonHero,
            MenuUi.BUTTON_BLUE, "class_knight", BottomRight, 44);
        panel.btnHero.buttonTutorialID = ButtonTutorialID.HeroHouse;
        panel.btnBlacksmith = MenuUi.Button("BtnBlacksmith", t, BLACKSMITH_TEXT, new Vector2(-1120f, 170f), new Vector2(420f, 150f), panel.ButtonBlacksmith,
            MenuUi.BUTTON_ORANGE, "menuicon_blacksmith", BottomRight, 44);
        panel.btnBlacksmith.buttonTutorialID = ButtonTutorialID.Blacksmith;
        Locked(panel.btnBlacksmith, FeatureUnlockType.Blacksmith);
        panel.btnTeam = MenuUi.Button("BtnTeam", t, TEAM_TEXT, new Vector2(-1540f, 170f), new Vector2(380f, 150f), () => panel.Open(PanelID.TeamMember),
            MenuUi.BUTTON_BLUE, "menuicon_team", BottomRight, 44);
        panel.btnTeam.buttonTutorialID = ButtonTutorialID.ChangeTeam;

        var quests = SideButton(t, 0, "BtnQuests", QUESTS_TEXT, () => panel.Open(PanelID.Vintrel), MenuUi.BUTTON_ORANGE, "menuicon_quest");
        MenuUi.RedDot(quests.SceneObject, IndicateID.Vintrel, RedDotAt);
        var mastery = SideButton(t, 1, "BtnMastery", MASTERY_TEXT, () => panel.Open(PanelID.PanelMastery), MenuUi.BUTTON_BLUE, "menuicon_mastery");
        MenuUi.RedDot(mastery.SceneObject, IndicateID.Mastery, RedDotAt);
        panel.btnInventory = SideButton(t, 2, "BtnInventory", INVENTORY_TEXT, () => panel.Open(PanelID.Inventory), MenuUi.BUTTON_BLUE, "menuicon_bag");
        panel.btnLibrary = SideButton(t, 3, "BtnLibrary", LIBRARY_TEXT, () => panel.Open(PanelID.Library), MenuUi.BUTTON_BLUE, "menuicon_book");
        panel.btnTower = SideButton(t, 4, "BtnTower", TOWER_TEXT, () => panel.Open(PanelID.TOE), MenuUi.BUTTON_BLUE, "menuicon_campaign");
        panel.btnTower.buttonTutorialID = ButtonTutorialID.TOE;
        Locked(panel.btnTower, FeatureUnlockType.TOE);
        var mail = SideButton(t, 5, "BtnMail", MAIL_TEXT, () => panel.PostEventOpenPanel(PanelID.Mail, false, 0), MenuUi.BUTTON_BLUE, "menuicon_mail");
        MailBadge.Add(mail.SceneObject, RedDotAt);
        // The place number decides the position, not the order of the statements: this row is
        // created as 1, 2, 0, 3. Numbers must stay unique within a row or column, or two buttons
        // land on the same spot.
        var league = SocialButton(t, 1, "BtnLeague", LEAGUE_TEXT, () => panel.Open(PanelID.League), MenuUi.BUTTON_BLUE, "medal_gold");
        league.buttonTutorialID = ButtonTutorialID.League;
        Locked(league, FeatureUnlockType.Arena);
        panel.btnShop = LeftButton(t, 0, "BtnShop", SHOP_TEXT, () => panel.OpenPanel(TypeTabShop.ShopNormal), MenuUi.BUTTON_ORANGE, "menuicon_shop");
        // Without a ranking controller the click does nothing.
        SocialButton(t, 2, "BtnLeaderboard", LEADERBOARD_TEXT, () => RankingController.s_Instance?.OpenPanelLeaderboard(LeaderBoardType.League, false),
            MenuUi.BUTTON_BLUE, "menuicon_leaderboard");
        panel.btnSpecialPack = LeftButton(t, 1, "BtnSpecialPack", SPECIAL_PACK_TEXT, panel.ButtonOpenLimitedPromotion, MenuUi.BUTTON_RED, "menuicon_pack");
        // Starts hidden, and the panel's field is the handle for showing it. Row 1 stays reserved
        // meanwhile, since the buttons below take their height from their own row numbers and do
        // not move up.
        panel.btnSpecialPack.SceneObject.SetActive(false);
        panel.btnChest = LeftButton(t, 2, "BtnChest", CHEST_TEXT, () => panel.Open(PanelID.PanelChest), MenuUi.BUTTON_ORANGE, "item_chest");
        panel.btnChest.buttonTutorialID = ButtonTutorialID.Chest;
        // The narrow buttons need their own dot offset: RedDotAt has x = 150, far outside a button
        // that reaches 85 from its centre.
        MenuUi.RedDot(panel.btnChest.SceneObject, IndicateID.Chest, LeftRedDotAt);
        var clan = SocialButton(t, 0, "BtnClan", CLAN_TEXT, panel.ButtonClan, MenuUi.BUTTON_BLUE, "clanicon_0");
        clan.buttonTutorialID = ButtonTutorialID.Clan;
        Locked(clan, FeatureUnlockType.Clan);
        var daily = LeftButton(t, 3, "BtnDailyReward", CALENDAR_TEXT, () => panel.Open(PanelID.Daily), MenuUi.BUTTON_BLUE, "menuicon_quest");
        var shake = daily.SceneObject.AddComponent<IconShake>();
        // The lookup goes by child name, so it depends on the button naming its picture "Icon".
        // IconShake does nothing while its icon is null.
        shake.icon = daily.Transform.Find("Icon");
        // IconShake asks this on each frame, so the rocking ends by itself once the reward is
        // claimed. The pattern is also false while there is no controller, which keeps the icon
        // upright.
        shake.isShaking = static () => DailyRewardController.s_Instance is { TodayClaimed: false };
        panel.btnXmasReward = LeftButton(t, 4, "BtnXmasReward", XMAS_TEXT, () => panel.Open(PanelID.PanelXmasEvent), MenuUi.BUTTON_RED, "item_chest_9");
        panel.btnXmasReward.SceneObject.SetActive(false);
        var clanMissions = SocialButton(t, 3, "BtnClanMission", CLAN_MISSIONS_TEXT, () => panel.Open(PanelID.PanelClanMission), MenuUi.BUTTON_ORANGE, "menuicon_campaign");
        Locked(clanMissions, FeatureUnlockType.Clan_Missions);
        MenuUi.IconButton("BtnSetting", t, "menuicon_settings", new Vector2(700f, -75f), 110f, panel.ButtonSetting, TopLeft);
        return panel;
    }

    /// <summary>
    /// Centre of row 0. With a half width of 170 the column ends 20 units from the right edge, in
    /// line with the currency bar above it.
    /// </summary>
    private static readonly Vector2 SideColumnTop = new(-190f, -215f);
    private static readonly Vector2 SideButtonSize = new(340f, 108f);
    /// <summary>
    /// Button height 108 plus a gap of 4. Row 5 is centred at -215 - 5 * 112 = -775.
    /// </summary>
    private const float SIDE_COLUMN_STEP = 112f;
    /// <summary>
    /// Upper right corner of a side button, measured from its centre: (170 - 20, 54 - 14) = (150,
    /// 40). Static fields are initialised in textual order, so the size must stay declared above
    /// this line; otherwise it would still be zero here.
    /// </summary>
    private static readonly Vector2 RedDotAt = new(SideButtonSize.X / 2f - 20f, SideButtonSize.Y / 2f - 14f);

    /// <summary>The button at a row of the right-hand column, counted from the top under the currency bar.</summary>
    private static ButtonMultiAction SideButton(Transform parent, int row, string name, string caption, Action action, string sprite, string icon) =>
        MenuUi.Button(name, parent, caption, SideColumnTop - new Vector2(0f, row * SIDE_COLUMN_STEP), SideButtonSize, action, sprite, icon, TopRight, 38);

    // The screens of the wider game stand in a row across the sky, under the profile and the currency bar,
    // from the right-hand column leftwards.
    private static readonly Vector2 SocialRowRight = new(-530f, -262f);
    private static readonly Vector2 SocialButtonSize = new(300f, 100f);
    /// <summary>
    /// Button width 300 plus a gap of 10. Place 3 is centred at -530 - 3 * 310 = -1460.
    /// </summary>
    private const float SOCIAL_ROW_STEP = 310f;

    /// <summary>The button at a place of the row across the sky, counted from the right.</summary>
    private static ButtonMultiAction SocialButton(Transform parent, int place, string name, string caption, Action action, string sprite, string icon) =>
        MenuUi.Button(name, parent, caption, SocialRowRight - new Vector2(place * SOCIAL_ROW_STEP, 0f), SocialButtonSize, action, sprite, icon, TopRight, 32);

    // A column of narrow buttons down the left edge, under the video button and beside the scenery.
    private static readonly Vector2 LeftColumnTop = new(100f, -395f);
    private static readonly Vector2 LeftButtonSize = new(170f, 120f);
    /// <summary>
    /// Button height 120 plus a gap of 10. Row 4 is centred at -395 - 4 * 130 = -915.
    /// </summary>
    private const float LEFT_COLUMN_STEP = 130f;
    /// <summary>
    /// Gives (85 - 16, 60 - 12) = (69, 48), and likewise needs the size declared before it.
    /// </summary>
    private static readonly Vector2 LeftRedDotAt = new(LeftButtonSize.X / 2f - 16f, LeftButtonSize.Y / 2f - 12f);

    /// <summary>The button at a row of the left-hand column, counted from the top under the video button.</summary>
    private static ButtonMultiAction LeftButton(Transform parent, int row, string name, string caption, Action action, string sprite, string icon) =>
        MenuUi.TallButton(name, parent, caption, LeftColumnTop - new Vector2(0f, row * LEFT_COLUMN_STEP), LeftButtonSize, action, sprite, icon, TopLeft, 26);

    /// <summary>A padlock over the button until the feature opens; a click on it meanwhile tells how to open it.</summary>
    public static ButtonUnLockRequired Locked(ButtonMultiAction button, FeatureUnlockType feature)
    {
        // The padlock sits 30 units inside the button's right edge, whatever the width: x is 180
        // on a button 420 wide and 120 on one 300 wide. The button must therefore have its final
        // size before it is locked.
        var padlock = MenuUi.Picture("Lock", button.Transform, "padlock_closed", new Vector2(button.RectTransform!.SizeDelta.X / 2f - 30f, 40f), new Vector2(56f, 56f));
        // Lets a click on the padlock reach the button underneath.
        padlock.CatchesPointer = false;
        var gate = button.SceneObject.AddComponent<ButtonUnLockRequired>();
        gate.featureUnlockType = feature;
        gate.gameObjectLock = padlock.SceneObject;
        // Read once, at this moment, so the button's image must be set before the call.
        gate.imageButton = button.imageButton;
        return gate;
    }

    /// <summary>The currency bar across the top right; it stays out of the back-stack.</summary>
    public static PanelEconomic CurrencyBar(Transform parent)
    {
        var panel = ShellUi.Panel<PanelEconomic>("PanelEconomic", parent, new Vector2(-560f, -60f), new Vector2(1080f, 96f), default);
        panel.panelID = PanelID.Economy;
        panel.isExcepted = true;
        var rect = panel.RectTransform!;
        // Equal minimum and maximum anchors pin the bar to the corner at its fixed size instead of
        // stretching it. Centred at -560 and 1080 wide, it ends 20 units from the right edge.
        rect.AnchorMin = rect.AnchorMax = TopRight;
        var t = panel.Transform;
        // The three slots stand 360 apart, a third of the bar's 1080, and are 330 wide, so 30
        // units separate them.
        panel.textGold = Amount("Gold", t, "currency_gold", -360f, () => panel.OpenPanel(TypeTabShop.ShopGold));
        panel.textGem = Amount("Gem", t, "currency_gem", 0f, () => panel.OpenPanel(TypeTabShop.ShopGem));
        panel.textPower = Amount("Power", t, "currency_power", 360f, () => panel.OpenPanel(TypeTabShop.ShopPower));

        // Shares x = 360 with the power slot and hangs below it: the slot ends at -40 and the
        // timer begins at -53.
        var timer = ShellUi.Node("TimePower", t, new Vector2(360f, -78f), new Vector2(220f, 50f));
        MenuUi.Sliced(timer, MenuUi.WINDOW_DARK, 0.5f);
        var countdown = MenuUi.Text("TxtTimePower", timer.Transform, "", 28, Vector2.Zero, new Vector2(200f, 44f));
        timer.SetActive(false);
        panel.objTimePower = timer;
        // The refill component sits on the panel and not on the timer node, so hiding that node
        // does not disable it.
        panel.refill = panel.SceneObject.AddComponent<PowerRefill>();
        panel.refill.txtTimePower = countdown;
        return panel;
    }

    /// <summary>An amount with its icon and a "+" button that opens the shop on the amount's tab.</summary>
    private static Label Amount(string name, Transform parent, string icon, float x, Action buyMore)
    {
        // Only the label is returned, for the caller to write the amount into; the icon and the
        // button live on as children of the slot. The button's centre at 135 plus its half width
        // of 30 meets the slot's right edge at 165.
        var slot = ShellUi.Node(name, parent, new Vector2(x, 0f), new Vector2(330f, 80f));
        MenuUi.Sliced(slot, MenuUi.WINDOW_DARK, 0.6f);
        MenuUi.Picture("Icon", slot.Transform, icon, new Vector2(-125f, 0f), new Vector2(72f, 72f));
        MenuUi.IconButton("BtnAdd", slot.Transform, "menuicon_add", new Vector2(135f, 0f), 60f, buyMore);
        return MenuUi.Text("Amount", slot.Transform, "", 36, new Vector2(10f, 0f), new Vector2(200f, 70f));
    }
}
