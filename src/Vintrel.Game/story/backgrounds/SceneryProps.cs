/*
 * Places 22 props around the battlefield as coloured shape parts of one ShapeModel. Fill decides
 * where each stands and how large it is, Prop picks what it is for the environment, and Tree and
 * Add append the parts. A single RandomSource runs through the whole chain, so the number and
 * order of draws shape the layout: one more draw in a branch changes the props placed after it.
 * Positions are offsets within the model, with y at the floor, and most shapes are then raised by
 * half their height to stand there.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Random;
using Vintrel.Game.Data;

namespace Vintrel.Game.Story;

/// <summary>
/// The standing scenery of a background variant, made of shape parts: trees and bushes in the
/// forest, broken pillars and walls in the castle ruin, ice spikes and snowy pines in the frozen wild,
/// dark rocks and lava pools in the burning land, white columns and clouds in the sky kingdom. Props
/// stand behind the battlefield and along its sides, never on it.
/// </summary>
internal static class SceneryProps
{
    public const int PROPS_BEHIND = 14;
    public const int PROPS_PER_SIDE = 4;

    /// <summary>Fills the model with the variant's props; the same environment and variant give the same layout.</summary>
    public static void Fill(ShapeModel model, EnvironmentType environment, int variant)
    {
        // Both variants of an environment get their own seed: environment 2 gives 263 and 280,
        // environment 3 gives 394 and 411.
        var random = new RandomSource((int)environment * 131 + variant * 17 + 1);
        for (var i = 0; i < PROPS_BEHIND; i++)
        {
            // Dividing by the gaps, one fewer than the props, gives a step of about 5.23, so the
            // row runs from -34 to 34 before the shift of up to 2. PROPS_BEHIND must stay above 1,
            // or the division by zero makes x NaN.
            var x = -34f + i * (68f / (PROPS_BEHIND - 1)) + random.Range(-2f, 2f);
            // A depth from 31 keeps the row beyond 26, the deepest field limit in BattleScenery.
            Prop(model, environment, new Vector3(x, CharFloor, random.Range(31f, 44f)), random.Range(0.8f, 1.5f), random);
        }
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < PROPS_PER_SIDE; i++)
            {
                // The sign of side mirrors x to the left or right; the depths are 10, 15, 20 and
                // 25, each shifted by up to 1.
                var at = new Vector3(side * random.Range(21f, 27f), CharFloor, 10f + i * 5f + random.Range(-1f, 1f));
                Prop(model, environment, at, random.Range(0.7f, 1.2f), random);
            }
        }
    }

    /// <summary>
    /// Equals BattleScenery.FLOOR_HEIGHT by value only, so a change to one must be made in the
    /// other or the props float or sink.
    /// </summary>
    private const float CharFloor = 5f;

    private static void Prop(ShapeModel model, EnvironmentType environment, Vector3 at, float scale, RandomSource random)
    {
        switch (environment)
        {
            case EnvironmentType.Forest:
                if (random.Value < 0.7f) Tree(model, at, scale, Color.FromHex("#2f6b2a"), Color.FromHex("#5a3d22"));
                else Add(model, ShapeKind.Sphere, at + new Vector3(0f, 0.8f * scale, 0f), new Vector3(2.4f, 1.6f, 2f) * scale, Color.FromHex("#3d7d33"));
                break;
            case EnvironmentType.CastleRuin:
                if (random.Value < 0.6f)
                {
                    // Only the height follows the scale; the pillar's width and its cap are fixed.
                    // The cap is 0.6 thick, so a centre 0.3 above the pillar's top rests it there.
                    var height = random.Range(3f, 8f) * scale;
                    Add(model, ShapeKind.Cylinder, at + new Vector3(0f, height / 2f, 0f), new Vector3(1.4f, height, 1.4f), Color.FromHex("#8a8378"));
                    Add(model, ShapeKind.Box, at + new Vector3(0f, height + 0.3f, 0f), new Vector3(2f, 0.6f, 2f), Color.FromHex("#9c958a"));
                }
                else
                {
                    Add(model, ShapeKind.Box, at + new Vector3(0f, 1.5f * scale, 0f), new Vector3(5f, 3f, 1f) * scale, Color.FromHex("#7a7368"), random.Range(-20f, 20f));
                }
                break;
            case EnvironmentType.FrozenWild:
                if (random.Value < 0.5f)
                {
                    var height = random.Range(3f, 7f) * scale;
                    Add(model, ShapeKind.Cone, at + new Vector3(0f, height / 2f, 0f), new Vector3(1.6f, height, 1.6f), Color.FromHex("#a8d8f0"));
                }
                else
                {
                    Tree(model, at, scale, Color.FromHex("#e8f2f8"), Color.FromHex("#4a3a2e"));
                }
                break;
            case EnvironmentType.BurningLand:
                if (random.Value < 0.6f)
                {
                    // With its centre at 1 and half its height 1.1, the rock sinks slightly into
                    // the floor.
                    Add(model, ShapeKind.Sphere, at + new Vector3(0f, 1f * scale, 0f), new Vector3(3f, 2.2f, 2.6f) * scale, Color.FromHex("#3a2a28"));
                }
                else
                {
                    Add(model, ShapeKind.Cylinder, at + new Vector3(0f, 0.05f, 0f), new Vector3(4f, 0.1f, 3f) * scale, Color.FromHex("#ff7a1a"));
                    Add(model, ShapeKind.Cylinder, at + new Vector3(0f, 2f * scale, 0f), new Vector3(0.4f, 4f, 0.4f) * scale, Color.FromHex("#2a1e1a"), random.Range(-15f, 15f));
                }
                break;
            // Takes every environment without a case of its own, so a new one gets columns and
            // clouds until it is added above.
            default:
                if (random.Value < 0.5f)
                {
                    var height = random.Range(4f, 9f) * scale;
                    Add(model, ShapeKind.Cylinder, at + new Vector3(0f, height / 2f, 0f), new Vector3(1.2f, height, 1.2f), Color.FromHex("#f4f0e6"));
                    Add(model, ShapeKind.Sphere, at + new Vector3(0f, height + 0.6f, 0f), new Vector3(1.6f), Color.FromHex("#e8c25a"));
                }
                else
                {
                    var cloud = at + new Vector3(0f, random.Range(1f, 4f), 0f);
                    Add(model, ShapeKind.Sphere, cloud, new Vector3(4f, 1.8f, 2.5f) * scale, Color.White);
                    // The offset scales with the puffs, so they overlap equally at any size.
                    Add(model, ShapeKind.Sphere, cloud + new Vector3(1.6f, 0.6f, 0f) * scale, new Vector3(2.6f, 1.8f, 2f) * scale, Color.White);
                }
                break;
        }
    }

    private static void Tree(ShapeModel model, Vector3 at, float scale, Color crown, Color trunk)
    {
        Add(model, ShapeKind.Cylinder, at + new Vector3(0f, 1.2f * scale, 0f), new Vector3(0.5f, 2.4f, 0.5f) * scale, trunk);
        // At scale 1 the crown spans 1.8 to 5.8 and the trunk ends at 2.4, so they overlap without
        // a gap.
        Add(model, ShapeKind.Cone, at + new Vector3(0f, 3.8f * scale, 0f), new Vector3(2.8f, 4f, 2.8f) * scale, crown);
    }

    private static void Add(ShapeModel model, ShapeKind kind, Vector3 offset, Vector3 size, Color color, float turn = 0f) =>
        model.Add(new ShapePart(kind, offset, size, color) { Rotation = new Vector3(0f, turn, 0f) });
}
