using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Text;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class UiDrawTests
{
    static List<DrawCommand> Commands(UiFixture ui)
    {
        ui.Host.Step();
        var list = ui.Host.Engine.DrawList;
        return Enumerable.Range(0, list.Count).Select(i => list[i]).Where(c => c.Order >= UiSystem.DrawOrderBase).ToList();
    }

    [Fact]
    public void Canvases_draw_in_sorting_order_with_masks_as_scissors_and_group_opacity()
    {
        using var ui = new UiFixture();
        var first = UiFixture.Box("first", ui.Root, Vector2.Zero, new(100, 100));
        first.Color = Color.Red;
        var raised = UiFixture.Box("raised", first.SceneObject, Vector2.Zero, new(50, 50));
        raised.Color = Color.Blue;
        var canvas = raised.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 2;
        var overlay = UiFixture.Box("overlay", ui.Root, Vector2.Zero, new(1920, 1080));
        overlay.Color = Color.Black;
        overlay.SceneObject.AddComponent<OpacityGroup>().Alpha = 0.5f;
        var masked = UiFixture.Box("masked", overlay.SceneObject, Vector2.Zero, new(10, 10));
        masked.Color = Color.Green;
        overlay.SceneObject.AddComponent<Mask>();

        var commands = Commands(ui);
        Assert.Equal([DrawKind.Rectangle, DrawKind.Rectangle, DrawKind.PushScissor, DrawKind.Rectangle, DrawKind.PopScissor, DrawKind.Rectangle],
            commands.Select(c => c.Kind));
        Assert.Equal([Color.Red, Color.Black.WithAlpha(0.5f), Color.Green.WithAlpha(0.5f), Color.Blue],
            commands.Where(c => c.Kind == DrawKind.Rectangle).Select(c => c.Color));
        Assert.Equal(new Rect(0, 0, 1920, 1080), commands[2].Bounds);

        canvas.SortingOrder = -1;
        Assert.Equal(Color.Blue, Commands(ui)[0].Color);

        // A canvas drawn with a camera's picture comes before every overlay, whatever its order.
        var world = SceneObject.CreateUi("world canvas");
        var worldCanvas = world.AddComponent<Canvas>();
        worldCanvas.RenderMode = CanvasRenderMode.CameraPlane;
        worldCanvas.SortingOrder = 100;
        UiFixture.Box("world box", world, Vector2.Zero, new(10, 10)).Color = Color.Yellow;
        Assert.Equal(Color.Yellow, Commands(ui)[0].Color);
    }

    [Fact]
    public void Labels_draw_runs_on_their_lines_with_effects_behind()
    {
        using var ui = new UiFixture();
        var obj = UiFixture.Node("label", ui.Root, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(90, 200));
        var label = obj.AddComponent<Label>();
        label.FontSize = 20;
        label.Content = "ab <b>cd</b> efgh";
        label.Alignment = TextAlignment.UpperRight;
        obj.AddComponent<Shadow>().Distance = new(2, 3);
        var texts = Commands(ui).Where(c => c.Kind == DrawKind.Text).ToList();
        Assert.Equal(["ab ", "cd", "efgh", "ab ", "cd", "efgh"], texts.Select(t => t.Name));
        Assert.Equal(TextStyle.Bold, texts[4].Style);
        // "ab cd" is 50 wide and right-aligned in 90; "efgh" wraps to the second line.
        Assert.Equal(new Vector2(40, 0), texts[3].Position);
        Assert.Equal(new Vector2(50, 20 * TextLayout.LineSpacing), texts[5].Position);
        Assert.Equal(new Vector2(42, 3), texts[0].Position);
    }

    [Theory]
    [InlineData(-1, new[] { "ab ", "cd", "efgh" })]
    [InlineData(0, new string[0])]
    [InlineData(1, new[] { "a" })]
    [InlineData(2, new[] { "ab" })]
    [InlineData(3, new[] { "ab ", "c" })]
    [InlineData(5, new[] { "ab ", "cd", "e" })]
    [InlineData(8, new[] { "ab ", "cd", "efgh" })]
    [InlineData(99, new[] { "ab ", "cd", "efgh" })]
    public void Visible_letters_draw_the_start_of_the_whole_layout_blanks_uncounted_and_lay_nothing_out_again(int letters, string[] drawn)
    {
        using var ui = new UiFixture();
        var obj = UiFixture.Node("label", ui.Root, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(90, 200));
        var label = obj.AddComponent<Label>();
        label.FontSize = 20;
        label.Content = "ab <b>cd</b> efgh";
        obj.AddComponent<Shadow>().Distance = new(2, 3);
        var whole = Commands(ui).Where(c => c.Kind == DrawKind.Text).ToList();
        var lines = label.LayOut(1, 90);

        label.VisibleLetters = letters;
        var list = ui.Host.Engine.DrawList;
        var texts = Commands(ui).Where(c => c.Kind == DrawKind.Text).ToList();
        // The shadow's copy first, then the text, each cut at the same letter and at the whole text's places.
        Assert.Equal(drawn.Concat(drawn), texts.Select(c => c.Name ?? list.TextOf(c).ToString()));
        Assert.Equal(whole.Take(drawn.Length).Select(c => c.Position), texts.Take(drawn.Length).Select(c => c.Position));
        Assert.Same(lines, label.LayOut(1, 90));
    }

    [Fact]
    public void A_label_sliding_by_fractions_of_a_pixel_on_a_scaled_screen_keeps_its_lines()
    {
        using var ui = new UiFixture(new Vector2(1280, 720));
        var obj = UiFixture.Node("label", ui.Root, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(300, 100));
        var label = obj.AddComponent<Label>();
        label.Content = "Cleric <b>speaks</b>";
        ui.Host.Step();
        var cache = TextLayoutCache.Of(ui.Host.Engine);
        int laidOut = cache.Count;
        for (int frame = 0; frame < 60; frame++)
        {
            obj.RectTransform!.AnchoredPosition = new Vector2(-200f + frame * 7.37f, 0);
            ui.Host.Step();
        }
        Assert.Equal(laidOut, cache.Count);
    }

    /// <summary>Widths as a font rasterised at a few pixel sizes gives them: a letter's advance in whole pixels of the face the size is drawn from.</summary>
    sealed class FacedMeasurer : ITextMeasurer
    {
        static readonly int[] Faces = [18, 28, 44, 64];

        public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
        {
            int face = Array.Find(Faces, f => f >= fontSize);
            if (face == 0) face = Faces[^1];
            return new Vector2(text.Length * MathF.Round(face * 0.55f) * fontSize / face, fontSize);
        }
    }

    [Fact]
    public void A_label_scaled_by_its_panel_lays_out_nothing_new_and_draws_within_a_pixel_of_lines_made_at_its_size()
    {
        using var ui = new UiFixture(new Vector2(1280, 720));
        ui.Host.Engine.TextMeasurer = new FacedMeasurer();
        var panel = UiFixture.Node("panel", ui.Root, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(400, 200));
        Label Make(string name, SceneObject parent)
        {
            var label = UiFixture.Node(name, parent, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(360, 80)).AddComponent<Label>();
            label.FontSize = 30;
            label.Content = "Level <b>12</b> reached\nEXP <color=#FFCC00FF>+1,250</color>";
            label.Alignment = TextAlignment.MiddleCenter;
            label.Overflow = TextOverflow.Truncate; // the two lines fill the height
            return label;
        }
        var popping = Make("popping", panel);
        var still = Make("still", ui.Root);
        still.SceneObject.SetActive(false);
        ui.Host.Step();
        var cache = TextLayoutCache.Of(ui.Host.Engine);
        int laidOut = cache.Count;

        // Popping in from nothing past its size and settling: the lines of its own size serve every frame.
        for (int frame = 0; frame <= 40; frame++)
        {
            panel.Transform.LocalScale = new Vector3(frame < 30 ? frame / 25f : 1.2f - (frame - 30) / 50f);
            ui.Host.Step();
        }
        Assert.Equal(laidOut, cache.Count);

        // Drawn as a label of that size would be: the same runs, at the same sizes and within a pixel of the same places.
        List<(string Text, float Size, Vector2 At)> Texts(Label label)
        {
            popping.SceneObject.SetActive(label == popping);
            still.SceneObject.SetActive(label == still);
            var rect = ui.ScreenRect(label);
            var corner = new Vector2(rect.X, rect.Y);
            var list = ui.Host.Engine.DrawList;
            return Commands(ui).Where(c => c.Kind == DrawKind.Text).Select(c => (list.TextOf(c).ToString(), c.FontSize, c.Position - corner)).ToList();
        }
        foreach (float k in new[] { 0.1f, 0.45f, 0.7f, 1.15f })
        {
            panel.Transform.LocalScale = new Vector3(k);
            still.FontSize = 30 * k;
            still.RectTransform!.SizeDelta = new Vector2(360, 80) * k;
            var grown = Texts(popping);
            var made = Texts(still);
            Assert.Equal(made.Select(t => t.Text), grown.Select(t => t.Text));
            Assert.Equal(["Level ", "12", " reached", "EXP ", "+1,250"], grown.Select(t => t.Text));
            foreach (var (g, m) in grown.Zip(made))
            {
                Assert.Equal(m.Size, g.Size, 0.05f);
                Assert.True(Vector2.Distance(m.At, g.At) <= 1, $"at {k}: {g.Text} drawn at {g.At}, laid out at its size {m.At}");
            }
        }
    }

    [Fact]
    public void A_kept_layout_follows_every_change_of_content_style_width_and_truncation()
    {
        using var ui = new UiFixture();
        var obj = UiFixture.Node("label", ui.Root, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(90, 25));
        var label = obj.AddComponent<Label>();
        label.FontSize = 20;
        label.Content = "ab cd efgh";
        label.Overflow = TextOverflow.Truncate;
        List<(string? Text, TextStyle Style, Color Color)> Texts() =>
            Commands(ui).Where(c => c.Kind == DrawKind.Text).Select(c => (c.Name, c.Style, c.Color)).ToList();

        // Truncated to its first line, and the same again on a still frame.
        Assert.Equal(["ab cd"], Texts().Select(t => t.Text));
        Assert.Equal(["ab cd"], Texts().Select(t => t.Text));
        // Taller, the line dropped before is back.
        obj.RectTransform!.SizeDelta = new(90, 200);
        Assert.Equal(["ab cd", "efgh"], Texts().Select(t => t.Text));
        obj.RectTransform.SizeDelta = new(1000, 200);
        Assert.Equal(["ab cd efgh"], Texts().Select(t => t.Text));
        label.Content = "<i>new</i> text";
        Assert.Equal([("new", TextStyle.Italic), (" text", TextStyle.Regular)], Texts().Select(t => (t.Text, t.Style)));
        label.Bold = true;
        label.Color = Color.Red;
        Assert.Equal([(TextStyle.Bold | TextStyle.Italic, Color.Red), (TextStyle.Bold, Color.Red)], Texts().Select(t => (t.Style, t.Color)));
    }

    [Fact]
    public void Labels_of_an_engine_share_the_lines_of_an_equal_text_and_lay_out_anew_for_any_difference()
    {
        using var ui = new UiFixture();
        Label Make(string name, string content, float width)
        {
            var label = UiFixture.Node(name, ui.Root, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(width, 100)).AddComponent<Label>();
            label.FontSize = 20;
            label.Content = content;
            return label;
        }
        var first = Make("first", "Floor 12", 90);
        var second = Make("second", "Floor 13", 90);
        var narrow = Make("narrow", "Floor 12", 60);

        var lines = first.LayOut(1, 90);
        Assert.NotSame(lines, second.LayOut(1, 90));
        second.Content = "Floor 12"; // a cell refilled with a text another cell shows
        Assert.Same(lines, second.LayOut(1, 90));
        Assert.NotSame(lines, second.LayOut(2, 90));
        Assert.Equal(["Floor", "12"], narrow.LayOut(1, 60).Select(l => l.Runs[0].Text));
        second.Bold = true;
        Assert.Equal(TextStyle.Bold, Commands(ui).Where(c => c.Kind == DrawKind.Text && c.Name == "Floor 12").Select(c => c.Style).Max());
    }

    [Fact]
    public void A_scene_change_lets_go_of_the_lines_the_last_scene_laid_out()
    {
        using var ui = new UiFixture();
        Label Make(SceneObject parent, string content)
        {
            var label = UiFixture.Node(content, parent, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(90, 100)).AddComponent<Label>();
            label.Content = content;
            return label;
        }
        var cache = TextLayoutCache.Of(ui.Host.Engine);
        Make(ui.Root, "Victory").LayOut(1, 90);
        Make(ui.Root, "Level Up").LayOut(1, 90);
        Assert.Equal(2, cache.Count);

        ui.Host.Engine.Scenes.Register(0, "next", _ => { });
        ui.Host.Engine.Scenes.LoadNow(0);
        Assert.Equal(0, cache.Count);
        var canvas = SceneObject.CreateUi("next canvas");
        canvas.AddComponent<Canvas>();
        var next = Make(canvas, "Victory");
        Assert.Same(next.LayOut(1, 90), Make(canvas, "Victory").LayOut(1, 90));
        Assert.Equal(1, cache.Count);
    }

    [Fact]
    public void Text_given_as_characters_is_copied_and_read_back_beside_string_text()
    {
        var list = new DrawList();
        Span<char> buffer = ['4', '2', '!'];
        list.AddText(buffer[..2], Vector2.Zero, 10, Color.White);
        buffer[0] = 'x';
        list.Add(DrawCommand.Text("named", Vector2.Zero, 10, Color.White));
        list.AddText("7", Vector2.Zero, 10, Color.White);
        Assert.Equal(["42", "named", "7"], Enumerable.Range(0, list.Count).Select(i => list.TextOf(list[i]).ToString()));
        list.Clear();
        list.AddText("z", Vector2.Zero, 10, Color.White);
        Assert.Equal("z", list.TextOf(list[0]).ToString());
    }

    [Fact]
    public void Formatted_characters_draw_and_measure_as_the_formatted_string_does_whatever_the_thread_culture()
    {
        var grouping = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
        grouping.NumberFormat.NumberGroupSeparator = ".";
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = grouping;
        try
        {
            (string Format, long[] Numbers)[] cases =
            [
                ("{0:#,##0}", [0]),
                ("{0:#,##0}", [999]),
                ("{0:#,##0}", [1000]),
                ("{0:#,##0}", [1234567]),
                ("{0:#,##0}", [-98765]),
                ("{0:#,##0}", [int.MaxValue]),
                ("{0:#,##0}", [123456789012L]),
                ("{0}", [42]),
                ("{0:D2}:{1:D2}", [1, 5]),
                ("Next Free Refresh In: {0:D2}:{1:D2}:{2:D2}", [23, 59, 7]),
                ("Spawns in\n{0:D2}d:{1:D2}h:{2:D2}m", [3, 0, 45]),
                ("{{{1}}} of {0:#,##0}", [1200, 5]),
                ("<size=25>Next in:</size>\n<b>{0:D2}:{1:D2}:{2:D2}</b>", [4, 5, 6]),
                ("{0:D2}:{1:D2}", [1, 5]),
            ];
            using var ui = new UiFixture();
            Label Make(string name)
            {
                var label = UiFixture.Node(name, ui.Root, new(0, 1), new(0, 1), new(0, 1), Vector2.Zero, new(600, 200)).AddComponent<Label>();
                label.FontSize = 20;
                label.Alignment = TextAlignment.MiddleCenter;
                label.SceneObject.AddComponent<Shadow>().Distance = new(2, 3);
                return label;
            }
            var kept = Make("kept");
            var formatted = Make("formatted");
            List<(string Text, Vector2 Position, TextStyle Style, Color Color)> Drawn(Label label)
            {
                var other = label == kept ? formatted : kept;
                other.SceneObject.SetActive(false);
                ui.Host.Step();
                other.SceneObject.SetActive(true);
                var list = ui.Host.Engine.DrawList;
                return Enumerable.Range(0, list.Count).Select(i => list[i]).Where(c => c.Kind == DrawKind.Text)
                    .Select(c => (list.TextOf(c).ToString(), c.Position, c.Style, c.Color)).ToList();
            }

            foreach (var (text, numbers) in cases)
            {
                var format = new NumberFormat(text);
                switch (numbers)
                {
                    case [var a]: kept.ShowFormat(format, a); break;
                    case [var a, var b]: kept.ShowFormat(format, a, b); break;
                    case [var a, var b, var c]: kept.ShowFormat(format, a, b, c); break;
                }
                string expected = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, numbers.Cast<object>().ToArray());
                formatted.Content = expected;
                Assert.Equal(expected, kept.Content);
                Assert.Equal(Drawn(formatted), Drawn(kept));
                Assert.Equal((formatted.SizesAlong(0), formatted.SizesAlong(1)), (kept.SizesAlong(0), kept.SizesAlong(1)));
            }

            // A copy keeps its own characters; a string given afterwards is shown instead of them.
            var number = new NumberFormat("{0:#,##0}");
            kept.ShowFormat(number, 4321);
            var copy = Cloner.Clone(kept);
            kept.ShowFormat(number, 5);
            Assert.Equal(("4,321", "5"), (copy.Content, kept.Content));
            kept.Bold = true;
            formatted.Bold = true;
            formatted.Content = "5";
            Assert.Equal(Drawn(formatted), Drawn(kept));
            kept.Content = "plain";
            Assert.Equal("plain", Assert.Single(Drawn(kept), t => t.Color == kept.Color).Text);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_label_and_its_copy_make_their_characters_once_and_show_every_later_number_without_allocating()
    {
        using var ui = new UiFixture();
        var label = ui.Root.AddComponent<Label>();
        var count = new NumberFormat("{0:D2}");
        label.ShowFormat(count, 5);
        var copy = Cloner.Clone(label);
        copy.ShowFormat(count, 5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 4; n >= 0; n--)
        {
            label.ShowFormat(count, n);
            copy.ShowFormat(count, n);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.Equal(("00", "00"), (label.Content, copy.Content));
    }

    [Theory]
    [InlineData("{0", 1)]
    [InlineData("{0:D2", 1)]
    [InlineData("}", 1)]
    [InlineData("{x}", 1)]
    [InlineData("{3}", 3)]
    [InlineData("{0,5}", 1)]
    [InlineData("{1}", 1)]
    public void A_number_format_that_does_not_parse_or_reads_more_numbers_than_given_is_refused(string text, int given)
    {
        using var ui = new UiFixture();
        var label = ui.Root.AddComponent<Label>();
        label.Content = "kept";
        Assert.Throws<FormatException>(() =>
        {
            var format = new NumberFormat(text);
            if (given == 1) label.ShowFormat(format, 7);
            else label.ShowFormat(format, 7, 8, 9);
        });
        Assert.Equal("kept", label.Content);
    }

    [Fact]
    public void A_particle_image_draws_each_particle_of_its_emitter_where_it_is_relative_to_the_object()
    {
        using var ui = new UiFixture();
        var obj = UiFixture.Node("sparks", ui.Root, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(100, 0), new(40, 40));
        var emitter = obj.AddComponent<Vintrel.Engine.Particles.ParticleEmitter>();
        emitter.Settings = emitter.Settings with { LifetimeMin = 10, LifetimeMax = 10, SpeedMin = 0, SpeedMax = 0, SizeMin = 12, SizeMax = 12, StartColor = Color.Red };
        var image = obj.AddComponent<ParticleImage>();
        image.Sprite = "spark";
        Rect rect = ui.ScreenRect(image);
        emitter.Emit(1);
        obj.Transform.Position += new Vector3(0, 50, 0); // the particle stays behind: 50 units below the object now

        var sprites = Commands(ui).Where(c => c.Kind == DrawKind.Sprite && c.Name == "spark").ToList();
        var sprite = Assert.Single(sprites);
        float scale = ui.ScreenRect(image).Width / 40f;
        Assert.Equal(Color.Red, sprite.Color);
        Assert.Equal(12 * scale, sprite.Size.X, 3);
        Assert.Equal(rect.Center.X, sprite.Position.X + sprite.Size.X / 2, 2);
        Assert.Equal(rect.Center.Y, sprite.Position.Y + sprite.Size.Y / 2, 2); // where the object was
        Assert.False(image.CatchesPointer);
    }
}
