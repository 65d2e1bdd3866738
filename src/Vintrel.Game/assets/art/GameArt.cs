using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>The game's generated pictures, as the window and the bundle builder take them.</summary>
public static class GameArt
{
    /// <summary>Rarity frames, class, element, currency, league medal and leaderboard place icons, item silhouettes, warning signs, status and skill icons, skill effects, the item cell's pictures, the map screens' icons, the dialogue portraits, the menu scenery, the tutorial's hand, frame, trail and mage shadow, the chest pictures and the quest giver.</summary>
    public static readonly IReadOnlyList<SpriteRecipe> Recipes =
    [
        RarityFrames.Recipe, ClassIcons.Recipe, ElementIcons.Recipe, CurrencyIcons.Recipe, MedalIcons.Recipe, PlaceIcons.Recipe, ItemSilhouettes.Recipe,
        WarningSigns.Recipe, StatusIcons.Recipe, SkillIcons.Recipe, SkillEffects.Recipe, CinematicArt.Recipe, PortraitArt.Recipe, SceneryArt.Recipe,
        .. MenuArt.Recipes, .. TitleArt.Recipes, .. CellArt.Recipes, .. MapIcons.Recipes, TutorialArt.Hand, TutorialArt.Frame, TutorialArt.Tap, TutorialArt.Guide, TutorialArt.Trail, TutorialArt.MageShadow, StoryArt.Recipe, ChestArt.Recipe, QuestGiverArt.Recipe, .. ClanArt.Recipes,
    ];

    /// <summary>A fresh library painting the game's recipes (rarity_legendary, class_mage, element_fire,
    /// currency_gem, item_bow_3, signal_cone_1, status_heal) and the engine's effect shapes.</summary>
    public static SpriteLibrary NewSpriteLibrary() => new(Recipes);

    private static readonly EnvironmentArt EnvironmentPictures = new();

    public static IEnvironmentArt Environments => EnvironmentPictures;

    /// <summary>Starts painting an environment's floor and sky on worker threads, for the window's first draw of it.</summary>
    public static void PaintEnvironmentAhead(int environment) => EnvironmentPictures.PaintAhead(environment);
}
