using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Physics;
using Vintrel.Engine.Tweening;

namespace Vintrel.Desktop.Demos.Battle;

/// <summary>
/// A sandbox fighter: walks to the nearest living enemy along the field, attacks it through the animator, and on
/// the clip's strike event hits every enemy in a box in front of it. A hit flashes the target red; at zero health
/// it falls, fades out and is put away until the next wave.
/// </summary>
internal sealed class DemoFighter : Component
{
    public static readonly List<DemoFighter> All = [];

    private readonly Collider[] hits = new Collider[16];
    private Animator animator = null!;
    private ShapeModel model = null!;
    private WorldLabel? nameLabel;
    private float cooldown;
    private string title = "";

    public bool IsHero { get; set; }
    public string Title
    {
        get => title;
        set
        {
            title = value;
            ClassSprite = $"class_{value.ToLowerInvariant()}";
        }
    }

    /// <summary>The class icon of the title, named once rather than on every frame that shows it.</summary>
    public string ClassSprite { get; private set; } = "class_";
    public int SoundId { get; set; }
    public float MaxHealth { get; set; } = 100f;
    public float Health { get; private set; }
    public float Damage { get; set; } = 20f;
    public float Reach { get; set; } = 1.6f;
    public float Speed { get; set; } = 2.4f;
    public Vector3 Home { get; set; }
    public bool IsAlive => Health > 0f;
    public BattleEffects Effects { get; set; } = null!;

    /// <summary>Fighters keep their depth lane; a strike reaches this far across lanes.</summary>
    public const float LaneReach = 2.6f;

    /// <summary>Closer than this to its enemy a fighter's name is hidden.</summary>
    public const float NameHiddenWithin = 3f;

    protected override void OnCreate()
    {
        animator = SceneObject.GetComponent<Animator>()!;
        model = SceneObject.GetComponent<ShapeModel>()!;
        nameLabel = SceneObject.GetComponent<WorldLabel>();
        All.Add(this);
        Revive();
    }

    protected override void OnDestroyed() => All.Remove(this);

    public void Revive()
    {
        Health = MaxHealth;
        Transform.Position = Home;
        Face(IsHero ? 1f : -1f);
        model.Material.Fade = 1f;
        model.Material.Color = Color.White;
        animator.Reset();
        cooldown = 0.4f + (Home.Z % 3f) * 0.3f;
        if (SceneObject.GetComponent<BoxCollider>() is { } box) box.Enabled = true;
        SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!IsAlive) return;
        var target = NearestEnemy();
        animator.SetBool("won", target is null && IsHero);
        if (target is null)
        {
            if (nameLabel is not null) nameLabel.Enabled = true;
            animator.SetBool("running", false);
            return;
        }
        var offset = target.Transform.Position - Transform.Position;
        // Names of fighters in close combat would pile up on each other; the HUD lists the heroes.
        if (nameLabel is not null) nameLabel.Enabled = MathF.Abs(offset.X) > NameHiddenWithin;
        Face(MathF.Sign(offset.X));
        var busy = animator.IsInState("Attack");
        if ((MathF.Abs(offset.X) > Reach || MathF.Abs(offset.Z) > LaneReach) && !busy)
        {
            animator.SetBool("running", true);
            var step = Speed * Engine.Time.DeltaTime;
            var position = Transform.Position;
            if (MathF.Abs(offset.X) > Reach) position.X = Math.Clamp(position.X + MathF.Sign(offset.X) * step, -8f, 8f);
            if (MathF.Abs(offset.Z) > LaneReach) position.Z += MathF.Sign(offset.Z) * step * 0.5f;
            Transform.Position = position;
            return;
        }
        animator.SetBool("running", false);
        cooldown -= Engine.Time.DeltaTime;
        if (cooldown <= 0f && !busy)
        {
            animator.SetTrigger("attack");
            cooldown = 1.3f + (Title.Length % 4) * 0.15f;
        }
    }

    /// <summary>Animation event of the attack clip: a box query in front of the fighter.</summary>
    public void OnStrike()
    {
        var facing = Transform.Forward;
        var centre = Transform.Position + facing * (Reach * 0.55f) + new Vector3(0, 1f, 0);
        var extents = new Vector3(LaneReach, 1f, Reach * 0.55f);
        var yaw = Transform.EulerAngles.Y;
        var count = Engine.Physics.OverlapBox(centre, extents, yaw, hits);
        for (var i = 0; i < count; i++)
            if (hits[i].SceneObject.GetComponent<DemoFighter>() is { IsAlive: true } other && other.IsHero != IsHero)
                other.TakeHit(Damage, centre);
        Effects.PlayAttackSound(SoundId);
    }

    /// <summary>Animation event of the death clip, near its end.</summary>
    public void OnFallen()
    {
        Engine.Tweens.To(() => model.Material.Fade, f => model.Material.Fade = f, 0f, 0.8f)
            .OnComplete(() => SceneObject.SetActive(false));
    }

    public void TakeHit(float damage, Vector3 at)
    {
        Health = MathF.Max(0f, Health - damage);
        model.Material.Color = new Color(1f, 0.3f, 0.3f);
        Engine.Tweens.To(() => model.Material.Color, c => model.Material.Color = c, Color.White, 0.3f, ColorTweens.ColorLerp);
        var point = new Vector3(Transform.Position.X, at.Y, Transform.Position.Z);
        Effects.Burst(point, IsHero ? new Color(1f, 0.5f, 0.3f) : new Color(1f, 0.9f, 0.4f));
        Effects.FloatingNumber(point + new Vector3(0, 1.2f, 0), ((int)damage).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (IsAlive) return;
        animator.SetTrigger("die");
        if (SceneObject.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
        Effects.Shake(0.25f);
    }

    private DemoFighter? NearestEnemy()
    {
        DemoFighter? best = null;
        var bestDistance = float.MaxValue;
        foreach (var other in All)
        {
            if (other.IsHero == IsHero || !other.IsAlive || !other.SceneObject.ActiveInHierarchy) continue;
            var gap = other.Transform.Position - Transform.Position;
            var d = gap.X * gap.X + (MathF.Abs(gap.Z) > LaneReach ? 100f : 0f) + gap.Z * gap.Z * 0.1f;
            if (d < bestDistance) (best, bestDistance) = (other, d);
        }
        return best;
    }

    /// <summary>Facing right is a +90° turn about the vertical axis, facing left −90°.</summary>
    private void Face(float sign)
    {
        if (sign != 0f) Transform.EulerAngles = new Vector3(0, sign > 0 ? 90f : -90f, 0);
    }
}
