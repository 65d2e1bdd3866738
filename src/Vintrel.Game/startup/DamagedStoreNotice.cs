using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.Startup;

/// <summary>
/// Tells the player, once per run in the loading scene, of every damaged local database that was kept
/// aside at start and replaced by a new one: what it held, where the damaged file is now.
/// </summary>
internal sealed class DamagedStoreNotice : Component
{
    public const string TITLE = "Damaged Data";

    public IReadOnlyList<KeptDamagedFile> kept = [];

    /// <summary>The text of one kept file, for the pop-up and the console.</summary>
    public static string Describe(KeptDamagedFile file)
    {
        string text = $"The local store {Path.GetFileName(file.FilePath)} was damaged and could not be opened ({file.Reason}). "
            + $"It is kept as {file.KeptAs}; the game started with a new, empty store in its place.";
        return file.Kind == DatabaseKind.Users ? text + " The saved player records were in it, so the game starts with a new player." : text;
    }

    /// <summary>Adds the notice when files were kept aside; a later loading scene adds nothing.</summary>
    public static void AddTo(IReadOnlyList<KeptDamagedFile> kept)
    {
        if (kept.Count == 0 || SceneObject.FindFirst<DamagedStoreNotice>() != null) return;
        var holder = new SceneObject("Damaged store notice");
        holder.AddComponent<DamagedStoreNotice>().kept = kept;
        GameEngine.Current.Scenes.MakePersistent(holder);
    }

    protected override void OnFirstFrame()
    {
        foreach (var file in kept)
        {
            CommonDebug.LogWarning(Describe(file));
            PopupMessageManager.ShowPoupOk(this, TITLE, Describe(file), fontSize: 26);
        }
    }
}
