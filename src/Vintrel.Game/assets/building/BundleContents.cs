/*
 * Turns a bundle type into the bytes of its bundle. Build opens a writer, lets the switch paint or
 * synthesise what the type holds, and returns the writer's bytes. Pictures pass through PngEncoder
 * and sounds through SoundTable and WavFile, and the helpers keep entry names and encoding alike
 * across the cases.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Sound;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Data;

namespace Vintrel.Game.Assets;

/// <summary>What each of the eleven bundles holds, painted and synthesised from the generated art and sound.</summary>
internal static class BundleContents
{
    /// <summary>
    /// The order matters: the index becomes part of the sprite name, as in 0_class_knight, and the
    /// name must also exist in the sprite library as class_knight.
    /// </summary>
    private static readonly string[] ClassNames = ["knight", "cleric", "archer", "assassin", "mage"];

    public static byte[] Build(AssetBundleType type, int version)
    {
        var writer = new BundleWriter(type.ToString(), version);
        var library = GameArt.NewSpriteLibrary();
        switch (type)
        {
            case AssetBundleType.bg_catsle_ruin:
            case AssetBundleType.bg_frozen:
            case AssetBundleType.bg_burning:
            case AssetBundleType.bg_sky:
                // The environment is found by number, one above the bundle type's value, so the
                // two enums must keep their order in step.
                var environment = (FloorEnvironment)((int)type + 1);
                AddSprite(writer, $"{type}_floor", FloorTextures.Floor(environment));
                AddSprite(writer, $"{type}_sky", FloorTextures.Sky(environment));
                break;
            case AssetBundleType.promoart:
                for (var i = 0; i < PromoArt.COUNT; i++) writer.AddTexture($"promoart_{i}", PngEncoder.Encode(PromoArt.Paint(i, library)));
                break;
            case AssetBundleType.bg_worldmap:
                // Paint may return null by its signature, so PictureNames must give only names
                // that Paint can draw.
                foreach (var name in LandMapArt.PictureNames((int)ContinentType.TowerOfEternity)) writer.AddTexture(name, PngEncoder.Encode(LandMapArt.Paint(name)!));
                break;
            case AssetBundleType.sprite_fullhero:
                for (var i = 0; i < ClassNames.Length; i++) AddSprite(writer, $"{i}_class_{ClassNames[i]}", library.Get($"class_{ClassNames[i]}").Image);
                break;
            case AssetBundleType.spritemainmenu:
                foreach (var name in MainMenuSprites) AddSprite(writer, name, library.Get(name).Image);
                break;
            case AssetBundleType.limitpromotion:
                for (var i = 0; i < PackArt.Pictures.Count; i++) AddSprite(writer, PackArt.SpriteName(i), PackArt.Paint(i, library));
                break;
            case AssetBundleType.soundmenu:
                // Track 0 goes here and the remaining tracks go into soundgame, while the
                // interface sounds are put into both bundles.
                AddSound(writer, "MB_0", SoundTable.MusicGroup, 0);
                AddInterfaceSounds(writer);
                break;
            case AssetBundleType.soundgame:
                // Starts at 1 because MB_0 belongs to soundmenu; with four loops this adds MB_1 to
                // MB_3.
                for (var id = 1; id < MusicLoops.Count; id++) AddSound(writer, $"MB_{id}", SoundTable.MusicGroup, id);
                AddInterfaceSounds(writer);
                AddBattleSounds(writer);
                break;
            // A type without a case fails here instead of yielding an empty bundle, so a new type
            // needs its own case.
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "No such bundle.");
        }

        return writer.ToBytes();
    }

    /// <summary>Recipe names, so that the window shows these sprites as painted.</summary>
    public static readonly IReadOnlyList<string> MainMenuSprites =
    [
        "class_knight", "class_cleric", "class_archer", "class_assassin", "class_mage",
        "currency_gold", "currency_gem", "rarity_common", "rarity_legendary", "element_fire",
    ];

    private static void AddInterfaceSounds(BundleWriter writer)
    {
        // Ids run from 0 to the group's count less one, so 30 interface sounds become FX_0 to
        // FX_29. Ids without a recipe of their own get a jingle from SoundTable.
        for (var id = 0; id < SoundTable.IdCounts[SoundTable.InterfaceGroup]; id++) AddSound(writer, $"FX_{id}", SoundTable.InterfaceGroup, id);
    }

    /// <summary>Skills by class group, normal attacks by class, monster deaths and attacks.</summary>
    private static void AddBattleSounds(BundleWriter writer)
    {
        (string Prefix, SoundTypeGame Group)[] groups =
        [
            ("SK", SoundTypeGame.SkillKnightWeaponsFX), ("SAR", SoundTypeGame.SkillArcherWeaponsFX), ("SM", SoundTypeGame.SkillMageWeaponsFX),
            ("SC", SoundTypeGame.SkillClericWeaponsFX), ("SAS", SoundTypeGame.SkillAssassinWeaponsFX), ("MD", SoundTypeGame.MonsterDealth),
            ("NA", SoundTypeGame.CharacterAttackNormal), ("MA", SoundTypeGame.MonsterAttack),
        ];
        foreach (var (prefix, group) in groups)
        {
            // The enum's number is the group key in both IdCounts and Render; a number missing
            // from IdCounts throws.
            for (var id = 0; id < SoundTable.IdCounts[(int)group]; id++) AddSound(writer, $"{prefix}_{id}", (int)group, id);
        }
    }

    private static void AddSprite(BundleWriter writer, string name, PixelImage image) =>
        writer.AddSprite(name, PngEncoder.Encode(image), image.Width, image.Height);

    /// <summary>
    /// Render is left at its default rate, the same one given to the encoder. Changing only one of
    /// them would alter the clip's pitch and length.
    /// </summary>
    private static void AddSound(BundleWriter writer, string name, int group, int id) =>
        writer.AddSound(name, WavFile.Encode(SoundTable.Render(group, id), SoundSynth.DefaultSampleRate));
}
