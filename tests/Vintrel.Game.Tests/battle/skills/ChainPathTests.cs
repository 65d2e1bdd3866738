/*
 * Tests two separate judgements about chains. ChainPath decides whether the picked weapon ids form
 * a closed loop through a set, and ChainSkillController decides whether the weapons of a list fit
 * together by rarity and element. The controller's cases are written as text, which Parse turns
 * into weapons whose list index serves as their id.
 */
using Vintrel.Engine.Logging;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Skills;

/// <summary>Judging a drawn chain path, and the element-order check of a weapon list.</summary>
public sealed class ChainPathTests
{
    private static readonly int[] Set = [10, 20, 30];

    [Theory]
    [InlineData(new[] { 10, 20, 30, 10 }, true)]
    [InlineData(new[] { 30, 10, 20, 30 }, true)]
    [InlineData(new[] { 10, 20, 10 }, false)]
    [InlineData(new[] { 10, 20, 30 }, false)]
    [InlineData(new[] { 10, 20, 40, 10 }, false)]
    [InlineData(new[] { 10, 20, 30, 40, 10 }, false)]
    [InlineData(new[] { 10, 20, 20, 10 }, false)]
    [InlineData(new[] { 10 }, false)]
    [InlineData(new int[0], false)]
    public void A_chain_is_a_closed_loop_through_exactly_the_sets_weapons(int[] path, bool chain)
    {
        // Copied to a list because a successful judgement removes the closing repeat from it: 10,
        // 20, 30, 10 becomes 10, 20, 30.
        var picks = path.ToList();
        Assert.Equal(chain, ChainPath.IsChainSkillExists(picks, Set));
        if (chain) Assert.Equal(path[..^1], picks);
        // An empty set has no chain, even for a path that returns to its first weapon.
        Assert.False(ChainPath.IsChainSkillExists([10, 10], []));
    }

    [Theory]
    [InlineData("Rare:Metal Rare:Earth Rare:Ice", true)]
    [InlineData("Rare:Metal Rare:Metal Rare:Earth", true)]
    [InlineData("Rare:Fire,Metal Rare:Earth Rare:Earth,Ice", true)]
    [InlineData("Rare:Metal Rare:Ice Rare:Fire", false)]
    [InlineData("Rare:Ice Rare:Earth Rare:Metal", false)]
    [InlineData("Rare:Metal Legendary:Earth Rare:Ice", false)]
    [InlineData("Rare:Metal Rare:Earth", false)]
    [InlineData("Common:Metal Common:Fire Common:Light", true)]
    [InlineData("Common:Metal Common:Earth Common:Ice Common:Fire Common:Shadow Common:Light", false)]
    public void Weapons_chain_by_one_rarity_and_elements_that_step_to_the_same_or_the_next(string weapons, bool correct)
    {
        // Weapon n of the list has id n; the common ones are the classes' base weapons 0 to 4.
        List<Weapon> list = weapons.Split(' ').Select(Parse).ToList();
        var controller = new ChainSkillController(id => list[id], classType => (int)classType, new Log());
        controller.idWeapons.AddRange(Enumerable.Range(0, list.Count));
        Assert.Equal(correct, controller.Process());
    }

    [Theory]
    [InlineData("Rare:Metal Rare:Earth Rare:Ice", true)]
    [InlineData("Rare:Fire,Shadow Rare:Light Rare:Fire", true)]
    [InlineData("Rare:Metal Rare:Ice Rare:Ice", false)]
    public void The_elements_present_must_form_one_unbroken_run(string weapons, bool run)
    {
        List<Weapon> list = weapons.Split(' ').Select(Parse).ToList();
        // The lookup answers -1, which is no index of the list, so no weapon here is the base
        // weapon of a class.
        var controller = new ChainSkillController(id => list[id], classType => -1);
        controller.idWeapons.AddRange(Enumerable.Range(0, list.Count));
        // CanHaveChainSkill is asked directly instead of through Process, so the data is prepared
        // by hand first. Metal, Ice, Ice fails because Earth, which lies between them, is absent.
        controller.InitData();
        Assert.Equal(run, controller.CanHaveChainSkill());
    }

    /// <summary>
    /// "Rare:Fire,Metal" gives rarity Rare and the elements Fire and Metal in that order. A
    /// misspelt name throws, so a broken case cannot pass as a plain false.
    /// </summary>
    private static Weapon Parse(string text)
    {
        string[] parts = text.Split(':');
        return new Weapon
        {
            rarityType = Enum.Parse<RarityType>(parts[0]),
            weaponElementary = parts[1].Split(',').Select(Enum.Parse<WeaponElementaryType>).ToArray(),
        };
    }
}
