/*
 * Takes the game's assets from bundle to screen: the bundles are made ready, synced from the
 * loading scene and shown in a menu. Build only registers content callbacks per scene and then
 * loads SceneID.Loading; the callbacks make the objects when their scene is entered. AssetsHud
 * outlives scene changes and so links the stages: the synced event leads to EnterMenuOnce, which
 * loads the main menu, BuildMenu fills it, and OnSceneLoaded then has ManagePositionModelInUI make
 * its models.
 */
using System.Numerics;
using Vintrel.Desktop.Demos.Ui;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.UI;
using Vintrel.Engine.Web;
using Vintrel.Game;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Desktop.Demos;

/// <summary>
/// The assets demo: the bundle sync of the repository's build (run the bundle builder first), the
/// main menu with a bundle sprite, a clicking button, the five preview heroes at their spots and the
/// overlay's pooled touch effect, menu and battle music, the Music and Sound switches and the console.
/// </summary>
public sealed class AssetsDemo : IDemo
{
    /// <summary>The demo has no service layer: its overlay's connectivity probe asks this in-process address.</summary>
    private const string ProbeAddress = "http://probe.assets-demo.invalid/";

    public string Name => "assets";

    public string Description => "bundle sync, bundle sprite, preview heroes, touch effect, music by scene, switches, console (`)";

    public void Build(Scene scene)
    {
        var engine = Vintrel.Engine.GameEngine.Current;
        LocalBundles.EnsureBuilt(BundleSource.ManifestAddress(null, AppContext.BaseDirectory), Console.WriteLine);
        AssetTemplates.Register(engine.Templates);
        // The handler ignores the request and returns a finished task, so the probe gets its
        // answer without a network.
        engine.Web.Routes.Register(ProbeAddress, (_, _) => Task.FromResult(WebResponse.Ok("online")));
        var scenes = new FrameworkScenes();
        scenes.AddContent(SceneID.Loading, _ =>
        {
            // The loading scene can be entered again with key 0, so the overlay is built only when
            // there is none. Its probe address has to be the one routed above, or the request
            // would miss the handler.
            if (!UIOverlay.HasInstance()) ShellScenes.BuildOverlay(overlay => overlay.serviceProbeAddress = ProbeAddress);
        });
        AssetsScenes.AddTo(scenes, configurePools: pools => pools.lstTypeOfPool = AssetTemplates.Groups(engine.Templates));
        scenes.AddContent(SceneID.Loading, _ =>
        {
            // The HUD is persistent, so without this guard a second visit would add another one
            // that listens too, and each event would be logged and acted on twice.
            if (SceneObject.FindFirst<AssetsHud>() != null) return;
            var hud = new SceneObject("Assets HUD");
            engine.Scenes.MakePersistent(hud);
            hud.AddComponent<AssetsHud>();
        });
        scenes.AddContent(SceneID.MainMenu, _ => BuildMenu());
        scenes.AddContent(SceneID.GamePlay, _ => MakeCamera(new Vector3(0, 6, -9)));
        scenes.Register(engine.Scenes);
        engine.Scenes.Load((int)SceneID.Loading);
    }

    private static void BuildMenu()
    {
        MakeCamera(new Vector3(0, 5, -10));
        var canvas = SceneObject.CreateUi("Menu Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var picture = UiKit.Box(canvas.Transform, "Bundle sprite", new Rect(40, 120, 160, 160), Color.White);
        var fromBundle = picture.SceneObject.AddComponent<ImageFromAssetBunlde>();
        fromBundle.image = picture;
        fromBundle.assetName = nameof(AssetBundleType.spritemainmenu);
        fromBundle.spriteName = "class_mage";
        UiKit.Text(canvas.Transform, "spritemainmenu / class_mage", new Rect(20, 290, 220, 30), 18, Color.White);
        var click = UiKit.Box(canvas.Transform, "Click", new Rect(40, 340, 160, 56), UiKit.Accent);
        UiKit.Text(click.Transform, "Click", new Rect(0, 0, 160, 56), 24, Color.White);
        click.SceneObject.AddComponent<ButtonMultiAction>();
        var spots = new SceneObject("Hero spots").AddComponent<ManagePositionModelInUI>();
        spots.listPosition = Enumerable.Range(0, 5).Select(Spot).ToArray();
        // Runs when the delegate is called, not here. The class value doubles as the index into
        // INDEX_DEFAULT_WEAPON, so that table needs an entry for each class below 5.
        spots.ownedHeroes = () => Enum.GetValues<ClassType>().Where(c => (int)c < 5).Select(c => new ManagePositionModelInUI.OwnedHero(c, GameConfig.INDEX_DEFAULT_WEAPON[(int)c])).ToArray();
        new SceneObject("Models").AddComponent<ModelsManager>();
    }

    /// <summary>
    /// Sets the spots in a zigzag centred on x = 0: i from 0 to 4 gives x = -4, -2, 0, 2, 4 and z =
    /// 0, 1.5, 0, 1.5, 0. The action runs through the values 0, 1, 2, 0, 1.
    /// </summary>
    private static PositionModel Spot(int i)
    {
        var spot = new SceneObject($"Spot {i}").AddComponent<PositionModel>();
        spot.Transform.Position = new Vector3(-4 + i * 2, 0, i % 2 * 1.5f);
        spot.action = (ActionAtPosition)(i % 3);
        return spot;
    }

    private static void MakeCamera(Vector3 position)
    {
        var holder = new SceneObject("Main Camera") { Tag = "MainCamera" };
        holder.Transform.Position = position;
        holder.Transform.LookAt(new Vector3(0, 1, 0));
        holder.AddComponent<Camera>().Clear = CameraClear.Sky;
    }

    /// <summary>Scene keys, switches, the menu models and the status lines.</summary>
    public sealed class AssetsHud : Component, ILoadScene, IDrawSubmitter
    {
        private readonly List<string> lines = new();

        protected override void OnCreate()
        {
            this.RegisterListenerLoadScene(true);
            this.RegisterListener(EventID.AssetBundleStatus, p => Add(p as string ?? ""));
            this.RegisterListener(EventID.AssetBundleSynced, _ => CallLater(0.5f, EnterMenuOnce));
        }

        private bool enteredMenu;

        /// <summary>The first sync's end leads to the main menu, as the title screen's tap would.</summary>
        private void EnterMenuOnce()
        {
            // Logged ahead of the guard, so later syncs still show in the status lines though they
            // no longer change the scene.
            Add("sync ended");
            if (enteredMenu) return;
            enteredMenu = true;
            SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        }

        public void OnSceneLoading(SceneID sceneID) => Add($"loading {sceneID}");

        public void OnSceneLoaded(SceneID sceneID)
        {
            Add($"loaded {sceneID}");
            // The manager exists only after BuildMenu has run, so the models wait for the loaded
            // call; in a menu without one nothing happens.
            if (sceneID == SceneID.MainMenu) SceneObject.FindFirst<ManagePositionModelInUI>()?.InitModel();
        }

        protected override void OnFrame()
        {
            var input = Engine.Input;
            // The index is cast to SceneID, so the order of the keys matters: Digit2 sits at index
            // 2 and loads (SceneID)2. A press while a scene is loading is dropped.
            Key[] keys = [Key.Digit0, Key.Digit1, Key.Digit2];
            for (var i = 0; i < keys.Length; i++)
                if (input.WasKeyPressed(keys[i]) && !SceneLoader.s_Instance.isSceneLoading) SceneLoader.s_Instance.LoadScene((SceneID)i);
            var sound = SoundManager.s_Instance;
            if (sound != null && input.WasKeyPressed(Key.M))
            {
                sound.Music = !sound.Music;
                sound.SetMusicOn(sound.Music);
            }

            if (sound != null && input.WasKeyPressed(Key.S)) sound.Sound = !sound.Sound;
        }

        public void Submit(DrawList list)
        {
            var sound = SoundManager.s_Instance;
            var header = $"Assets demo - {SceneLoader.s_Instance.currentScene} - 0/1/2 scenes, M music {(sound?.Music == true ? "on" : "off")}, S sound {(sound?.Sound == true ? "on" : "off")}, click: touch effect, ` console";
            list.Add(DrawCommand.Rectangle(new Rect(0, 0, 1280, 40), new Color(0.1f, 0.12f, 0.18f), order: 900));
            list.Add(DrawCommand.Text(header, new Vector2(12, 9), 20, Color.White, order: 901));
            var first = Math.Max(0, lines.Count - 8);
            for (var i = first; i < lines.Count; i++)
                list.Add(DrawCommand.Text(lines[i], new Vector2(1280 - 420, 60 + (i - first) * 24), 18, Color.White, order: 901));
        }

        private void Add(string line)
        {
            lines.Add(line);
            // Lines come in one at a time, so removing one is enough to hold the list at 40.
            if (lines.Count > 40) lines.RemoveAt(0);
        }
    }
}
