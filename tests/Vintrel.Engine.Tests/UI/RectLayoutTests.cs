using System.Numerics;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class RectLayoutTests
{
    // Screen rectangles (x, y from the top-left, width, height) on a 1920×1080 screen at scale 1.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 860f, 490f, 200f, 100f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 200f, 100f, 10f, 20f, 200f, 100f)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10f, 10f, 200f, 100f, 1710f, 970f, 200f, 100f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 200f, 100f, 960f, 440f, 200f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 1920f, 1080f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 20f, 10f, 1880f, 1060f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 30f, -100f, 60f, 50f, 990f, 1820f, 60f)]
    [InlineData(0.25f, 0f, 0.75f, 1f, 0.5f, 0.5f, 100f, 0f, 0f, -80f, 580f, 40f, 960f, 1000f)]
    public void Anchors_pivot_and_size_delta_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float x, float y, float w, float h)
    {
        using var ui = new UiFixture();
        var image = UiFixture.Node("n", ui.Root, new(minX, minY), new(maxX, maxY), new(pivotX, pivotY),
            new(posX, posY), new(sizeX, sizeY)).AddComponent<Image>();
        Assert.Equal(new Rect(x, y, w, h), ui.ScreenRect(image));
    }

    [Fact]
    public void Children_lay_out_inside_their_parent_and_the_scaler_fits_the_reference()
    {
        using var ui = new UiFixture(new Vector2(960, 540));
        var panel = UiFixture.Node("panel", ui.Root, new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, new(-200, -200));
        var corner = UiFixture.Node("corner", panel, new(1, 1), new(1, 1), new(1, 1), Vector2.Zero, new(100, 50)).AddComponent<Image>();
        var stretched = UiFixture.Node("strip", panel, new(0, 0), new(1, 0), new(0.5f, 0), new(0, 10), new(-20, 40)).AddComponent<Image>();
        Assert.Equal(0.5f, CanvasScaleMath.ScaleFactor(new(960, 540), new(1920, 1080), 0));
        Assert.Equal(new Rect(1720 / 2f, 100 / 2f, 50, 25), ui.ScreenRect(corner));
        Assert.Equal(new Rect(110 / 2f, (1080 - 100 - 10 - 40) / 2f, 1700 / 2f, 20), ui.ScreenRect(stretched));
        Assert.Equal(0.5f, ui.Canvas.ScaleFactor);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 1.5f)]
    public void The_scaler_matches_width_or_height(float match, float expected)
    {
        Assert.Equal(expected, CanvasScaleMath.ScaleFactor(new(1920, 1620), new(1920, 1080), match), 4);
    }

    [Fact]
    public void A_stack_with_a_content_fitter_grows_to_its_children()
    {
        using var ui = new UiFixture();
        var list = UiFixture.Node("list", ui.Root, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(300, 10));
        var stack = list.AddComponent<StackLayout>();
        stack.Vertical = true;
        stack.Spacing = 10;
        stack.Padding = Padding.All(5);
        stack.ControlChildWidth = true;
        stack.ExpandChildWidth = true;
        list.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        var rows = Enumerable.Range(0, 3).Select(i => UiFixture.Node($"row{i}", list, default, default, new(0.5f, 0.5f), default, new(50, 40 + i * 10)).AddComponent<Image>()).ToArray();
        var hidden = UiFixture.Node("hidden", list, default, default, default, default, new(50, 500));
        hidden.SetActive(false);
        ui.Ui.Layout();
        Assert.Equal(new Rect(5, 5, 290, 40), ui.ScreenRect(rows[0]));
        Assert.Equal(new Rect(5, 55, 290, 50), ui.ScreenRect(rows[1]));
        Assert.Equal(new Rect(5, 115, 290, 60), ui.ScreenRect(rows[2]));
        Assert.Equal(new Vector2(300, 5 + 40 + 10 + 50 + 10 + 60 + 5), list.RectTransform!.Size);
    }

    [Fact]
    public void A_fitted_text_measures_its_runs()
    {
        using var ui = new UiFixture();
        var obj = UiFixture.Node("label", ui.Root, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(10, 10));
        var text = obj.AddComponent<Label>();
        text.FontSize = 20;
        text.Content = "ab<size=40>cd</size>";
        var fitter = obj.AddComponent<ContentFitter>();
        fitter.Horizontal = FitMode.Preferred;
        fitter.Vertical = FitMode.Preferred;
        ui.Ui.Layout();
        Assert.Equal(new Vector2(2 * 10 + 2 * 20, 40 * TextLayout.LineSpacing), obj.RectTransform!.Size);
    }
}
