/*
 * Holds one fixed table from a figure's name to its look and kind, and turns a name found there
 * into a new animator. Create looks the name up, has HumanoidFigure build the body from the
 * entry's look, and picks the hero or the speaker moves by the entry's flag. The table is only
 * read once it is filled, while the clips are made anew on each call, so two animators share no
 * clip array.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The game's jointed figures that stand in for animated characters: the five hero classes
/// ("knight", "cleric", "archer", "assassin", "mage") with "idle", "run", "attack", "skill" and
/// "victory"; the dialogue speakers and the bosses with the expressions "idle", "talk", "happy" and "angry".
/// </summary>
public sealed class FigureRoster : IFigureSource
{
    /// <summary>
    /// Repeats by hand the clip names made in HeroMoves, in the same order; a clip added or renamed
    /// there has to be changed here too. SpeakerClips and SpeakerMoves are paired the same way.
    /// </summary>
    public static readonly string[] HeroClips = ["idle", "run", "attack", "skill", "victory"];
    public static readonly string[] SpeakerClips = ["idle", "talk", "happy", "angry"];

    public static FigureRoster Instance { get; } = new();

    /// <summary>
    /// Hero alone decides the move set, so the bosses, marked false, get the speakers' four
    /// expressions.
    /// </summary>
    sealed record Entry(FigureLook Look, bool Hero);

    /// <summary>
    /// Keys must be lower case: Create lowers the name it is given and the dictionary compares
    /// exactly, so a key with a capital would never be found.
    /// </summary>
    static readonly Dictionary<string, Entry> Entries = new()
    {
        ["knight"] = new(new(C(0x8090A8FF), C(0xF0C8A0FF), C(0x505A70FF), BoneShape.Blade, C(0xD8D8E0FF), 1.25f), true),
        ["cleric"] = new(new(C(0xF2EEDCFF), C(0xF5D0B0FF), C(0xC8A850FF), BoneShape.Staff, C(0xE8C860FF), 1.0f), true),
        ["archer"] = new(new(C(0x4C8C4AFF), C(0xE8C098FF), C(0x6B4A2AFF), BoneShape.Bow, C(0x8A5A2AFF), 0.95f), true),
        ["assassin"] = new(new(C(0x3A3248FF), C(0xD8B090FF), C(0x22202AFF), BoneShape.Blade, C(0xB0B8C8FF), 0.9f), true),
        ["mage"] = new(new(C(0x4A3C9CFF), C(0xF0CCA8FF), C(0x2C2460FF), BoneShape.Staff, C(0x80E0FFFF), 1.0f), true),
        ["lynn"] = new(new(C(0xD86A8AFF), C(0xF8D8C0FF), C(0x8A3A5AFF), BoneShape.Limb, C(0), 0.9f), false),
        ["rosemary"] = new(new(C(0x9A5AC8FF), C(0xF5D5BDFF), C(0x5A2A7AFF), BoneShape.Limb, C(0), 0.9f), false),
        ["captainlance"] = new(new(C(0x2A5A9AFF), C(0xE0B890FF), C(0x1A3A6AFF), BoneShape.Blade, C(0xC0C0C8FF), 1.2f), false),
        ["boss1"] = new(new(C(0x7A3A2AFF), C(0x9AC070FF), C(0x4A2A1AFF), BoneShape.Blade, C(0x707070FF), 1.6f), false),
        ["boss2"] = new(new(C(0x2A6A7AFF), C(0xB0D0E0FF), C(0x1A3A4AFF), BoneShape.Staff, C(0x60F0F0FF), 1.5f), false),
        ["boss3"] = new(new(C(0x6A6A2AFF), C(0xC8B070FF), C(0x3A3A1AFF), BoneShape.Blade, C(0xA08040FF), 1.7f), false),
        ["boss4"] = new(new(C(0x4A1A4AFF), C(0xC090C0FF), C(0x2A0A2AFF), BoneShape.Staff, C(0xF060F0FF), 1.5f), false),
        ["boss5"] = new(new(C(0x1A1A1AFF), C(0xE04040FF), C(0x0A0A0AFF), BoneShape.Blade, C(0xF04040FF), 1.8f), false),
    };

    public static IEnumerable<string> Names => Entries.Keys;

    static Color C(uint rgba) => PackedColor.FromRgba(rgba);

    /// <summary>A fresh animator for the named figure (any letter case), or null when there is no such figure.</summary>
    public FigureAnimator? Create(string name)
    {
        // "Boss1" finds the key "boss1", yet Build below still receives "Boss1" as the caller
        // wrote it. A null name throws here rather than giving null.
        if (!Entries.TryGetValue(name.ToLowerInvariant(), out var entry)) return null;
        return new FigureAnimator(HumanoidFigure.Build(name, entry.Look), entry.Hero ? HeroMoves() : SpeakerMoves());
    }

    /// <summary>
    /// In "run" the right leg and left arm carry 0.5 where the left leg and right arm carry
    /// nothing, which pairs opposite limbs; the right shin's 0.75 is its leg's 0.5 plus 0.25.
    /// </summary>
    static FigureClip[] HeroMoves() =>
    [
        new("idle", 1.6f, [new("body", 0, 2), new("head", 0, 3, 0.25f), new("armL", 0, 4), new("armR", 0, 4, 0.5f)], bob: 1.5f),
        new("run", 0.6f, [new("body", 10, 2), new("legL", 0, 35), new("shinL", 20, 20, 0.25f), new("legR", 0, 35, 0.5f),
            new("shinR", 20, 20, 0.75f), new("armL", 0, 40, 0.5f), new("armR", 0, 40)], bob: 3),
        new("attack", 0.5f, [new("body", 8, 8), new("armR", -60, 70), new("foreArmR", -20, 25, 0.1f), new("armL", 10, 10)]),
        new("skill", 0.9f, [new("body", -6, 4), new("armR", -120, 25), new("armL", 120, 25, 0.5f), new("head", -10, 5)], bob: 4),
        new("victory", 1.0f, [new("armR", -140, 15), new("foreArmR", 0, 20, 0.25f), new("armL", 140, 15, 0.5f)], bob: 5),
    ];

    static FigureClip[] SpeakerMoves() =>
    [
        new("idle", 2.0f, [new("body", 0, 1.5f), new("head", 0, 2, 0.25f), new("armL", 0, 3), new("armR", 0, 3, 0.5f)], bob: 1),
        new("talk", 0.5f, [new("head", 0, 6), new("armR", -40, 20), new("foreArmR", -30, 15, 0.3f)], bob: 1),
        new("happy", 0.7f, [new("head", 0, 8), new("armL", 120, 20), new("armR", -120, 20, 0.5f)], bob: 4),
        new("angry", 0.4f, [new("body", 6, 3), new("head", 8, 4), new("armL", 40, 10), new("armR", -40, 10, 0.5f)]),
    ];
}
