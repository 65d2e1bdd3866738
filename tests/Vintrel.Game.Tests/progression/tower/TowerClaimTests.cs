/*
 * Checks that claiming an expedition's earned draws grants them a single time, and that a claim
 * with nothing earned leaves the hero on the floor. Each test sends a hero with a timer started in
 * the past, picks the floor, loads the earned rewards and then claims. The grants are recorded, so
 * repeated payments would show up as extra calls.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression.Tower;

/// <summary>Claiming an expedition's draws pays them once, whatever the save does.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TowerClaimTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_pays_once_and_frees_the_hero_even_when_clicked_again_or_retried_after_its_save(bool saveSucceeds)
    {
        using var tower = new TowerGame();
        tower.Grants.SaveSucceeds = saveSucceeds;
        // 95 minutes hold three full half hours, so three draws are earned. Floor index 4 is floor
        // number 5 below.
        HeroAssign knight = tower.SendHero(ClassType.Knight, 4, TimeSpan.FromMinutes(95));
        tower.Tower.PickFloor(5);
        tower.Game.Run(tower.Tower.LoadRewardOnTime(ClassType.Knight));

        var results = new List<bool>();
        Assert.Equal(3, tower.Tower.ClaimRewardOnTime(results.Add).Count);
        Assert.Empty(tower.Tower.ClaimRewardOnTime(results.Add)); // the second click
        tower.Game.Host.StepFrames(10);
        tower.Game.Run(tower.Tower.LoadRewardOnTime(ClassType.Knight)); // the list reloads
        Assert.Empty(tower.Tower.ClaimRewardOnTime(results.Add)); // the retry

        Assert.Equal(["Material 0 1", "Material 1 1", "Material 2 1", "Save"], tower.Grants.Calls);
        // Three claims give one callback, which carries the save's result; a failed save does not
        // bring the draws back.
        Assert.Equal([saveSucceeds], results);
        Assert.True(knight.isFree);
        Assert.Empty(knight.lstElement);
    }

    [Fact]
    public void Claiming_with_nothing_earned_changes_nothing()
    {
        using var tower = new TowerGame();
        // Ten minutes is short of the first half hour, so nothing can be claimed.
        HeroAssign cleric = tower.SendHero(ClassType.Cleric, 2, TimeSpan.FromMinutes(10));
        tower.Tower.PickFloor(3);
        tower.Game.Run(tower.Tower.LoadRewardOnTime(ClassType.Cleric));
        Assert.Empty(tower.Tower.ClaimRewardOnTime(null));
        Assert.Empty(tower.Grants.Calls);
        Assert.Equal((2, 24), (cleric.levelTower, cleric.lstElement.Count));
    }
}
