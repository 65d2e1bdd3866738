/*
 * Development probes that run inside a scene and report through CommonDebug or a label. The timing
 * probe measures either one call, with its own stopwatch, or any span between StartWatch and
 * EndWatch, which share one static stopwatch. The overlap probe rebuilds its box each frame from
 * the sizes and the cube's bounds, then queries and draws that same box.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.Physics;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Framework;

/// <summary>A timing probe for scene bindings: how long counting the panel classes or panels takes.</summary>
internal sealed class Test : Component
{
    public static Stopwatch watchRun = new();

    public void DebugTest()
    {
        // The watch covers only the reflection scan of the base panel's assembly; it stops before
        // the text is built and logged.
        var watch = Stopwatch.StartNew();
        var count = GetAllDerivedTypes(typeof(BasePanel)).Count;
        watch.Stop();
        CommonDebug.LogWarning("watch time " + Seconds(watch) + " / " + count.ToString(CultureInfo.InvariantCulture));
    }

    public void DebugTestObj()
    {
        var watch = Stopwatch.StartNew();
        var panels = new List<BasePanel>();
        SceneObject.FindAll(panels);
        watch.Stop();
        CommonDebug.LogWarning("watch time " + Seconds(watch) + " / " + panels.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Replaces the shared watch, so a second start discards the span already running.
    /// </summary>
    public static void StartWatch() => watchRun = Stopwatch.StartNew();

    /// <summary>
    /// Without an earlier StartWatch this logs 0, as the initial watch has never run.
    /// </summary>
    public static void EndWatch()
    {
        watchRun.Stop();
        CommonDebug.LogWarning("watch time " + Seconds(watchRun));
    }

    /// <summary>The non-abstract classes of the game derived from <paramref name="baseType"/>.</summary>
    public static List<Type> GetAllDerivedTypes(Type baseType) =>
        baseType.Assembly.GetTypes().Where(t => t.IsClass && !t.IsAbstract && t.IsSubclassOf(baseType)).ToList();

    private static string Seconds(Stopwatch watch) => watch.Elapsed.TotalSeconds.ToString(CultureInfo.InvariantCulture);
}

/// <summary>An empty placeholder component.</summary>
internal sealed class TestCompression : Component
{
}

/// <summary>The skill-test label: skill number and character name.</summary>
internal sealed class TestDisplay : Component
{
    public Label? indexSkill;
    public Label? character;

    public void Display(int indexSkill, int indexChar)
    {
        // The index counts from 0, so 0 shows "Skill no: 1".
        if (this.indexSkill != null) this.indexSkill.Content = "Skill no: " + (indexSkill + 1).ToString(CultureInfo.InvariantCulture);
        var name = indexChar switch { 0 => "archer", 1 => "mage", 2 => "cleric", _ => null };
        // An index outside 0 to 2 leaves the previous name on the label.
        if (name != null && character != null) character.Content = name;
    }
}

/// <summary>A probe of the box-overlap query: a box touching the left face of a cube, queried when A is pressed.</summary>
internal sealed class TestOverLapBox : Component
{
    public float sizeX = 1;
    public float sizeY = 1;
    public float sizeZ = 1;
    public BoxCollider? mainCube;
    public Quaternion euler = Quaternion.Identity;
    public Vector3 center;
    public Vector3 boxSize;
    public bool m_Started;

    /// <summary>
    /// Reused by every query; only the first count entries belong to the latest one, and at most 32
    /// hits are reported.
    /// </summary>
    private readonly Collider[] hits = new Collider[32];

    protected override void OnFirstFrame() => m_Started = true;

    protected override void OnFrame()
    {
        boxSize = new Vector3(sizeX, sizeY, sizeZ);
        if (mainCube != null)
        {
            var bounds = mainCube.WorldBounds;
            // Half the width left of the cube's minimum X makes the faces touch: minimum 2 and
            // width 1 give centre 1.5, spanning 1 to 2.
            center = new Vector3(bounds.Min.X - boxSize.X / 2, bounds.Center.Y, bounds.Center.Z);
        }

        // Runs after the box is rebuilt, so the query sees this frame's sizes.
        if (Engine.Input.WasKeyPressed(Key.A)) Overlap();
        if (m_Started) DrawBox();
    }

    public void Overlap()
    {
        // Only the turn about Y reaches the query; pitch and roll are dropped.
        var yaw = Rotations.ToEuler(euler).Y;
        var count = Engine.Physics.OverlapBox(center, boxSize / 2, yaw, hits);
        for (var i = 0; i < count; i++) CommonDebug.Log("hit " + hits[i].SceneObject.Name);
    }

    private void DrawBox()
    {
        var world = Vector3.Transform(center * Transform.LossyScale, Transform.Rotation) + Transform.Position;
        Engine.DebugShapes?.Box(world, boxSize * Transform.LossyScale / 2, Color.Red);
    }
}
