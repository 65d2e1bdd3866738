using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The shared interface styling: sprites (by name), colours, heights, effect templates and picture
/// lists that screens look up. All values are scene data except the three picture lists loaded from
/// bundles after every bundle sync; the first such load completes the start-up step
/// "load asset bundle image". Its object must survive scene changes.
/// </summary>
public sealed class UIConfig : Singleton<UIConfig>
{
    // Buttons and tabs.
    public string spriteButtonOn = "";
    public string spriteButtonOff = "";
    public float heightOfIconButtonSelected;
    public float heightOfIconButtonNomal;
    public Color colorFeatureLocked = Color.Gray;
    public Color colorIconIndicateButton = Color.Red;

    // Item cells.
    public string[] backgroundItemList = [];
    public string[] borderPickedItemList = [];
    public string[] spriteIconClassList = [];
    public string[] spriteRarityList = [];
    public Color[] colorRarityList = [];
    public Color[] colorTextAmountList = [];
    public Color[] lstColorTextAttribute = [];
    public int[] lstIndexItemDetailsBasic = [];
    public int[] lstIndexItemDetailsUncommon = [];
    public int[] lstIndexItemDetailsRare = [];
    public Color[] colorTextNewStatList = [];
    public Color[] colorTextRequire = [];
    public Color[] colorRarityEffectBlacksmithList = [];
    public Color[] colorShadow = [];
    public string spriteUsing = "";
    public string spriteSameRunes = "";
    public string[] spritesWeaponsHidden = [];
    public SceneObject? effRarity_Light;
    public SceneObject?[] listEffShowUp = [];
    public SceneObject? itemStarGroup;
    public SceneObject? itemAmount;
    public SceneObject? itemPicker;
    public List<string[]> listRarityImage = new();
    public string[] lstRarityMon = [];

    // Heroes and battle.
    public Color[] healthBarColorList = [];
    public string[] spriteEffectChainSkillList = [];
    public Color[] colorBgSkillEffectList = [];
    public BundleSprite?[] spriteFullHero = [];
    public SceneObject?[] effectHeroList = [];
    public Color[] colorBackgroundHeroList = [];
    public Color colorSmallHeroLocked = Color.Gray;
    public Color colorUnlockHero = Color.White;
    public Color colorFullHeroLocked = Color.Black;
    public Color[] colorTextTimeBoss = [];

    // Meta screens.
    public string[] spriteFloorTowerList = [];
    public string[] spriteLevelStatusList = [];
    public Color[] colorEffectMedal = [];
    public Color[] colorNameWeaponSet = [];
    public Color[] colorBorderDailyReward = [];
    public string[] listUnlockFrameClan = [];
    public string[] listWeaponsIAPShop = [];
    public string[] spritesIconXmasDaily = [];
    public BundleSprite?[] listLitmiedPack = [];
    public BundleTexture[] promoArtList = [];

    protected override void OnCreateInstance() => this.RegisterListener(EventID.AssetBundleSynced, SetUpAssetBundle);

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.AssetBundleSynced, SetUpAssetBundle);
        base.OnDestroyed();
    }

    /// <summary>On the end of a bundle sync (payload false) loads the three picture lists, their bundles read side by side.</summary>
    public void SetUpAssetBundle(object? payload)
    {
        if (payload is false) StartRoutine(LoadPictures());
    }

    private IEnumerator LoadPictures()
    {
        var manager = AssetBundleManager.s_Instance;
        if (manager != null)
        {
            Routine[] loads =
            [
                StartRoutine(manager.LoadAssetBundleInGameOneTimeRandomList(AssetBundleType.promoart, list => promoArtList = Shuffled(list))),
                StartRoutine(manager.LoadAssetBundleInGameOneTimeSortList(AssetBundleType.sprite_fullhero, list => spriteFullHero = list)),
                StartRoutine(manager.LoadAssetBundleInGameOneTimeSortList(AssetBundleType.limitpromotion, list => listLitmiedPack = list)),
            ];
            foreach (var load in loads) yield return load;
        }

        var loading = UIOverlay.s_Instance?.panelLoading;
        if (loading != null)
        {
            if (promoArtList.Length > 0) loading.promoArtList = promoArtList.Select(t => t.DrawName).ToArray();
            loading.PopLoadingListStack(StartupStepNames.LOAD_ASSET_BUNDLE_IMAGE);
        }
    }

    private BundleTexture[] Shuffled(BundleTexture[] list)
    {
        var copy = list.ToArray();
        Engine.Random.Shuffle(copy);
        return copy;
    }
}
