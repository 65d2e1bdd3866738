using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;

namespace Vintrel.Desktop;

/// <summary>
/// The --click-road development option: after the title (see <see cref="TitleClickThrough"/>) it
/// clicks, as a player would, the campaign button, the first continent, the newest map point (the map scrolled
/// to it) and Fight, one target a second, and stops on the land map or once the battle has loaded; or it waits
/// for the battle's result, clicks Map, then Back on the land map and on the world map, and stops on
/// the main menu (<see cref="HOME"/>); or it clicks the hero button and the first hero and stops on
/// the hero equipment screen (<see cref="HERO"/>); or it clicks the blacksmith button and stops on the
/// blacksmith (<see cref="BLACKSMITH"/>), or the inventory, library or shop button and stops on that screen (<see cref="INVENTORY"/>, <see cref="LIBRARY"/>, <see cref="SHOP"/>).
/// The intro story in the way is skipped, or waited out on its first showing (which offers no skip).
/// In a battle it clicks a story dialogue's board on, line by line, drags as the first battle's tutorial
/// hand shows, or stops once the first map's
/// opening dialogue shows (<see cref="DIALOGUE"/>).
/// </summary>
public sealed class RoadClickThrough : Component
{
    public const string LAND_MAP = "landmap";
    public const string BATTLE = "battle";
    public const string HOME = "home";
    public const string HERO = "hero";
    public const string BLACKSMITH = "blacksmith";
    public const string INVENTORY = "inventory";
    public const string LIBRARY = "library";
    public const string DIALOGUE = "dialogue";
    public const string SHOP = "shop";
    public static readonly IReadOnlyList<string> Stops = [LAND_MAP, BATTLE, HOME, HERO, BLACKSMITH, INVENTORY, LIBRARY, SHOP, DIALOGUE];
    public const string REACHED = "Road reached: ";
    public const float SECONDS_BETWEEN_CLICKS = 1f;

    public string stop = BATTLE;
    private float wait = SECONDS_BETWEEN_CLICKS;
    private bool fought;
    private int dragFrame;
    private Vector2 dragTo;

    public static void AddTo(GameEngine engine, string stop)
    {
        var holder = new SceneObject(nameof(RoadClickThrough));
        engine.Scenes.MakePersistent(holder);
        holder.AddComponent<RoadClickThrough>().stop = stop;
    }

    protected override void OnFrame()
    {
        if (SceneLoader.s_Instance.isSceneLoading) return;
        PanelID? top = PanelObjectManager.s_Instance?.navigator.Top;
        bool inBattle = SceneLoader.s_Instance.currentScene == SceneID.GamePlay;
        fought |= inBattle;
        Graphic? skip = inBattle ? DialogueSkip() : null;
        if (skip != null) Reached(DIALOGUE);
        if (inBattle) Reached(BATTLE);
        else if (top == PanelID.LandMap && stop == LAND_MAP) Reached(LAND_MAP);
        else if (top == PanelID.HeroInfo && stop == HERO) Reached(HERO);
        else if (top == PanelID.Blacksmith && stop == BLACKSMITH) Reached(BLACKSMITH);
        else if (top == PanelID.Inventory && stop == INVENTORY) Reached(INVENTORY);
        else if (top == PanelID.Library && stop == LIBRARY) Reached(LIBRARY);
        else if (top == PanelID.Shop && stop == SHOP) Reached(SHOP);
        else if (top == PanelID.MainMenu && fought) Reached(HOME);
        if (SceneObject.IsDestroyPending) return;
        if (inBattle && skip == null && PerformShownDrag()) return;
        wait -= Engine.Time.UnscaledDeltaTime;
        if (wait > 0f) return;
        wait = SECONDS_BETWEEN_CLICKS;
        Graphic? target = inBattle ? skip ?? ResultMapButton() : StoryShown() is { } story ? StorySkip(story) : fought ? BackButton(top) : top switch
        {
            PanelID.MainMenu => MenuButton(SceneObject.FindFirst<PanelMainMenu>())?.TargetGraphic,
            PanelID.Hero => SceneObject.FindFirst<Vintrel.Game.Screens.Hero.PanelHero>()?.heroButtons.FirstOrDefault()?.TargetGraphic,
            PanelID.WorldMap => SceneObject.FindFirst<PanelWorldMap>()?.itemWorlMapList.FirstOrDefault()?.TargetGraphic,
            PanelID.LandMap => SceneObject.FindFirst<PanelLandMap>()?.itemMapPointList.LastOrDefault(p => p.SceneObject.ActiveSelf)?.TargetGraphic,
            PanelID.BattlefieldInfo => SceneObject.Find("BtnFight")?.GetComponent<Image>(),
            _ => null,
        };
        if (target == null || UiSystem.Of(Engine).ScreenRectOf(target) is not { } rect || ScrolledTowards(rect)) return;
        Engine.Input.FeedPointerDown(rect.Center);
        Engine.Input.FeedPointerUp(rect.Center);
    }

    /// <summary>A target past the right edge (a later map point of the land map): the wheel over the screen's middle scrolls on towards it; true while it does.</summary>
    private bool ScrolledTowards(Rect rect)
    {
        if (rect.Max.X <= Engine.ScreenSize.X) return false;
        Engine.Input.FeedPointerMove(Engine.ScreenSize / 2f);
        Engine.Input.FeedWheel(-1f);
        wait = 0f;
        return true;
    }

    /// <summary>Drags as the first battle's hand shows, over three frames: press, move, release; true while it does.</summary>
    private bool PerformShownDrag()
    {
        InputState input = Engine.Input;
        switch (dragFrame)
        {
            case 0:
                if (SceneObject.FindFirst<ControlTarget>() is not { } control || !control.TryGetShownDrag(out Vector2 from, out dragTo)) return false;
                input.FeedPointerDown(from);
                break;
            case 1:
                input.FeedPointerMove(dragTo);
                break;
            default:
                input.FeedPointerUp(dragTo);
                dragFrame = -1;
                wait = SECONDS_BETWEEN_CLICKS;
                break;
        }
        dragFrame++;
        return true;
    }

    private ButtonMultiAction? MenuButton(PanelMainMenu? menu) => stop switch
    {
        HERO => menu?.btnHero,
        BLACKSMITH => menu?.btnBlacksmith,
        INVENTORY => menu?.btnInventory,
        LIBRARY => menu?.btnLibrary,
        SHOP => menu?.btnShop,
        _ => menu?.btnCampaign,
    };

    /// <summary>The skip button of a story dialogue on screen.</summary>
    private static Graphic? DialogueSkip() =>
        SceneObject.Find("Dialogue Canvas")?.Transform.Find("PanelDialogue/Skip") is { SceneObject.ActiveInHierarchy: true } skip
            ? skip.SceneObject.GetComponent<Image>() : null;

    /// <summary>The intro story panel while it shows.</summary>
    private static Transform? StoryShown() =>
        SceneObject.Find("Story Canvas")?.Transform.Find("PanelStory") is { SceneObject.ActiveInHierarchy: true } story ? story : null;

    /// <summary>The story's skip button; none on its first showing.</summary>
    private static Graphic? StorySkip(Transform story) =>
        story.Find("Skip") is { SceneObject.ActiveInHierarchy: true } skip ? skip.SceneObject.GetComponent<Image>() : null;

    /// <summary>The result's map button once it shows.</summary>
    private static Graphic? ResultMapButton() =>
        SceneObject.FindFirst<PanelGameOver>() is { currentIsActive: true, btnMap: { ActiveInHierarchy: true } map } ? map.GetComponent<Image>() : null;

    /// <summary>The back button of the map on top, on the way home.</summary>
    private static Graphic? BackButton(PanelID? top)
    {
        PanelObject? map = top switch
        {
            PanelID.LandMap => SceneObject.FindFirst<PanelLandMap>(),
            PanelID.WorldMap => SceneObject.FindFirst<PanelWorldMap>(),
            _ => null,
        };
        return map?.Transform.Find("BtnBack")?.SceneObject.GetComponent<Image>();
    }

    private void Reached(string place)
    {
        if (stop != place) return;
        Engine.Log.Message(REACHED + place);
        EngineObject.Destroy(SceneObject);
    }
}
