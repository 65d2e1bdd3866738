/*
 * Turns a frame's draw list into raylib calls, with one quad batch and one set of stats shared by
 * the world and screen renderers. Draw first asks the screen renderer whether the world can show
 * at all, then draws the cameras that are not hidden, lowest depth first, each followed by its
 * labels, and last the screen commands. Queued vertices are drawn with the viewport, matrices and
 * scissor in force at the flush, so the batch is flushed before those change.
 */
using System.Numerics;
using Raylib_cs;
using Vintrel.Engine.Art;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Raylib.Text;
using Vintrel.Engine.Raylib.Textures;
using Vintrel.Engine.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>
/// Draws a frame's draw list into the letterboxed picture: black bars, every camera by depth with its 3D labels,
/// then the screen commands on top. Call between BeginDrawing and EndDrawing.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    private readonly AtlasTextures atlas;
    private readonly EnvironmentTextures environments;
    private readonly ShapeBatch shapes;
    private readonly TextureBinder binder;
    private readonly QuadBatch quads;
    private readonly WorldRenderer world;
    private readonly ScreenRenderer screen;
    private readonly List<CameraView> cameras = [];
    private static readonly Comparison<CameraView> ByDepth = (a, b) => a.Depth.CompareTo(b.Depth);

    public DrawListRenderer(AtlasTextures atlas, FontSet fonts, IEnvironmentArt environmentArt)
    {
        this.atlas = atlas;
        environments = new EnvironmentTextures(environmentArt);
        Fonts = fonts;
        // Stats is already set here, because property initialisers run before the constructor
        // body.
        binder = new TextureBinder(Stats);
        quads = new QuadBatch(atlas, binder, Stats);
        shapes = new ShapeBatch(atlas, binder, Stats);
        world = new WorldRenderer(shapes, quads, environments, Stats);
        screen = new ScreenRenderer(quads, fonts, Stats);
    }

    public RenderStats Stats { get; } = new();

    /// <summary>How the floors are sampled.</summary>
    public TextureFilter FloorFilter
    {
        get => environments.FloorFilter;
        set => environments.FloorFilter = value;
    }
    public FontSet Fonts { get; }

    public void Draw(DrawList list, Letterbox box, int windowHeight)
    {
        Stats.Reset();
        binder.Reset();
        RL.ClearBackground(Raylib_cs.Color.Black);
        // Leaves a black window and zeroed stats when there is no picture area to draw into.
        if (box.IsEmpty) return;
        atlas.Sync();
        UseAtlasForShapes();

        // Has to run before the cameras are gathered: false means a screen command covers the
        // whole picture, so the camera list stays empty and neither world nor labels are drawn. It
        // also sorts the commands that screen.Draw uses below.
        var worldShows = screen.Prepare(list, box);
        cameras.Clear();
        if (worldShows) cameras.AddRange(list.World.Cameras);
        // List.Sort is not stable, so cameras of equal depth have no guaranteed order.
        cameras.Sort(ByDepth);
        for (var i = 0; i < cameras.Count; i++)
        {
            if (HiddenByLaterCamera(i)) continue;
            world.Draw(list.World, cameras[i], box, windowHeight);
            DrawLabels(list.World, cameras[i].Projection, box, windowHeight);
        }

        // Set up again even after labels, since a camera may have had none or the world may not
        // have been drawn.
        Begin2D(box, windowHeight);
        screen.Draw(list, box);
        // The last quads must go out before culling, texture and viewport are put back for the
        // whole window.
        Stats.FlushBatch();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetTexture(0);
        Rlgl.Viewport(0, 0, RL.GetRenderWidth(), RL.GetRenderHeight());
    }

    /// <summary>Raylib's own rectangles and lines then sample the atlas' white square instead of a texture of their own.</summary>
    private void UseAtlasForShapes()
    {
        var region = atlas.Find("fx_white");
        var page = atlas.Page(region.Page);
        // Takes the middle half of the region, so samples stay clear of its edges: X 16 and Width
        // 8 give 18 and 4.
        RL.SetShapesTexture(page, new Rectangle(region.X + region.Width / 4f, region.Y + region.Height / 4f, region.Width / 2f, region.Height / 2f));
    }

    /// <summary>A camera whose whole viewport a later camera clears (to sky or colour) would draw for nothing.</summary>
    private bool HiddenByLaterCamera(int index)
    {
        var mine = cameras[index].Projection.PixelViewport;
        for (var j = index + 1; j < cameras.Count; j++)
        {
            var later = cameras[j];
            var theirs = later.Projection.PixelViewport;
            // The "or" belongs to the pattern, so the viewport tests apply to both kinds of clear.
            // One later camera must contain the viewport alone: 0 to 400 hides 100 to 300, but two
            // cameras that cover it only together do not.
            if (later.Clear is CameraClear.Sky or CameraClear.SolidColor && theirs.X <= mine.X && theirs.Y <= mine.Y
                && theirs.XMax >= mine.XMax && theirs.YMax >= mine.YMax)
                return true;
        }
        return false;
    }

    private void Begin2D(Letterbox box, int windowHeight)
    {
        Stats.FlushBatch();
        // The viewport counts y from the bottom of the window, the box from the top: height 1080
        // with a box at 100, 800 high, gives 180.
        Rlgl.Viewport((int)box.X, windowHeight - (int)(box.Y + box.Height), (int)box.Width, (int)box.Height);
        // Bottom is box.Height and top is 0, so vertices are given in picture pixels with y
        // growing downwards.
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, box.Width, box.Height, 0, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        // Screen y grows downwards, which turns every quad's winding round: draw both faces.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    /// <summary>The 3D labels as this camera sees them, kept inside its viewport.</summary>
    private void DrawLabels(WorldDrawList world, CameraLens lens, Letterbox box, int windowHeight)
    {
        if (world.Labels.Count == 0) return;
        Begin2D(box, windowHeight);
        var vp = lens.PixelViewport;
        // Unlike the viewport above, the scissor takes window pixels from the top left, so y is
        // not turned round.
        RL.BeginScissorMode((int)(box.X + vp.X), (int)(box.Y + vp.Y), (int)vp.Width, (int)vp.Height);
        foreach (ref readonly var label in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(world.Labels))
        {
            var at = lens.WorldToScreen(label.Position);
            // Skips labels at or in front of the near plane, which includes those behind the
            // camera.
            if (at.Z <= lens.Near) continue;
            var style = FontSet.StyleOf(label.Style);
            var text = world.TextOf(label);
            var size = Fonts.Measure(text, label.FontSize, style);
            Stats.TextRuns++;
            // Centres the text on the projected point: 80 by 20 at (400, 300) starts at (360,
            // 290).
            Fonts.Draw(quads, text, new Vector2(at.X - size.X / 2f, at.Y - size.Y / 2f), label.FontSize, style, label.Color);
        }
        // Draws the labels while the scissor still holds, and through Stats so that the flush is
        // counted.
        Stats.FlushBatch();
        RL.EndScissorMode();
    }

    public void Dispose()
    {
        // Only what the constructor created is released; the atlas and fonts were passed in and
        // are left alone.
        environments.Dispose();
        shapes.Dispose();
    }
}
