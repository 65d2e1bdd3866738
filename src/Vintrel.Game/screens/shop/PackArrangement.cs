/*
 * Holds the fixed layouts of the special-pack screen as immutable values and picks one by pack
 * kind. Of maps several kinds to the same shared arrangement, and PanelLimitedPromotion.Arrange
 * applies the result to its scene objects. Nothing here touches the scene.
 */
using System.Numerics;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Shop;

/// <summary>
/// How the composed pack layout arranges its groups for a pack kind: the gem-and-gold board's size, the
/// description's size and place, which weapon row shows, where the gem-and-gold group stands and the title's x.
/// </summary>
internal readonly record struct PackArrangement(Vector2 GemBoard, Vector2 DescriptionSize, Vector2 DescriptionAt, bool HorizontalWeapons, bool GemGroupShown, float GemGroupY, float TitleX)
{
    /// <summary>
    /// Also the threshold in Arrange: a board wider than this is centred at x 0, any other takes
    /// the arrangement's TitleX.
    /// </summary>
    public const float BOARD_TWO = 580f;
    public const float BOARD_THREE = 1145f;
    public const float BOARD_TOP_HEIGHT = 340f;
    public const float BOARD_BOTTOM_HEIGHT = 260f;
    public const float GEM_GROUP_TOP_Y = 270f;
    public const float GEM_GROUP_BOTTOM_Y = -24f;
    public const float TITLE_X = 277f;

    public static readonly Vector2 DescriptionTop = new(-30f, 272f);
    public static readonly Vector2 DescriptionBottom = new(-30f, -85f);
    public static readonly Vector2 DescriptionBottomLeft = new(-30f, 0f);
    public static readonly Vector2 DescriptionTopLeftSize = new(580f, 285f);
    public static readonly Vector2 DescriptionBottomSize = new(1142f, 200f);
    public static readonly Vector2 DescriptionBottomLeftSize = new(584f, 262f);

    /// <summary>
    /// Static fields initialise in the order they are written, so the description vectors must stay
    /// above these arrangements; moved below, they would still be zero when copied here.
    /// </summary>
    private static readonly PackArrangement Starter = new(new(BOARD_TWO, BOARD_BOTTOM_HEIGHT), DescriptionBottomLeftSize, DescriptionBottomLeft, false, true, GEM_GROUP_TOP_Y, TITLE_X);
    private static readonly PackArrangement Heroes = new(new(BOARD_THREE, BOARD_BOTTOM_HEIGHT), DescriptionTopLeftSize, DescriptionTop, false, true, GEM_GROUP_BOTTOM_Y, TITLE_X);
    private static readonly PackArrangement Continents = new(new(BOARD_TWO, BOARD_BOTTOM_HEIGHT), DescriptionBottomSize, DescriptionBottom, true, false, GEM_GROUP_TOP_Y, 0f);
    private static readonly PackArrangement Upgrading = new(new(BOARD_THREE, BOARD_TOP_HEIGHT), DescriptionBottomSize, DescriptionBottom, true, true, GEM_GROUP_TOP_Y, 0f);
    /// <summary>
    /// Copies Starter and changes two values, so an edit to Starter also reaches this one. Starter
    /// has to be declared first for the same reason of order.
    /// </summary>
    private static readonly PackArrangement Seasonal = Starter with { GemGroupShown = false, GemGroupY = GEM_GROUP_BOTTOM_Y };

    /// <summary>
    /// A kind without an arm of its own gets the seasonal layout, which hides the gem-and-gold
    /// group, so a new kind that grants amounts needs an arm.
    /// </summary>
    public static PackArrangement Of(TypeSpecialPack kind) => kind switch
    {
        TypeSpecialPack.StarterPack => Starter,
        TypeSpecialPack.TalvessasPack or TypeSpecialPack.MoriandelsPack or TypeSpecialPack.QuillanesPack => Heroes,
        TypeSpecialPack.OrvalunePack or TypeSpecialPack.LegendaryPack => Continents,
        TypeSpecialPack.UpgradingPackSmall or TypeSpecialPack.UpgradingPackBig => Upgrading,
        TypeSpecialPack.MysteriousPowerPack or TypeSpecialPack.HandpickedPack or TypeSpecialPack.MegaPowerPack => Starter,
        _ => Seasonal,
    };
}
