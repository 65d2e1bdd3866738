/*
 * Builds the object tree of the league screen and fills in the fields of the PanelLeague that runs
 * it; no league data is read here. AddTo registers League as a builder for the main menu scene.
 * League makes the modal window, calls OwnBlock, Row and TeamRow for its areas, then adds the
 * buttons and a full-panel cover. The data labels start empty and the medal effects hidden,
 * because PanelLeague fills and shows them once the ranking board has been read.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Team;

namespace Vintrel.Game.Screens;

/// <summary>Builds the league screen: the player's medal and figures on the left, the three opponents, the League team and the buttons on the right.</summary>
internal static class LeagueScreens
{
    public const string TITLE = "League";
    public const string FIGHT_TEXT = "Fight";
    public const string REFRESH_TEXT = "Refresh";
    public const string LEADERBOARD_TEXT = "Leaderboard";
    public const string TEAM_CAPTION = "Your team";
    public const string CHANGE_TEAM_TEXT = "Change team";
    /// <summary>
    /// PanelLeague lowers each opponent row by this step from the template's position: with the
    /// template at y 290, slots 0, 1 and 2 sit at 290, 150 and 10.
    /// </summary>
    public const float ROW_STEP = 140f;

    private static readonly Vector2 WindowSize = new(1700f, 920f);
    /// <summary>
    /// Works out to (550, 400), measured from the window's centre. Static fields initialise in
    /// textual order, so this must stay below WindowSize or it would be computed from a zero size.
    /// </summary>
    private static readonly Vector2 CloseAt = new(WindowSize.X / 2f - 300f, WindowSize.Y / 2f - 60f);
    private static readonly Vector2 RowSize = new(1060f, 160f);
    private const float TEAM_SCALE = 0.55f;

    /// <summary>Band colours of the effects around the medal, Iron to Titanium.</summary>
    private static readonly Color[] MedalGlows =
    [
        new(0.6f, 0.62f, 0.66f, 0.7f), new(0.85f, 0.5f, 0.25f, 0.7f), new(0.85f, 0.88f, 0.92f, 0.7f),
        new(1f, 0.8f, 0.25f, 0.7f), new(0.7f, 0.95f, 1f, 0.7f), new(0.65f, 0.5f, 1f, 0.7f),
    ];

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContentLater(SceneID.MainMenu, _ => MenuUi.OnMenuCanvas("League", League));

    public static PanelLeague League(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelLeague>("PanelLeague", parent, WindowSize, TITLE);
        panel.panelID = PanelID.League;
        panel.panelIDList = [PanelID.MainMenu];
        var w = MenuUi.WindowOf(panel);
        OwnBlock(panel, w);

        // This row is only a template and stays hidden. PanelLeague passes it to CellCache to get
        // one row per opponent, and reads its parent and anchored position to place them, so
        // moving it moves the whole list. While the field is null, ShowOpponents returns without
        // showing anyone.
        panel.itemLeague = Row(w);
        panel.itemLeague.SceneObject.SetActive(false);
        TeamRow(panel, w);
        // The three buttons are 320 wide with centres 360 apart, which leaves gaps of 40; a wider
        // button needs its neighbours moved too.
        MenuUi.Button("BtnChangeTeam", w, CHANGE_TEAM_TEXT, new Vector2(-80f, -390f), new Vector2(320f, 90f), panel.ButtonChangeTeam, MenuUi.BUTTON_GREEN, "menuicon_team");
        MenuUi.Button("BtnRefresh", w, REFRESH_TEXT, new Vector2(280f, -390f), new Vector2(320f, 90f), panel.ButtonRefresh, MenuUi.BUTTON_BLUE);
        MenuUi.Button("BtnLeaderboard", w, LEADERBOARD_TEXT, new Vector2(640f, -390f), new Vector2(320f, 90f), panel.ButtonLeaderboard, MenuUi.BUTTON_ORANGE);
        MenuUi.IconButton("BtnClose", w, "menuicon_close", CloseAt, 84f, () => panel.PostEventClosePanel(panel.panelID, true, 1));

        // Parented to the panel rather than the window and added after the window's content. It
        // stays inactive until StartFight turns it on while the record is being saved; a failed
        // save turns it off again, as does reopening the screen.
        var block = ShellUi.Stretched("RaycastBlock", panel.Transform);
        // At 1% opacity the cover leaves the screen beneath it practically unchanged.
        ShellUi.Box(block, new Color(0f, 0f, 0f, 0.01f));
        panel.raycastBlock = block;
        block.SetActive(false);
        return panel;
    }

    private static void OwnBlock(PanelLeague panel, Transform window)
    {
        var own = ShellUi.Node("MyInfo", window, new Vector2(-560f, -10f), new Vector2(520f, 740f));
        MenuUi.Sliced(own, MenuUi.WINDOW_DARK, 0.8f);
        var t = own.Transform;
        // Created before the medal picture so that they come earlier among the block's children.
        // PanelLeague shows, hides and recolours the effects through this list, so an effect left
        // out of it would stay hidden.
        panel.listEffectRankMedal = [MedalGlow(t), MedalSparkles(t)];
        // The medal band is the index into this array; for an index outside it, such as the -1
        // passed on opening, the effects keep their present colour.
        panel.medalEffectColors = MedalGlows;
        // The iron sprite is a starting value: Opening hides the picture, and SetMyInfo sets the
        // sprite for the player's band before showing it.
        panel.imageRankMedal = MenuUi.Picture("Medal", t, "medal_iron", MedalAt, new Vector2(180f, 180f));
        panel.textTitleRank = MenuUi.Text("TitleRank", t, "", 40, new Vector2(0f, 115f), new Vector2(460f, 56f));
        panel.textTitleRank.Color = MenuUi.Gold;
        panel.textName = Line(t, "Name", 55f);
        panel.textLevel = Line(t, "Level", 5f);
        panel.textCurrentRank = Line(t, "Rank", -45f);
        panel.textPoint = Line(t, "Point", -95f);
        panel.textTeamPower = Line(t, "Power", -145f);
        panel.textLeaguePoint = Line(t, "LeagueCoin", -195f);
        // Despite the field's name this label holds the ticket count, written by ShowTicketState.
        // The countdown label below it is hidden when the tickets are at their maximum.
        panel.textRefresh = MenuUi.Text("Tickets", t, "", 32, new Vector2(0f, -265f), new Vector2(460f, 50f));
        panel.textRemainingTime = MenuUi.Text("RemainingTime", t, "", 24, new Vector2(0f, -315f), new Vector2(480f, 40f));
    }

    private static readonly Vector2 MedalAt = new(0f, 240f);
    /// <summary>
    /// White throughout, so only the alpha changes: it climbs from 0 to full at 30% of a particle's
    /// life, then falls back to 0. A particle living 2 seconds peaks at 0.6 seconds.
    /// </summary>
    private static readonly ColorGradient FadeInAndOut = new((0f, new Color(1f, 1f, 1f, 0f)), (0.3f, Color.White), (1f, new Color(1f, 1f, 1f, 0f)));

    /// <summary>Large soft lights swelling and fading behind the medal.</summary>
    private static SceneObject MedalGlow(Transform parent) => MedalEffect("MedalGlow", parent, "fx_glow", new ParticleEmitterSettings
    {
        Rate = 2.5f, MaxParticles = 8, LifetimeMin = 1.8f, LifetimeMax = 2.6f, SpeedMin = 0f, SpeedMax = 10f,
        SizeMin = 210f, SizeMax = 260f, SpreadAngle = 180f, Seed = 41,
    });

    /// <summary>Small sparks starting round the medal's rim and drifting up.</summary>
    private static SceneObject MedalSparkles(Transform parent) => MedalEffect("MedalSparkles", parent, "fx_spark", new ParticleEmitterSettings
    {
        Rate = 16f, MaxParticles = 40, LifetimeMin = 0.8f, LifetimeMax = 1.5f, SpeedMin = 15f, SpeedMax = 45f,
        SizeMin = 8f, SizeMax = 18f, SpreadAngle = 180f, ShapeEnabled = true, ShapeRadius = 95f, Gravity = new Vector3(0f, 25f, 0f), Seed = 43,
    });

    /// <summary>A looping particle effect on the real-time clock, hidden until the own entry is shown.</summary>
    private static SceneObject MedalEffect(string name, Transform parent, string sprite, ParticleEmitterSettings settings)
    {
        var obj = ShellUi.Node(name, parent, MedalAt, new Vector2(240f, 240f));
        var emitter = obj.AddComponent<ParticleEmitter>();
        // These three values override whatever the caller's settings hold. The first band's colour
        // only serves until ShowEffectRankMedal writes the player's band colour into the emitter's
        // settings.
        emitter.Settings = settings with { UseRealTime = true, StartColor = MedalGlows[0], ColorOverLife = FadeInAndOut };
        obj.AddComponent<ParticleImage>().Sprite = sprite;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The League team with its weapons, at a smaller scale under the opponents, and the weapon-set button while it wears a set.</summary>
    private static void TeamRow(PanelLeague panel, Transform window)
    {
        MenuUi.Text("Caption", window, TEAM_CAPTION, 30, new Vector2(-165f, -150f), new Vector2(160f, 60f)).Color = MenuUi.Gold;
        var row = TeamScreens.Row("Team", window, new Vector2(340f, -190f), new Vector2(1500f, 440f), 20f);
        // Shrinks the row from 1500 by 440 to 825 by 242, cells included. The caption and the
        // weapon-set button are children of the window, so they keep their full size.
        row.Transform.LocalScale = new Vector3(TEAM_SCALE, TEAM_SCALE, 1f);
        var list = row.AddComponent<HeroWithWeaponList>();
        list.loadType = LoadHeroListType.Non;
        // Matches the battle type PanelLeague uses for the team editor and the power total, so the
        // heroes shown are the ones whose power is printed.
        list.battleType = BattleType.League;
        list.maxItem = InitHeroList.DEFAULT_ITEMS;
        list.itemPool = TeamScreens.WeaponAvatarCell(row.Transform);
        var setButton = MenuUi.Button("BtnWeaponSet", window, TeamScreens.SET_TEXT, new Vector2(-165f, -235f), new Vector2(160f, 70f), list.ActionShowWeaponSet, MenuUi.BUTTON_GREY, fontSize: 24);
        list.btnShowInfoWeaponSet = setButton.SceneObject;
        setButton.SceneObject.SetActive(false);
        // The panel calls LoadHeroList on this once the league data has been initialised.
        panel.heroList = list;
    }

    private static Label Line(Transform parent, string name, float y) =>
        MenuUi.Text(name, parent, "", 30, new Vector2(0f, y), new Vector2(440f, 46f), TextAlignment.MiddleLeft);

    private static ItemLeagueMember Row(Transform window)
    {
        var row = ShellUi.Node("ItemLeagueMember", window, new Vector2(280f, 290f), RowSize);
        MenuUi.Sliced(row, MenuUi.WINDOW_DARK, 0.6f);
        var item = row.AddComponent<ItemLeagueMember>();
        var t = row.Transform;
        item.imageAvatar = MenuUi.Picture("Avatar", t, "avatar_0", new Vector2(-440f, 0f), new Vector2(104f, 104f));
        // Shares the avatar's centre but is 16 larger, so it reaches 8 beyond the picture on each
        // side; move the two together.
        item.imgFrame = MenuUi.Picture("Frame", t, "avatarring_0", new Vector2(-440f, 0f), new Vector2(120f, 120f));
        item.imgMedal = MenuUi.Picture("Medal", t, "medal_iron", new Vector2(-300f, 0f), new Vector2(96f, 96f));
        item.textName = MenuUi.Text("Name", t, "", 32, new Vector2(-50f, 40f), new Vector2(380f, 42f), TextAlignment.MiddleLeft);
        item.textLevel = MenuUi.Text("Level", t, "", 28, new Vector2(-50f, 0f), new Vector2(380f, 36f), TextAlignment.MiddleLeft);
        item.textPower = MenuUi.Text("Power", t, "", 28, new Vector2(-50f, -40f), new Vector2(380f, 36f), TextAlignment.MiddleLeft);
        item.textRank = MenuUi.Text("Rank", t, "", 28, new Vector2(250f, 28f), new Vector2(220f, 40f), TextAlignment.MiddleLeft);
        item.textPoint = MenuUi.Text("Point", t, "", 28, new Vector2(250f, -22f), new Vector2(220f, 40f), TextAlignment.MiddleLeft);
        item.buttonFight = MenuUi.Button("BtnFight", t, FIGHT_TEXT, new Vector2(430f, 0f), new Vector2(170f, 96f), item.ButtonFight, MenuUi.BUTTON_GREEN);
        return item;
    }
}
