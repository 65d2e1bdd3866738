/*
 * Draws the sandbox's screen layer afresh on each Submit from live state: DemoFighter.All gives
 * the health bars, the director gives the wave, the view and the dial. Sizes are written for a
 * screen 720 high and multiplied by k; the left-hand parts are placed from x = 0, the right-hand
 * ones from the screen width. Each backing is added ahead of what lies on it.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Desktop.Demos.Battle;

/// <summary>The sandbox's screen layer: title panel, hero health bars, wave and close-up timer, key help.</summary>
internal sealed class BattleHud : Component, IDrawSubmitter
{
    private const string Vietnamese = "Tiếng Việt: Trận chiến bắt đầu! Người chơi đã sẵn sàng.";

    private int shownWave = -1;
    private string waveText = "";

    public BattleDirector Director { get; set; } = null!;

    public void Submit(DrawList list)
    {
        var screen = Engine.ScreenSize;
        // Only the height counts: 1080 gives k = 1.5, whatever the width.
        var k = screen.Y / 720f;
        var width = screen.X;
        var white = Color.White;
        var shade = new Color(0f, 0f, 0f, 0.55f);

        list.Add(DrawCommand.Rectangle(new Rect(12 * k, 12 * k, 520 * k, 78 * k), shade));
        list.Add(DrawCommand.NineSlice("rarity_legendary", new Rect(12 * k, 12 * k, 520 * k, 78 * k), Insets.Uniform(16), white, borderScale: 0.6f * k));
        list.Add(DrawCommand.Text("Battle sandbox", new Vector2(28 * k, 22 * k), 28 * k, white, TextStyle.Bold));
        list.Add(DrawCommand.Text(Vietnamese, new Vector2(28 * k, 58 * k), 17 * k, new Color(1f, 0.92f, 0.7f), TextStyle.Italic));

        // Leaves room for five rows of 34 above a margin of 24: at height 720 they start at y =
        // 526, 560, 594, 628 and 662. A sixth hero's row would run off the bottom.
        var y = screen.Y - 24 * k - 5 * 34 * k;
        foreach (var fighter in DemoFighter.All)
        {
            // Fallen heroes stay in the list, so their rows keep their place with an empty bar.
            if (!fighter.IsHero) continue;
            var row = new Rect(12 * k, y, 270 * k, 30 * k);
            list.Add(DrawCommand.Rectangle(row, shade));
            list.Add(DrawCommand.Sprite(fighter.ClassSprite, new Rect(row.X + 3 * k, row.Y + 3 * k, 24 * k, 24 * k), white));
            list.Add(DrawCommand.Text(fighter.Title, new Vector2(row.X + 32 * k, row.Y + 6 * k), 16 * k, white));
            var bar = new Rect(row.X + 120 * k, row.Y + 9 * k, 140 * k, 12 * k);
            list.Add(DrawCommand.Rectangle(bar, new Color(0.25f, 0.05f, 0.05f)));
            list.Add(DrawCommand.Filled("fx_white", bar, FillMethod.Horizontal, fighter.Health / fighter.MaxHealth, new Color(0.3f, 0.85f, 0.35f)));
            y += 34 * k;
        }

        var panel = new Rect(width - 232 * k, 12 * k, 220 * k, 64 * k);
        list.Add(DrawCommand.Rectangle(panel, shade));
        list.Add(DrawCommand.Text(WaveText(), new Vector2(panel.X + 12 * k, panel.Y + 8 * k), 22 * k, white, TextStyle.Bold));
        list.Add(DrawCommand.Text(Director.InCloseUp ? "Close-up" : "Wide view", new Vector2(panel.X + 12 * k, panel.Y + 36 * k), 16 * k, white));
        var dial = new Rect(panel.XMax - 56 * k, panel.Y + 8 * k, 48 * k, 48 * k);
        list.Add(DrawCommand.Sprite("fx_circle", dial, new Color(1f, 1f, 1f, 0.2f)));
        // The fill reaches 1 as the automatic close-up falls due. The first is due at 6 s but
        // measured against the 12 s period, so at time 0 the dial is already half full.
        list.Add(DrawCommand.Filled("fx_circle", dial, FillMethod.Radial, Director.CloseUpProgress, new Color(0.4f, 0.75f, 1f)));

        // On its own dark strip, so it reads on the light floors too.
        list.Add(DrawCommand.Rectangle(new Rect(width - 420 * k, screen.Y - 36 * k, 408 * k, 28 * k), shade));
        list.Add(DrawCommand.Text("C close-up · S shake · 1–5 floor · drag: line", new Vector2(width - 410 * k, screen.Y - 30 * k), 16 * k,
            new Color(1f, 1f, 1f, 0.95f)));
    }

    /// <summary>The wave caption, built again only when the wave changes.</summary>
    private string WaveText()
    {
        // shownWave starts at -1 and waves at 1, so the first call builds the text; later frames
        // reuse the string.
        if (Director.Wave != shownWave)
        {
            shownWave = Director.Wave;
            waveText = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Wave {shownWave}");
        }
        return waveText;
    }
}
