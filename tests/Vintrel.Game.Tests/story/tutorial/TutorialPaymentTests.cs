/*
 * Runs one weapon craft twice against the same short purse, first under an unrelated tutorial and
 * then under the chain-skill one. StubProcessor only supplies the tutorial ID that CheckIsTutorial
 * goes by, so switching processors is the single change between refusal and acceptance.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Tests.Items;

namespace Vintrel.Game.Tests.Story;

/// <summary>While the chain-skill tutorial runs every amount counts as held, and a payment then takes no balance below 0.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TutorialPaymentTests : IDisposable
{
    private readonly BlacksmithGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tutorial_craft_with_too_little_gold_goes_through_and_leaves_the_gold_at_zero()
    {
        const int crafted = 5; // base weapon 0 at level 3, materials and 850 gold
        WeaponCraftion craft = WeaponCraftion.s_Instance!;
        game.AddWeapons(0, 3);
        var asked = craft.GetDataRequire(crafted);
        // Holds 300 gold less than the price: 550 against 850, so an unclamped payment would end
        // at -300.
        game.Hold(asked.goldRequire - 300);
        game.HoldMaterials(asked.materialsRequire);
        TutorialManager director = TutorialManager.s_Instance ?? new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        // Another running tutorial must not count, which makes the refusal below a control for the
        // second half.
        director.UseProcessor(new StubProcessor(TutorialID.ChangeTeam));
        Assert.False(game.Info.CheckIsTutorial());
        Assert.False(craft.CheckEnoughElementsToProcess());
        game.TakePopup();

        director.UseProcessor(new StubProcessor(TutorialID.Chainskill));
        Assert.True(game.Info.CheckIsTutorial());
        Assert.True(craft.CheckEnoughElementsToProcess());
        craft.ExecuteProcess();

        Assert.Equal(0, game.Info.gold);
        Assert.Contains(game.OwnedWeapons, w => w.id == crafted);
    }
}
