using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Description;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Library;

/// <summary>
/// The library book: category tabs on the left, monster-group or weapon-class tabs on the right, normal and
/// special weapon tabs on top; the right page lists the entries as cells, the left page shows the chosen one
/// (a turnable model or a large icon, title, description, a weapon's skill, a set's weapons). Every change of
/// list turns the page, and the book's turn events refill the two pages at their fixed moments.
/// </summary>
internal sealed partial class PanelLibrary : PanelObject
{
    public const string PAGE_ONE_TEXT = "1/2";
    public const string PAGE_TWO_TEXT = "2/2";
    public const string ELEMENT_FORMAT = "Elemental : <color=#FF8900><b>{0}</b></color>";
    public const string ELEMENT_SEPARATOR = " - ";
    public const int SKILL_LEVEL = 5;

    public SceneObject?[] lstPages = new SceneObject?[(int)LibraryType.Limit];
    public SceneObject? boardTabRight;
    public SceneObject? boardTabTop;
    public ItemTab?[] lstLeftTabCategories = new ItemTab?[(int)LibraryType.Limit];
    public ItemTab?[] lstRightTabCategories = new ItemTab?[5];
    public ItemTab?[] lstTopTabCategories = new ItemTab?[2];
    public ItemLibrary[] lstItemHeroes = [];
    public ItemLibrary[] lstItemEnemies = [];
    public ItemLibrary[] lstItemWeaponsNormal = [];
    public ItemLibrary[] lstItemWeaponsSpecial = [];
    public ItemLibrary[] lstItemRunes = [];
    public ItemLibrary_WeaponSetName[] lstItemWeaponSets = [];
    public Image? imgMainIcon;
    public string[] spritesTabs = [MenuUi.BUTTON_GREY, MenuUi.BUTTON_ORANGE];
    public string[] spritesTabTops = [MenuUi.BUTTON_GREY, MenuUi.BUTTON_ORANGE];
    public string[] spritesIconMonsterTypeOff = [];
    public string[] spritesIconMonsterTypeOn = [];
    public string[] spritesIconWeaponTypeOff = [];
    public string[] spritesIconWeaponTypeOn = [];
    public SceneObject? objPage1Weapon;
    public SceneObject? objPage2Weapon;
    public SceneObject? objPageWeaponSpecial;
    public Label? txtDescription;
    public Label? txtTitleItem;
    public GroupSkillByWeapon? skillByWeapon;
    public SceneObject? objBtnsChangePage;
    public ButtonMultiAction? btnNextPage;
    public ButtonMultiAction? btnPrePage;
    public Label? txtPage;
    public Vector3 posModel;
    public DragModel? dragModel;
    public Animator? groupTabsLeft;
    public Animator? groupTabsRight;
    public BookController? book;
    public PageWeaponSetsInfo? pageWeaponSetInfo;
    public SceneObject? m_ObjFrame1;
    public SceneObject? m_ObjFrame2;
    public RectTransform? m_BoardInfo;
    public Vector2 m_AnchorPosBoardInfo1;
    public Vector2 m_AnchorPosBoardInfo2;
    public Vector2 m_SizeDeltaPosBoardInfo1;
    public Vector2 m_SizeDeltaPosBoardInfo2;

    public LibraryType m_CurrentLibType = LibraryType.Hero;
    public int m_CurrentMonsterType;
    public int m_CurrentWeaponType;
    public int m_CurrentWeaponTab;
    public bool[]? m_IsWeaponPageTwo;
    public bool m_IsRunePageTwo;
    public bool m_IsWeaponSetPageTwo;
    public float m_MaxTopPosition = -1000f;
    public int m_LastIndex;
    public bool m_InNextPageCase;
    public bool m_DetectChangePage;
    public SceneObject? m_ModelSelect;
    public SkillInfo? m_SkillInfo;

    private static LibraryController Catalogue => LibraryController.s_Instance ?? throw new InvalidOperationException("The library needs its catalogue.");

    private static ModelsManager? Models => ModelsManager.s_Instance;

    private (OnFlipBook Moment, Action Handler)[] wiring = [];
    private bool modelsHidden;

    protected override void OnCreate()
    {
        base.OnCreate();
        panelID = PanelID.Library;
    }

    /// <summary>The pages' refills on the book's turn moments, in this order per moment.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (book == null) return;
        wiring =
        [
            (book.onStartFlipLeftToRight, LoadLeftContent),
            (book.onCompleteFlipLeftToRight, LoadEnd),
            (book.onCompleteFlipLeftToRight, LoadRightContent),
            (book.onStartFlipRightToLeft, LoadEnd),
            (book.onStartFlipRightToLeft, LoadRightContent),
            (book.onCompleteFlipRightToLeft, LoadLeftContent),
            (book.onStartNextPageLeftToRight, LoadLeftContentWhenClickBtnNextPage),
            (book.onStartNextPageRightToLeft, LoadRightContentWhenClickBtnNextPage),
            (book.onCompleteNextPageLeftToRight, LoadRightContentWhenClickBtnNextPage),
            (book.onCompleteNextPageLeftToRight, LoadEndWhenClickedBtnNextPage),
            (book.onCompleteNextPageRightToLeft, LoadLeftContentWhenClickBtnNextPage),
            (book.onCompleteNextPageRightToLeft, LoadEndWhenClickedBtnNextPage),
        ];
        foreach (var (moment, handler) in wiring) moment.Add(handler);
    }

    protected override void OnDestroyed()
    {
        foreach (var (moment, handler) in wiring) moment.Remove(handler);
        base.OnDestroyed();
    }

    public override void Opening()
    {
        base.Opening();
        m_CurrentWeaponTab = 0;
        LibraryModels.AddMonsterGroup(Catalogue.LstEnemies.Length);
        HideWeaponModels();
        SetPositionForModelsWhenOpen();
        LoadLibraryCategories();
        OpenPage();
        OpenGroupTabsLeft();
    }

    public override void Opened()
    {
        base.Opened();
        LoadLeftContent();
        LoadRightContent();
    }

    public override void Closing()
    {
        base.Closing();
        CloseGroupTabsLeft();
        Models?.DisactiveAllModel();
        objPageWeaponSpecial?.SetActive(false);
        m_ModelSelect?.SetActive(false);
    }

    public void SetPositionForModelsWhenOpen() => Models?.SetPositionForModels(posModel);

    /// <summary>Weapon models other screens showed stay out of the book until one is chosen here.</summary>
    private void HideWeaponModels()
    {
        m_ModelSelect = null;
        foreach (var model in Models?.dicModelWeapons.Values ?? Enumerable.Empty<SceneObject>()) model.SetActive(false);
    }

    /// <summary>The preview models hide while the book turns from one position to another, and show again when it has.</summary>
    private void Turn(int last, int current)
    {
        Models?.ActiveModelContainer(false);
        modelsHidden = true;
        if (last < current) book?.Flip(false);
        else if (current < last) book?.Flip(true);
    }

    protected override void OnFrame()
    {
        if (!modelsHidden || book is { canFlip: false }) return;
        modelsHidden = false;
        Models?.ActiveModelContainer(true);
    }

    public void LoadLibraryCategories()
    {
        boardTabRight?.SetActive(false);
        boardTabTop?.SetActive(false);
        objPageWeaponSpecial?.SetActive(false);
        m_LastIndex = 0;
        m_IsWeaponPageTwo ??= new bool[5];
        bool paged = m_CurrentLibType is LibraryType.Weapon or LibraryType.Rune or LibraryType.WeaponSet;
        objBtnsChangePage?.SetActive(paged);
        if (paged) StatusButtonsChangePage();
        ActiveObjLeftPage();
    }

    /// <summary>No info board for monsters; the set page uses the second frame and board place, every other kind the first.</summary>
    public void ActiveObjLeftPage()
    {
        m_BoardInfo?.SceneObject.SetActive(m_CurrentLibType != LibraryType.Monster);
        bool sets = m_CurrentLibType == LibraryType.WeaponSet;
        m_ObjFrame2?.SetActive(sets);
        m_ObjFrame1?.SetActive(!sets);
        if (m_BoardInfo == null) return;
        m_BoardInfo.AnchoredPosition = sets ? m_AnchorPosBoardInfo2 : m_AnchorPosBoardInfo1;
        m_BoardInfo.SizeDelta = sets ? m_SizeDeltaPosBoardInfo2 : m_SizeDeltaPosBoardInfo1;
    }

    /// <summary>Only the current kind's page shows; its tab gets the chosen background.</summary>
    public void OpenPage()
    {
        for (var i = 0; i < lstPages.Length; i++) lstPages[i]?.SetActive(false);
        foreach (var tab in lstLeftTabCategories) SetTabBackground(tab, spritesTabs, false);
        lstPages[(int)m_CurrentLibType]?.SetActive(true);
        SetTabBackground(lstLeftTabCategories[(int)m_CurrentLibType], spritesTabs, true);
    }

    public void LoadEnd() => OpenPage();

    /// <summary>The page flag of the current kind: the class's flag for weapons.</summary>
    public bool IsPageTwo() => m_CurrentLibType switch
    {
        LibraryType.Weapon => m_IsWeaponPageTwo?[m_CurrentWeaponType] ?? false,
        LibraryType.Rune => m_IsRunePageTwo,
        LibraryType.WeaponSet => m_IsWeaponSetPageTwo,
        _ => false,
    };

    /// <summary>Next only on page one, previous only on page two.</summary>
    public void StatusButtonsChangePage()
    {
        if (m_CurrentLibType is not (LibraryType.Weapon or LibraryType.Rune or LibraryType.WeaponSet)) return;
        bool two = IsPageTwo();
        if (btnNextPage != null) btnNextPage.Interactable = !two;
        if (btnPrePage != null) btnPrePage.Interactable = two;
        if (txtPage != null) txtPage.Content = two ? PAGE_TWO_TEXT : PAGE_ONE_TEXT;
    }

    private static void SetTabBackground(ItemTab? tab, string[] sprites, bool chosen)
    {
        if (tab?.imgBG == null) return;
        tab.imgBG.Sprite = sprites[chosen ? 1 : 0];
    }
}
