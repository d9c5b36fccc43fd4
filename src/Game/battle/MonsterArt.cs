using System.Numerics;
using Engine;

namespace Gridwarden.Battle;

/// <summary>
/// The monster art: a body and a head sprite named after the monster ("mon_Boar_body",
/// "mon_Boar_head", "mon_Boar_head1" ...), a walk bob driven by the "Speed" parameter, a hit reaction
/// (white flash and a small push back), a death (fall over and fade) and the health bar.
/// </summary>
public sealed class MonsterArt : Component
{
    public const string SpeedParameter = "Speed";
    public const float FlashSeconds = 0.06f;
    public const float PushBack = 0.08f;
    public const float PushSeconds = 0.08f;
    public const float FallSeconds = 0.4f;
    public const float FallAngle = 90f;
    public const float FadeSeconds = 0.6f;
    public static readonly Color HitFlash = new(1.6f, 1.6f, 1.6f);
    public static readonly Color HealthyBar = Color.FromHex("#5FD35A");
    public static readonly Color LowBar = Color.FromHex("#E0483C");
    public const float LowBarShare = 0.3f;

    /// <summary>Looked up by state, not by value: Death is 9, after a gap.</summary>
    public static readonly IReadOnlyDictionary<MonsterState, MonsterPose> Poses = new Dictionary<MonsterState, MonsterPose>
    {
        [MonsterState.Idle] = new(0f, 0f),
        [MonsterState.Ready] = new(0.02f, 1f),
        [MonsterState.Walk] = new(0.05f, 1.5f),
        [MonsterState.Run] = new(0.08f, 2f),
        [MonsterState.Jump] = new(0.2f, 1f),
        [MonsterState.Climb] = new(0.04f, 1f),
        [MonsterState.Death] = new(0f, 0f),
    };

    /// <summary>The monster kind whose pictures this art shows.</summary>
    public string kind = "";
    public SpriteRenderer body = null!;
    public SpriteRenderer head = null!;
    public Slider? bloodBar;
    public SpriteRenderer? bloodFill;

    private Transform pivot = null!;
    private Sprite?[] heads = Array.Empty<Sprite?>();
    private MonsterPose pose;
    private float speed;
    private float phase;
    private Action? endFlash;
    private float shownShare = float.NaN;

    public MonsterState State { get; private set; }

    protected override void Awake()
    {
        pivot = body.Transform;
        body.SetSprite("mon_" + kind + "_body");
        heads = new[] { Sprite("_head") };
        SetHead(0);
        SetState(MonsterState.Run);
        endFlash = () => body.Color = head.Color = Color.White;
    }

    private Sprite? Sprite(string part) => Runtime.Current.Platform.Assets.GetSprite("mon_" + kind + part);

    public void SetState(MonsterState state)
    {
        State = state;
        pose = Poses[state];
        if (state != MonsterState.Death) Stand();
    }

    /// <summary>Shows head picture <paramref name="index"/>; a missing one keeps the first head.</summary>
    public void SetHead(int index)
    {
        head.Sprite = index < heads.Length && heads[index] != null ? heads[index] : heads[0];
    }

    public void SetFloat(string parameter, float value)
    {
        if (parameter == SpeedParameter) speed = value;
    }

    public void Hit()
    {
        if (State == MonsterState.Death) return;
        body.Color = head.Color = HitFlash;
        Invoke(endFlash!, FlashSeconds);
        float away = Transform.LocalScale.X < 0 ? PushBack : -PushBack;
        var rest = new Vector3(0, pivot.LocalPosition.Y, 0);
        pivot.LocalPosition = rest + new Vector3(away, 0, 0);
        pivot.TweenLocalMove(rest, PushSeconds);
    }

    public void Death()
    {
        SetState(MonsterState.Death);
        pivot.TweenLocalRotate(FallAngle, FallSeconds);
        body.TweenFade(0f, FadeSeconds);
        head.TweenFade(0f, FadeSeconds);
    }

    protected override void Update()
    {
        phase += Time.deltaTime * speed * pose.StepsPerUnit * MathF.Tau;
        pivot.LocalPosition = new Vector3(pivot.LocalPosition.X, MathF.Abs(MathF.Sin(phase)) * pose.BobHeight, 0);
        if (bloodBar != null && bloodFill != null) ShowBlood(bloodBar.NormalizedValue);
    }

    // The bar is redrawn only when the hit points changed.
    private void ShowBlood(float share)
    {
        if (share == shownShare) return;
        shownShare = share;
        var t = bloodFill!.Transform;
        t.LocalScale = new Vector3(MathF.Max(0f, share), 1f, 1f);
        bloodFill.Color = share <= LowBarShare ? LowBar : HealthyBar;
    }

    // A monster back from the pool stands upright and opaque again.
    private void Stand()
    {
        Tweens.Kill(pivot.GameObject);
        Tweens.Kill(head.GameObject);
        pivot.LocalRotation = 0;
        body.Color = head.Color = Color.White;
    }
}
