/*
 * Assembles a fighter in one call to Build: the body callback fills the model, child objects are
 * made for the shadow and the details, and only then is the fighter component added and its fields
 * pointed at these parts. Private helpers make the health bar, icon row and anchors and hand back
 * what the fighter keeps. FighterEffects runs last because it hangs its objects on the anchors set
 * here. BuildHud works on a root of its own and touches no fighter.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Physics;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// Builds a fighter's object from its body and clip table: the model, animator, box, fade control, anchor
/// points, ground shadow, and the details over it (health bar with trailing bar, status-icon row).
/// Used on pooled templates and in the sandboxes.
/// </summary>
public static class FighterBuilder
{
    public const string BarSprite = "fx_white";
    public const string ShadowSprite = "fx_shadow";
    /// <summary>
    /// Must agree with the layout rows in IconRowOn, the widest of which holds three positions; a
    /// fourth slot would have no place there.
    /// </summary>
    public const int StatusIconSlots = 3;

    /// <summary>Adds the fighter's parts to <paramref name="root"/> and then the fighter component itself.</summary>
    public static T Build<T>(SceneObject root, FighterClipTable clips, Action<ShapeModel> body, TypeCharacter side, float height = 2f)
        where T : BaseCharacter, new()
    {
        var model = root.AddComponent<ShapeModel>();
        body(model);
        root.AddComponent<Animator>().Controller = clips.Controller;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.9f, height, 0.9f);
        // Raised by half the height, the box stands on the root's origin: at height 2 it spans 0
        // to 2.
        box.Center = new Vector3(0f, height / 2f, 0f);
        root.AddComponent<SetShaderCharacter>().model = model;

        var shadow = new SceneObject("Shadow", root.Transform);
        // Lifted 0.02 so it does not share a plane with a floor at the root's height; the turn of
        // 90 degrees lays the sprite flat.
        shadow.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        shadow.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var blob = shadow.AddComponent<SpriteRenderer>();
        blob.Sprite = ShadowSprite;
        blob.Size = new Vector2(1.3f);

        var details = new SceneObject("Details", root.Transform);
        // At height 2 the bar sits at 2.35 and the icon row, 0.35 further up, at 2.7. Die switches
        // off this one object, which hides both.
        details.Transform.LocalPosition = new Vector3(0f, height + 0.35f, 0f);

        var fighter = root.AddComponent<T>();
        fighter.typeCharacter = side;
        fighter.shadow = blob;
        fighter.subDetails = details;
        fighter.healthBar = HealthBarOn(details);
        fighter.manageStatusIcon = IconRowOn(details);
        fighter.setShader = root.GetComponent<SetShaderCharacter>();
        // HitWithEffect spawns the hit effect at this anchor, half way up and 0.3 along x.
        fighter.middlePos = Anchor(root, "Middle", new Vector3(0.3f, height / 2f, 0f));
        fighter.topPos = Anchor(root, "Top", new Vector3(0f, height, 0f));
        fighter.bottomPos = Anchor(root, "Bottom", Vector3.Zero);
        // AnimationVariant wraps its counter at this number: with 3, successive plays take 0, 1,
        // 2, then 0 again.
        fighter.amountAttackAnimation = clips.AttackVariants;
        // Must follow the anchors: an effect whose anchor is still null lands on the fighter's own
        // transform instead.
        FighterEffects.AddDebuffEffects(fighter, height);
        return fighter;
    }

    /// <summary>
    /// The battle HUD's floating numbers: a few hidden number objects under <paramref name="root"/>; more are
    /// copied when all show. The fighters enabled from now on take it from the root's <see cref="UI_GamePlay"/>.
    /// </summary>
    public static PanelGamePlay BuildHud(SceneObject root, int numbers)
    {
        var panel = root.AddComponent<PanelGamePlay>();
        root.AddComponent<UI_GamePlay>().panelGamePlay = panel;
        // A count of zero or less makes no number objects, and the panel is still returned.
        for (int i = 0; i < numbers; i++)
        {
            var holder = new SceneObject("HitNumber", root.Transform);
            var label = holder.AddComponent<WorldLabel>();
            var number = holder.AddComponent<EffectReduceHP>();
            number.textHp = label;
            number.ResetText();
            holder.SetActive(false);
            panel.listEffectReduceHP.Add(number);
        }
        panel.KeepNewNumbers();
        return panel;
    }

    private static HealthBar HealthBarOn(SceneObject details)
    {
        var holder = new SceneObject("HealthBar", details.Transform);
        // Kept inactive until the size and both sprites are set, so activation never meets a
        // half-filled bar.
        holder.SetActive(false);
        var bar = holder.AddComponent<HealthBar>();
        bar.m_HealthBar_Size = new Vector2(1.1f, 0.14f);
        // The trail has order 1 and the bar order 2 in the same layer, so the trail shows only
        // where it is longer than the bar.
        bar.subHealthBar = BarSpriteOn(holder, "Trail", new Color(0.95f, 0.85f, 0.3f), 1);
        bar.healthBar = BarSpriteOn(holder, "Bar", new Color(0.3f, 0.9f, 0.35f), 2);
        holder.SetActive(true);
        return bar;
    }

    private static SpriteRenderer BarSpriteOn(SceneObject holder, string name, Color color, int order)
    {
        var sprite = new SceneObject(name, holder.Transform).AddComponent<SpriteRenderer>();
        sprite.Sprite = BarSprite;
        sprite.Facing = SpriteFacing.Camera;
        sprite.SortingLayer = SortingLayer.Effect;
        sprite.SortingOrder = order;
        sprite.Color = color;
        return sprite;
    }

    private static ManageStatusIcon IconRowOn(SceneObject details)
    {
        var row = new SceneObject("StatusIcons", details.Transform);
        row.Transform.LocalPosition = new Vector3(0f, 0.35f, 0f);
        var manager = row.AddComponent<ManageStatusIcon>();
        // One row for each icon count from one to three, centred on 0. Positions are 0.4 apart and
        // icons 0.32 wide, which leaves a gap of 0.08.
        manager.layoutRows = [Row(0f), Row(-0.2f, 0.2f), Row(-0.4f, 0f, 0.4f)];
        for (int i = 0; i < StatusIconSlots; i++)
        {
            var icon = new SceneObject("Icon", row.Transform);
            var picture = icon.AddComponent<SpriteRenderer>();
            picture.Facing = SpriteFacing.Camera;
            picture.SortingLayer = SortingLayer.Effect;
            picture.Size = new Vector2(0.32f);
            var effect = icon.AddComponent<IconBuffEffect>();
            effect.iconRenderer = picture;
            // Slots start hidden but are listed at once, so the manager holds all of them from the
            // start.
            icon.SetActive(false);
            manager.listIconBuff.Add(effect);
        }
        return manager;
    }

    private static PositionIcon Row(params float[] xs) => new() { positionX = xs };

    private static Transform Anchor(SceneObject root, string name, Vector3 at)
    {
        var anchor = new SceneObject(name, root.Transform);
        // The position is local to the root, so the anchor follows the fighter as it moves.
        anchor.Transform.LocalPosition = at;
        return anchor.Transform;
    }
}
