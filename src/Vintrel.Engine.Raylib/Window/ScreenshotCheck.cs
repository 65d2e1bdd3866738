using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Window;

/// <summary>
/// Tells whether a screenshot shows a picture: it must load, have several colours, and no one colour may cover
/// nearly all of it (a blank or single-colour frame fails). Needs no window.
/// </summary>
public static class ScreenshotCheck
{
    public const int MinimumColors = 8;
    public const double MaximumShareOfOneColor = 0.97;

    /// <summary>Null when the picture passes; otherwise why it does not.</summary>
    public static unsafe string? FindProblem(string path)
    {
        if (!File.Exists(path))
            return $"{path} does not exist.";
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        var image = RL.LoadImage(path);
        if (image.Width <= 0 || image.Height <= 0)
            return $"{path} is not a readable image.";
        try
        {
            var colors = RL.LoadImageColors(image);
            try
            {
                var counts = new Dictionary<uint, int>();
                var total = image.Width * image.Height;
                for (var i = 0; i < total; i++)
                {
                    var c = colors[i];
                    var key = (uint)c.R << 24 | (uint)c.G << 16 | (uint)c.B << 8 | c.A;
                    counts[key] = counts.GetValueOrDefault(key) + 1;
                }
                var dominant = counts.Values.Max() / (double)total;
                if (counts.Count < MinimumColors)
                    return $"{path} has only {counts.Count} colour(s): the frame is blank.";
                if (dominant > MaximumShareOfOneColor)
                    return $"{path} is {dominant:P1} one colour: the frame is nearly blank.";
                return null;
            }
            finally
            {
                RL.UnloadImageColors(colors);
            }
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
