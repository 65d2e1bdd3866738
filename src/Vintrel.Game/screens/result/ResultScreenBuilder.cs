/*
 * Creates the result canvas in code: it makes scene objects, hangs them under one root and stores
 * the parts that change later in fields of the returned PanelGameOver. Build runs top to bottom,
 * with victory, defeat, raid boss and bottom row under the result panel, then the defeat shortcuts
 * and the level-up panel directly under the canvas root. Most sections are built inactive, so a
 * visible part needs its own flag and those of its parents switched on. Button handlers are
 * methods of the panels made here, so a panel must exist before its buttons.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>Builds the battle scene's result screen and defeat panel, hidden until a battle ends.</summary>
internal static class ResultScreenBuilder
{
    public const string CANVAS_NAME = "Result Canvas";
    public const string TEXT_VICTORY = "Victory";
    public const string TEXT_DEFEAT = "Defeat";
    public const string TEXT_DEFEAT_HINT = "Stronger weapons and higher levels win this map.";
    public const string TEXT_NOTHING = "Nothing to get this time.";
    public const string TEXT_LEVEL_UP = "Level Up";
    public const string TEXT_MAX_BEER = "Max Beer";
    public const string TEXT_MY_DAMAGE = "Your damage";
    public const string TEXT_HP_LEFT = "Boss HP left";
    public const string TEXT_HP_MAX = "Boss HP";
    public const int SORTING_ORDER = 50;

    private static readonly Color Gold = new(1f, 0.84f, 0.3f);
    private static readonly Color Shade = new(0.05f, 0.06f, 0.1f, 0.82f);
    private static readonly Vector2 ButtonSize = new(240f, 84f);

    /// <summary>
    /// Returns the panel with its fields filled and its sections hidden. The order matters: a group
    /// must exist before its children are parented to it, and the bottom row must exist before the
    /// league builder receives it.
    /// </summary>
    public static PanelGameOver Build()
    {
        SceneObject root = ShellUi.Canvas(CANVAS_NAME, SORTING_ORDER);
        PanelGameOver panel = ShellUi.Panel<PanelGameOver>("PanelGameOver", root.Transform, Vector2.Zero, Vector2.Zero, Shade);
        panel.panelID = PanelID.GameOver;
        panel.RectTransform!.Stretch();
        Transform t = panel.Transform;

        panel.panelVictory = Group("Victory", t);
        Title(panel.panelVictory.Transform, TEXT_VICTORY, Gold);
        // Experience and heroes are groups inside the victory group, and Group leaves all three
        // inactive. Showing the victory group therefore reveals its title and rewards, while these
        // two stay hidden until they are activated themselves.
        panel.groupExp = Group("Experience", panel.panelVictory.Transform);
        BuildExperience(panel, panel.groupExp.Transform);
        panel.groupHeroLst = Group("Heroes", panel.panelVictory.Transform);
        BuildHeroes(panel.groupHeroLst.Transform);
        // Made with Node and not switched off here, unlike its neighbours, so the reward list
        // follows the victory group and needs no activation of its own.
        SceneObject rewards = ShellUi.Node("Rewards", panel.panelVictory.Transform, new Vector2(0f, -60f), new Vector2(1200f, 140f));
        panel.rewardList = rewards.AddComponent<GameOverRewardList>();
        // The list's content is the node that carries the list component, so the "nothing" label
        // is a sibling of whatever is placed under content.
        panel.rewardList.content = rewards.Transform;
        panel.rewardList.goNothingToGet = ShellUi.Text("Nothing", rewards.Transform, TEXT_NOTHING, 30, Vector2.Zero, new Vector2(800f, 60f)).SceneObject;
        panel.rewardList.goNothingToGet.SetActive(false);

        panel.panelDefeat = Group("Defeat", t);
        Title(panel.panelDefeat.Transform, TEXT_DEFEAT, new Color(0.9f, 0.3f, 0.25f));
        panel.contentHelper = ShellUi.Text("Helper", panel.panelDefeat.Transform, TEXT_DEFEAT_HINT, 32, new Vector2(0f, 60f), new Vector2(1200f, 60f)).SceneObject;

        // Parented to the panel and not to the victory or defeat group, so the boss summary does
        // not depend on which of those two is shown.
        panel.panelFinishBoss = RaidBoss(t);

        SceneObject bottom = ShellUi.Node("Bottom", t, new Vector2(0f, 120f), new Vector2(1920f, 160f), new Vector2(0.5f, 0f));
        panel.rectBottom = bottom.RectTransform;
        panel.btnMap = MenuUi.Button("ButtonMap", bottom.Transform, PanelGameOver.TEXT_BUTTON_MAP, new Vector2(-300f, 0f), ButtonSize, panel.BackToMapLevel).SceneObject;
        // Keeps the label inside the button so that its caption can be changed later without
        // searching for it again.
        panel.txtOnButtonMap = panel.btnMap.GetComponentInChildren<Label>();
        panel.btnReplay = MenuUi.Button("ButtonReplay", bottom.Transform, "Replay", Vector2.Zero, ButtonSize, panel.ButtonReplay).SceneObject;
        panel.btnNextLevel = MenuUi.Button("ButtonNext", bottom.Transform, "Next", new Vector2(300f, 0f), ButtonSize, panel.ButtonNextMapLevel).SceneObject;
        ResultLeagueBuilder.Build(panel, t, bottom.Transform, ButtonSize);
        // These two stand at x -300, the same spot as the map button. Showing one of them together
        // with btnMap would stack two buttons, so whoever shows one has to hide the other.
        panel.btnWorldBoss = HiddenButton("ButtonWorldBoss", bottom.Transform, PanelGameOver.TEXT_BUTTON_WORLD_BOSS, panel.ButtonGotoWorldBoss);
        panel.btnClanMission = HiddenButton("ButtonClanMission", bottom.Transform, PanelGameOver.TEXT_BUTTON_CLAN_BOSS, panel.ButtonGotoClanBoss);
        // Hides the row as a whole. The visible or hidden state of the single buttons is kept
        // separately and takes effect once the row is switched on.
        bottom.SetActive(false);

        // Both panels hang from the canvas root and not from the result panel, so hiding the
        // result panel does not take them along.
        BuildDefeatPanel(root.Transform);
        BuildLevelUp(root.Transform);
        root.SetActive(true);
        // The result's and the battlefield panel's cells open the scene's item-detail popup on a hold.
        ItemDetailPopupBuilder.Build();
        return panel;
    }

    /// <summary>A button in the map button's place, shown by the result of its mode only.</summary>
    private static SceneObject HiddenButton(string name, Transform parent, string caption, Action click)
    {
        SceneObject button = MenuUi.Button(name, parent, caption, new Vector2(-300f, 0f), ButtonSize, click).SceneObject;
        button.SetActive(false);
        return button;
    }

    /// <summary>The boss summary of a world or clan boss fight, under the title.</summary>
    private static RaidBossSummary RaidBoss(Transform parent)
    {
        // The group is 290 high, so content may lie between y -145 and 145 around its centre. The
        // three rows stand 70 apart at 30, -40 and -110; the last is 50 high and ends at -135,
        // which leaves no room for a fourth at that spacing.
        SceneObject group = ShellUi.Node("RaidBoss", parent, new Vector2(0f, 140f), new Vector2(900f, 290f));
        MenuUi.Sliced(group, MenuUi.WINDOW_DARK, 0.6f);
        var summary = group.AddComponent<RaidBossSummary>();
        Transform g = group.Transform;
        summary.imgBoss = MenuUi.Picture("Boss", g, "item_monster_0", new Vector2(-300f, 0f), new Vector2(200f, 200f));
        summary.textBossName = MenuUi.Text("Name", g, "", 44, new Vector2(120f, 95f), new Vector2(560f, 60f));
        summary.textBossName.Color = Gold;
        Row(g, TEXT_MY_DAMAGE, 30f, out summary.textMyDamage);
        Row(g, TEXT_HP_LEFT, -40f, out summary.textHPBossRemaing);
        Row(g, TEXT_HP_MAX, -110f, out summary.textHPBossMax);
        group.SetActive(false);
        return summary;
    }

    /// <summary>
    /// Adds a caption and a right-aligned number at the same height and hands the number's label
    /// out, so the caller can store it straight in a summary field. The caption also names the
    /// objects, so captions should differ within one parent. The value reads "0" until it is
    /// filled.
    /// </summary>
    private static void Row(Transform parent, string caption, float y, out Label? value)
    {
        MenuUi.Text(caption, parent, caption, 32, new Vector2(0f, y), new Vector2(320f, 50f), TextAlignment.MiddleLeft);
        value = MenuUi.Text(caption + "Value", parent, "0", 34, new Vector2(280f, y), new Vector2(300f, 50f), TextAlignment.MiddleRight);
    }

    /// <summary>
    /// A group starts inactive, so a caller that wants it seen has to activate it and its parents.
    /// </summary>
    private static SceneObject Group(string name, Transform parent)
    {
        SceneObject group = ShellUi.Stretched(name, parent);
        group.SetActive(false);
        return group;
    }

    private static void Title(Transform parent, string text, Color color)
    {
        Label title = ShellUi.Text("Title", parent, text, 96, new Vector2(0f, 360f), new Vector2(1200f, 140f));
        title.Color = color;
        title.Bold = true;
    }

    /// <summary>
    /// Builds the level badge, the bar and its text, and stores them in the panel, which drives
    /// them afterwards. The values set here are only starting ones: level 1 and 0 experience.
    /// </summary>
    private static void BuildExperience(PanelGameOver panel, Transform parent)
    {
        SceneObject badge = ShellUi.Node("Level", parent, new Vector2(-420f, 230f), new Vector2(96f, 96f));
        ShellUi.Box(badge, Gold, "fx_circle");
        panel.textLevel = ShellUi.Text("TextLevel", badge.Transform, "1", 44, Vector2.Zero, new Vector2(96f, 96f));
        panel.textLevel.Color = new Color(0.15f, 0.1f, 0.05f);

        SceneObject track = ShellUi.Node("Bar", parent, new Vector2(40f, 230f), new Vector2(760f, 36f));
        ShellUi.Box(track, new Color(0.2f, 0.22f, 0.3f));
        Slider slider = track.AddComponent<Slider>();
        SceneObject fill = ShellUi.Stretched("Fill", track.Transform);
        // The fill lets pointer events pass, as it is only a picture over the track.
        ShellUi.Box(fill, new Color(0.35f, 0.8f, 0.4f)).CatchesPointer = false;
        slider.FillRect = fill.RectTransform;
        // The bar displays progress; the player must not be able to drag it.
        slider.Interactable = false;
        slider.MaxValue = float.MaxValue; // the first step compares the starting experience with it
        panel.sliderExp = slider;
        panel.textEXP = ShellUi.Text("TextEXP", parent, string.Format(System.Globalization.CultureInfo.InvariantCulture, PanelGameOver.FORMAT_EXP, 0), 34, new Vector2(40f, 180f), new Vector2(760f, 50f));

        // A child of the badge at offset zero, so the 180 wide glow surrounds the 96 wide badge
        // and moves with it if the badge is placed elsewhere.
        SceneObject effect = ShellUi.Node("EffectLevelUp", badge.Transform, Vector2.Zero, new Vector2(180f, 180f));
        ShellUi.Box(effect, new Color(1f, 0.9f, 0.5f, 0.6f), "fx_glow").CatchesPointer = false;
        effect.SetActive(false);
        panel.effectLevelUp = effect;
    }

    /// <summary>The team of the battle: the director's team, else the record's open team.</summary>
    private static void BuildHeroes(Transform parent)
    {
        // A missing director and a director with an empty team are treated alike: both fall back
        // to the user's team. Without a user manager the list is empty and no hero is drawn. The
        // team is read once, during the build, so later changes to it do not alter these pictures.
        List<ClassType> team = CharController.s_Instance is { team.Count: > 0 } director
            ? director.team
            : UserManager.s_Instance?.userData.GetHeroTypeInTeamList() ?? [];
        for (int i = 0; i < team.Count; i++)
        {
            // Centres the row on x 0 with 140 between centres. Three heroes stand at -140, 0 and
            // 140, four at -210, -70, 70 and 210. Dividing by 2f keeps the half step that an even
            // count needs.
            var position = new Vector2((i - (team.Count - 1) / 2f) * 140f, 80f);
            SceneObject hero = ShellUi.Node(team[i].ToString(), parent, position, new Vector2(110f, 110f));
            // The sprite name comes from the enum member's name in lower case, so renaming a
            // ClassType member also changes the picture looked up. The invariant form keeps the
            // name the same under any system language.
            ShellUi.Box(hero, Color.White, "class_" + team[i].ToString().ToLowerInvariant());
        }
    }

    /// <summary>The level-up panel, over the result (and beside it in the menus, after a rush).</summary>
    private static PanelLevelUp BuildLevelUp(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelLevelUp>("PanelLevelUp", parent, new Vector2(900f, 640f), TEXT_LEVEL_UP);
        panel.panelID = PanelID.LevelUp;
        // Content goes under the modal's window and not under the panel itself, so the positions
        // below are relative to the window.
        Transform w = MenuUi.WindowOf(panel);
        SceneObject badge = ShellUi.Node("Level", w, new Vector2(0f, 130f), new Vector2(160f, 160f));
        ShellUi.Box(badge, Gold, "fx_circle");
        panel.textLevel = ShellUi.Text("TextLevel", badge.Transform, "", 72, Vector2.Zero, new Vector2(160f, 160f));
        panel.textLevel.Color = new Color(0.15f, 0.1f, 0.05f);
        MenuUi.Picture("BeerIcon", w, "currency_power", new Vector2(-300f, -20f), new Vector2(70f, 70f));
        MenuUi.Text("BeerCaption", w, TEXT_MAX_BEER, 36, new Vector2(-120f, -20f), new Vector2(260f, 60f), TextAlignment.MiddleLeft);
        // Old and new maximum share the line at y -20 with the arrow between them, at x 110, 190
        // and 270. The labels, like the level and mastery texts, are empty until the panel fills
        // them.
        panel.textOldMaxBeer = MenuUi.Text("TextOldMaxBeer", w, "", 40, new Vector2(110f, -20f), new Vector2(120f, 60f));
        MenuUi.Text("Arrow", w, "»", 40, new Vector2(190f, -20f), new Vector2(60f, 60f));
        panel.textNewMaxBeer = MenuUi.Text("TextNewMaxBeer", w, "", 40, new Vector2(270f, -20f), new Vector2(120f, 60f));
        panel.textNewMaxBeer.Color = Gold;
        panel.textMastery = MenuUi.Text("TextMastery", w, "", 36, new Vector2(0f, -100f), new Vector2(700f, 60f));
        panel.textMastery.Color = Gold;
        MenuUi.Button("BtnOk", w, "OK", new Vector2(0f, -220f), new Vector2(260f, 96f), panel.ButtonClose, MenuUi.BUTTON_GREEN);
        return panel;
    }

    private static void BuildDefeatPanel(Transform parent)
    {
        PanelDefeat defeat = ShellUi.Panel<PanelDefeat>("PanelDefeat", parent, new Vector2(0f, -40f), new Vector2(900f, 120f), default);
        SceneObject element = ShellUi.Stretched("Shortcuts", defeat.Transform);
        PanelDefeatElement shortcuts = element.AddComponent<PanelDefeatElement>();
        // The click handler captures this PanelDefeat and posts the request through it, asking for
        // the blacksmith panel in the main menu scene.
        shortcuts.buttonBackSmith = MenuUi.Button("ButtonBlacksmith", element.Transform, "Blacksmith", Vector2.Zero, new Vector2(300f, 84f),
            () => defeat.PostEventOpenPanelInOtherScene(PanelID.Blacksmith, SceneID.MainMenu)).SceneObject;
    }
}
