using Vintrel.Engine;
using Vintrel.Engine.Art;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The admin window's picture downloads, through the game's picture loader (https from the configured hosts,
/// size limit, time-out); a picture that arrives is decoded off the main loop, and shown through the engine's picture store.
/// </summary>
internal sealed class AdminPictures(GameEngine engine, IReadOnlyCollection<string> hosts)
{
    public const string NOT_DECODED = "the picture cannot be decoded (8-bit RGB or RGBA PNG only)";

    /// <summary>The picture at <paramref name="url"/>: its pixels, or none and why. A blank address is not asked for.</summary>
    public async Task<(PixelImage? Pixels, string? Refusal)> Fetch(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return (null, "there is no picture address");
        var answer = new TaskCompletionSource<(Engine.Web.WebPicture?, string?)>(TaskCreationOptions.RunContinuationsAsynchronously);
        PictureDownload.Load(engine.Web, url, hosts, (picture, refusal) => answer.SetResult((picture, refusal)));
        var (picture, refusal) = await answer.Task.ConfigureAwait(false);
        if (picture is null) return (null, refusal);
        var pixels = await Task.Run(() => PngDecoder.TryDecode(picture.Bytes)).ConfigureAwait(false);
        return pixels is null ? (null, NOT_DECODED) : (pixels, null);
    }

    /// <summary>Stores the pixels as <paramref name="name"/> and shows them in <paramref name="image"/>, keeping their proportions.</summary>
    public void Show(Image image, string name, PixelImage pixels)
    {
        engine.Pictures.Put(name, pixels);
        image.Sprite = name;
        image.PreserveAspect = true;
        image.AspectRatio = (float)pixels.Width / pixels.Height;
        image.SceneObject.SetActive(true);
    }
}
