namespace Vintrel.Game.Assets;

/// <summary>The downloadable bundles; each value name is the bundle's cache file name and the key of its loaded flag.</summary>
public enum AssetBundleType
{
    bg_catsle_ruin = 0,
    bg_frozen = 1,
    bg_burning = 2,
    bg_sky = 3,
    promoart = 4,
    bg_worldmap = 5,
    soundgame = 6,
    sprite_fullhero = 7,
    soundmenu = 8,
    spritemainmenu = 9,
    limitpromotion = 10,
    Limit = 11,
}

/// <summary>The names shown in the download status, one per <see cref="AssetBundleType"/> value.</summary>
internal enum DisplayAssetBundleType
{
    BGCatsleRuin = 0,
    BGFrozenWild = 1,
    BGBurningLand = 2,
    BGSkyKingdom = 3,
    PromoArts = 4,
    WorldMaps = 5,
    SoundsInGame = 6,
    SpriteHero = 7,
    SoundMenu = 8,
    SpriteMainMenu = 9,
    LimitPromotion = 10,
    Limit = 11,
}

/// <summary>The kind of asset a bundle is loaded for.</summary>
public enum AssetTypeLoad
{
    MySprites = 0,
    MyTexture = 1,
    MySound = 2,
}
