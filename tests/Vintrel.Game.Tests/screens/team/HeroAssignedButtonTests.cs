/*
 * Builds a HeroAssignedButton by hand on a bare FrameworkHost, without starting the game, and
 * checks how SetData, SetActive and SetIndicateID change its text, floor number and the
 * ItemIndicate beside it.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Team;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Screens.Team;

public sealed class HeroAssignedButtonTests : IDisposable
{
    private readonly FrameworkHost framework = new();

    public void Dispose() => framework.Dispose();

    [Fact]
    public void A_floor_button_counts_floors_from_one_marks_its_class_and_forgets_its_floor_when_hidden()
    {
        var obj = SceneObject.CreateUi("HeroAssignedButton");
        // The button is never handed this component; it writes its id to the one on its own
        // object.
        var indicate = obj.AddComponent<ItemIndicate>();
        var button = obj.AddComponent<HeroAssignedButton>();
        button.textNumberFloor = SceneObject.CreateUi("Text", obj.Transform).AddComponent<Label>();

        // Floors are stored from zero and shown from one, so 0 reads as "Floor 1".
        button.SetData(ClassType.Archer, 0);
        Assert.Equal("Floor 1", button.textNumberFloor.Content);
        Assert.Equal(0, button.floorNumber);
        Assert.Equal(IndicateID.HeroAr, indicate.indicateID);
        Assert.True(obj.ActiveSelf);

        button.SetActive(false);
        // Hiding resets the number to -1, which cannot be mistaken for the first floor, 0.
        Assert.Equal(-1, button.floorNumber);
        Assert.False(obj.ActiveSelf);
        // Limit stands for no hero class here and maps to the arena's id.
        button.SetIndicateID(ClassType.Limit);
        Assert.Equal(IndicateID.Arena, indicate.indicateID);
    }
}
