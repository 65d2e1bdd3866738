/*
 * Checks the screenshot test that tells a real picture from a failed one. FindProblem takes a path
 * and returns null for a good picture or a text naming the problem. The images are written as PNG
 * files into a temporary folder first, because the check reads from disk.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine.Raylib.Window;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Engine.Raylib.Tests.Window;

public class ScreenshotCheckTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vintrel-shot-").FullName;

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder, removed here with its
    /// contents.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    private string Write(string name, PixelImage image)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, PngEncoder.Encode(image));
        return path;
    }

    [Fact]
    public void A_generated_picture_passes()
    {
        Assert.Null(ScreenshotCheck.FindProblem(Write("floor.png", FloorTextures.Floor(FloorEnvironment.Forest))));
    }

    [Fact]
    public void A_blank_frame_a_nearly_blank_frame_a_missing_file_and_a_non_image_fail()
    {
        var black = new PixelImage(320, 180);
        black.Fill(PixelColor.Black);
        var nearlyBlank = black.Clone();
        // Reds 0, 10 up to 190 along the top row: a handful of differing pixels among 57,600 must
        // not pass for a picture.
        for (var i = 0; i < 20; i++) nearlyBlank[i, 0] = new PixelColor((byte)(i * 10), 0, 0);
        File.WriteAllText(Path.Combine(folder, "text.png"), "not a picture");

        Assert.Contains("blank", ScreenshotCheck.FindProblem(Write("black.png", black)));
        Assert.Contains("nearly blank", ScreenshotCheck.FindProblem(Write("nearly.png", nearlyBlank)));
        Assert.Contains("does not exist", ScreenshotCheck.FindProblem(Path.Combine(folder, "missing.png")));
        Assert.Contains("not a readable image", ScreenshotCheck.FindProblem(Path.Combine(folder, "text.png")));
    }
}
