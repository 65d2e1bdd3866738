/*
 * Maps every monster type to a body family and two colours, so that whatever draws a monster can
 * take its look from one table. The rows are built once, when the class is first used, by two
 * helpers that turn hex strings into colours. The public Of looks a type up and falls back to a
 * computed look when there is no row: a value of 63, for example, gives Round, the colour
 * PreviewShapes.MonsterColor returns for 63, and white. A lookup therefore yields a usable look
 * for any type and needs no null check.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.Assets;

/// <summary>The family of a monster's battle body: what its shape model is built as, and what its icon paints.</summary>
internal enum MonsterBodyKind
{
    /// <summary>The plain round creature of a type without a row.</summary>
    Round,
    /// <summary>
    /// Takes one colour in the table; the second is the first moved a quarter of the way to black.
    /// Forest, which is (111, 191, 90), gives a rim of about (83, 143, 68).
    /// </summary>
    Slime,
    /// <summary>
    /// The second colour is its halo, lighter than the body in every row of this family.
    /// </summary>
    Spirit,
    /// <summary>A four-legged maned beast.</summary>
    Beast,
    /// <summary>An armed figure standing on two legs.</summary>
    Warrior,
    /// <summary>
    /// The second colour is for the stripes, a near-black against the yellow body in both rows.
    /// </summary>
    Bee,
    /// <summary>
    /// The second colour goes to the shards, which may be lighter than the body (Monster_26) or
    /// darker (Monster_36).
    /// </summary>
    Elemental,
    /// <summary>
    /// The second colour is the glow, brighter than the stone of the body in each row.
    /// </summary>
    Golem,
    /// <summary>A four-legged beast with broad wings.</summary>
    WingedBeast,
}

/// <summary>A monster's body family and its two colours: the body's own and its second one (mane, halo, stripes, skin, shards, glow or wings).</summary>
internal readonly record struct MonsterLook(MonsterBodyKind Kind, Color Main, Color Second);

/// <summary>
/// The look of every monster type: the battle templates build each body from it, and the monster icons
/// (item_monster_N) paint the same family in the same colours.
/// </summary>
internal static class MonsterLooks
{
    /// <summary>
    /// Shared by several rows, so editing one recolours all of them. Ice serves on both sides: it
    /// is the body of Monster_21 but the second colour of Monster_22. Skin is only ever a second
    /// colour, and a slime's rim follows whichever of these it is built from.
    /// </summary>
    private const string Forest = "#6fbf5a", Ice = "#8fd4f4", Fire = "#f07a32", Skin = "#e8c098";

    /// <summary>
    /// Has a row for each type from Monster_0 to Monster_62 with no gaps. The rows are set through
    /// the indexer, so a type entered twice raises no error and the later row wins. A row left out
    /// raises none either: that monster just turns into the plain round creature. AssetTemplates
    /// registers its shapes only up to Monster_50, so the rows above that have no template there.
    /// </summary>
    private static readonly Dictionary<MonsterType, MonsterLook> Built = new()
    {
        [MonsterType.Monster_0] = Slime(Forest),
        [MonsterType.Monster_1] = Of(MonsterBodyKind.Spirit, "#2a1a40", "#6a4a90"),
        [MonsterType.Monster_2] = Of(MonsterBodyKind.Beast, "#a0784a", "#5a3c22"),
        [MonsterType.Monster_3] = Of(MonsterBodyKind.Spirit, "#5a2a8a", "#9a6ac8"),
        [MonsterType.Monster_4] = Of(MonsterBodyKind.Warrior, "#6b4a2a", Skin),
        [MonsterType.Monster_5] = Of(MonsterBodyKind.Warrior, "#4a2a1a", Skin),
        [MonsterType.Monster_6] = Of(MonsterBodyKind.Bee, "#f2c230", "#2a2218"),
        [MonsterType.Monster_7] = Of(MonsterBodyKind.Bee, "#f5c542", "#2b2218"),
        [MonsterType.Monster_8] = Slime(Forest),
        [MonsterType.Monster_9] = Of(MonsterBodyKind.WingedBeast, "#3b2f5c", "#54407e"),
        [MonsterType.Monster_10] = Of(MonsterBodyKind.Warrior, "#d8d0b8", "#f4f0e2"),
        [MonsterType.Monster_11] = Of(MonsterBodyKind.WingedBeast, "#3a2a3e", "#6a4a6e"),
        [MonsterType.Monster_12] = Of(MonsterBodyKind.Warrior, "#3a3048", "#8a80a0"),
        [MonsterType.Monster_13] = Of(MonsterBodyKind.Spirit, "#a8b4d0", "#e4eaf8"),
        [MonsterType.Monster_14] = Of(MonsterBodyKind.WingedBeast, "#6e6e78", "#9a9aa6"),
        [MonsterType.Monster_15] = Of(MonsterBodyKind.Warrior, "#3a2050", "#c8b8d8"),
        [MonsterType.Monster_16] = Of(MonsterBodyKind.Warrior, "#b4aa8c", "#ece6d0"),
        [MonsterType.Monster_17] = Of(MonsterBodyKind.Warrior, "#7a2e22", Skin),
        [MonsterType.Monster_18] = Of(MonsterBodyKind.Spirit, "#8a1630", "#d8486a"),
        [MonsterType.Monster_19] = Of(MonsterBodyKind.Warrior, "#2a1f3a", "#e6dcef"),
        [MonsterType.Monster_20] = Slime(Ice),
        [MonsterType.Monster_21] = Of(MonsterBodyKind.Beast, Ice, "#f0f8ff"),
        [MonsterType.Monster_22] = Of(MonsterBodyKind.Warrior, "#4a7ab0", Ice),
        [MonsterType.Monster_23] = Of(MonsterBodyKind.Beast, Ice, "#3a6ab0"),
        [MonsterType.Monster_24] = Slime(Ice),
        [MonsterType.Monster_25] = Of(MonsterBodyKind.Warrior, "#5a8ab8", "#dff2ff"),
        [MonsterType.Monster_26] = Of(MonsterBodyKind.Elemental, Ice, "#f4fcff"),
        [MonsterType.Monster_27] = Of(MonsterBodyKind.Golem, "#9fd8f0", "#e8fbff"),
        [MonsterType.Monster_28] = Slime(Ice),
        [MonsterType.Monster_29] = Of(MonsterBodyKind.Warrior, "#2a4a7a", "#dfe8f0"),
        [MonsterType.Monster_30] = Slime(Fire),
        [MonsterType.Monster_31] = Of(MonsterBodyKind.Beast, Fire, "#8a2a10"),
        [MonsterType.Monster_32] = Slime(Fire),
        [MonsterType.Monster_33] = Of(MonsterBodyKind.Beast, "#b83a1a", "#ffa040"),
        [MonsterType.Monster_34] = Of(MonsterBodyKind.Beast, Fire, "#ffd040"),
        [MonsterType.Monster_35] = Of(MonsterBodyKind.Warrior, "#8a3418", "#f0a868"),
        [MonsterType.Monster_36] = Of(MonsterBodyKind.Elemental, "#ff6a20", "#5a2a1a"),
        [MonsterType.Monster_37] = Of(MonsterBodyKind.Golem, "#5a3a2e", "#ff8a3a"),
        [MonsterType.Monster_38] = Slime(Fire),
        [MonsterType.Monster_39] = Of(MonsterBodyKind.Warrior, "#7a2412", "#c8875a"),
        [MonsterType.Monster_40] = Of(MonsterBodyKind.Elemental, "#5ab8ff", "#e8f4ff"),
        [MonsterType.Monster_41] = Of(MonsterBodyKind.Spirit, "#bdf0ff", "#e8fbff"),
        [MonsterType.Monster_42] = Of(MonsterBodyKind.WingedBeast, "#4a6a9a", "#c8d8f0"),
        [MonsterType.Monster_43] = Of(MonsterBodyKind.Warrior, "#e8e0c0", Skin),
        [MonsterType.Monster_44] = Of(MonsterBodyKind.Spirit, "#fff090", "#fffbe0"),
        [MonsterType.Monster_45] = Of(MonsterBodyKind.Warrior, "#5a6ab8", Skin),
        [MonsterType.Monster_46] = Of(MonsterBodyKind.WingedBeast, "#34406e", "#9ab8ff"),
        [MonsterType.Monster_47] = Of(MonsterBodyKind.Warrior, "#e8e4d8", "#f2c94c"),
        [MonsterType.Monster_48] = Of(MonsterBodyKind.Spirit, "#fff8e0", "#ffe08a"),
        [MonsterType.Monster_49] = Of(MonsterBodyKind.WingedBeast, "#b8894a", "#8a6a3e"),
        [MonsterType.Monster_50] = Of(MonsterBodyKind.Warrior, "#2c2a3a", "#5a5470"),
        [MonsterType.Monster_51] = Of(MonsterBodyKind.Golem, "#7a6a4a", "#9be23c"),
        [MonsterType.Monster_52] = Of(MonsterBodyKind.Golem, "#3a3448", "#b080ff"),
        [MonsterType.Monster_53] = Of(MonsterBodyKind.Golem, "#8a96a8", "#7ad8ff"),
        [MonsterType.Monster_54] = Of(MonsterBodyKind.Warrior, "#241c30", "#6a607a"),
        [MonsterType.Monster_55] = Of(MonsterBodyKind.Warrior, "#2a4a7a", "#a6e4ff"),
        [MonsterType.Monster_56] = Of(MonsterBodyKind.Beast, "#4a8a3a", "#9be23c"),
        [MonsterType.Monster_57] = Of(MonsterBodyKind.Beast, Ice, "#e8fbff"),
        [MonsterType.Monster_58] = Of(MonsterBodyKind.Beast, "#8a2a10", "#ff8a3a"),
        [MonsterType.Monster_59] = Of(MonsterBodyKind.Elemental, "#ff6a20", "#3a1a10"),
        [MonsterType.Monster_60] = Of(MonsterBodyKind.Elemental, "#5ab8ff", "#e8f4ff"),
        [MonsterType.Monster_61] = Of(MonsterBodyKind.Beast, Forest, "#3a6a2a"),
        [MonsterType.Monster_62] = Slime(Forest),
    };

    /// <summary>The look of a type; a type without a row is the plain round creature in its index's colour.</summary>
    public static MonsterLook Of(MonsterType type) =>
        Built.TryGetValue(type, out MonsterLook look) ? look : new(MonsterBodyKind.Round, PreviewShapes.MonsterColor((int)type), Color.White);

    /// <summary>
    /// Builds one row from hex text, body colour first. Both colours are plain strings, so swapping
    /// them still compiles and turns the look inside out: Monster_6 would become a dark bee with
    /// yellow stripes. The public Of takes a single monster type, which is how the compiler tells
    /// the two apart.
    /// </summary>
    private static MonsterLook Of(MonsterBodyKind kind, string main, string second) => new(kind, Color.FromHex(main), Color.FromHex(second));

    /// <summary>A slime's second colour is its darker rim.</summary>
    private static MonsterLook Slime(string main) => new(MonsterBodyKind.Slime, Color.FromHex(main), Color.Lerp(Color.FromHex(main), Color.Black, 0.25f));
}
