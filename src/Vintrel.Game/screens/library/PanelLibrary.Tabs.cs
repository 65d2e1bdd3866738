using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Library;

/// <summary>The library's tabs and page buttons.</summary>
internal sealed partial class PanelLibrary
{
    /// <summary>A new kind turns the book from the old kind to the new (forward when the new one comes later).</summary>
    public void ButtonTabLibCategories(int libType)
    {
        if ((LibraryType)libType == m_CurrentLibType) return;
        int last = (int)m_CurrentLibType;
        m_CurrentLibType = (LibraryType)libType;
        Turn(last, libType);
        Models?.DisactiveAllModel();
        LoadLibraryCategories();
    }

    public void ButtonTabRightMonster(int index)
    {
        if (m_CurrentLibType != LibraryType.Monster || index == m_CurrentMonsterType) return;
        int last = m_CurrentMonsterType;
        m_CurrentMonsterType = index;
        Turn(last, index);
        StatusButtonsChangePage();
    }

    public void ButtonTabRightWeapon(int index)
    {
        if (m_CurrentLibType != LibraryType.Weapon || index == m_CurrentWeaponType) return;
        int last = m_CurrentWeaponType;
        m_CurrentWeaponType = index;
        Turn(last, index);
        StatusButtonsChangePage();
    }

    public void ButtonTabTopWeapon(int index)
    {
        if (m_CurrentLibType != LibraryType.Weapon || index == m_CurrentWeaponTab) return;
        int last = m_CurrentWeaponTab;
        m_CurrentWeaponTab = index;
        Turn(last, index);
    }

    /// <summary>While the panel shows, the category tabs unroll, and the group or class tabs with them where the kind has them.</summary>
    public void OpenGroupTabsLeft()
    {
        if (SceneObject.ActiveInHierarchy) PlayTabGroups(nameof(StateID.Open));
    }

    /// <summary>The same groups roll up, whether or not the panel shows.</summary>
    public void CloseGroupTabsLeft() => PlayTabGroups(nameof(StateID.Close));

    private void PlayTabGroups(string state)
    {
        groupTabsLeft?.Play(state);
        if (m_CurrentLibType is LibraryType.Monster or LibraryType.Weapon) groupTabsRight?.Play(state);
    }

    /// <summary>Both page buttons: the book turns to the other page of the shown list, and the next-page handlers refill it.</summary>
    public void ButtonNextPage()
    {
        m_InNextPageCase = true;
        if (m_CurrentLibType is not (LibraryType.Weapon or LibraryType.Rune or LibraryType.WeaponSet))
        {
            m_InNextPageCase = false;
            return;
        }
        bool two = IsPageTwo();
        m_DetectChangePage = two;
        Turn(two ? 1 : 0, two ? 0 : 1);
    }

    /// <summary>The other page's entries, then the page flag flips.</summary>
    public void LoadRightContentWhenClickBtnNextPage()
    {
        if (!m_InNextPageCase) return;
        switch (m_CurrentLibType)
        {
            case LibraryType.WeaponSet:
                LoadWeaponSets(m_IsWeaponSetPageTwo ? 0 : 1);
                m_IsWeaponSetPageTwo = !m_IsWeaponSetPageTwo;
                break;
            case LibraryType.Rune:
                LoadRunes(m_IsRunePageTwo ? 0 : 1);
                m_IsRunePageTwo = !m_IsRunePageTwo;
                break;
            case LibraryType.Weapon when m_IsWeaponPageTwo != null:
                bool wasTwo = m_IsWeaponPageTwo[m_CurrentWeaponType];
                objPage1Weapon?.SetActive(wasTwo);
                objPage2Weapon?.SetActive(!wasTwo);
                m_IsWeaponPageTwo[m_CurrentWeaponType] = !wasTwo;
                break;
            default: return;
        }
        StatusButtonsChangePage();
    }

    /// <summary>The left page shows the first entry of the page the turn leads to.</summary>
    public void LoadLeftContentWhenClickBtnNextPage()
    {
        if (!m_InNextPageCase) return;
        int factor = m_DetectChangePage ? 0 : 1;
        if (m_CurrentLibType == LibraryType.WeaponSet && WeaponSetAt(0, factor) is { } set) ButtonWeaponSet(set.id, 0);
        else if (m_CurrentLibType == LibraryType.Rune && RuneAt(0, factor) is { } rune) ShowFirstMet(LibraryType.Rune, rune.id, chooseRune);
    }

    public void LoadEndWhenClickedBtnNextPage() => m_InNextPageCase = false;
}
