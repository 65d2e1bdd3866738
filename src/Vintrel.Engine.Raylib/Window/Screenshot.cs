using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Window;

/// <summary>Saves the frame on screen as a PNG, through a temporary file in the same folder renamed over the target.</summary>
public static class Screenshot
{
    /// <summary>Call after the frame is drawn and before the next one begins.</summary>
    public static void Save(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileNameWithoutExtension(full)}.tmp.png");
        var image = RL.LoadImageFromScreen();
        try
        {
            if (!RL.ExportImage(image, temp))
                throw new IOException($"Could not write the screenshot to {temp}.");
        }
        finally
        {
            RL.UnloadImage(image);
        }
        using (var stream = new FileStream(temp, FileMode.Open, FileAccess.ReadWrite))
            stream.Flush(flushToDisk: true);
        File.Move(temp, full, overwrite: true);
    }
}
