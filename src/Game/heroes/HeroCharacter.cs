using System.Numerics;
using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// A hero's character: sprite parts (body, head, arm, weapon) moved procedurally through one attack
/// animation at a time. The upper body plays at "UpperBodySpeed", and the animation calls
/// <see cref="release"/> at the moment the blow lands or the shot leaves.
/// </summary>
public sealed class HeroCharacter : Component
{
    public const string UpperBodySpeed = "UpperBodySpeed";
    /// <summary>Length of every clip at speed 1, in seconds of game time.</summary>
    public const float ClipLength = 0.6f;
    /// <summary>Point of each clip, as a fraction of its length, at which the release event fires.</summary>
    public const float ReleasePoint = 0.5f;

    public WeaponClass weaponClass;
    public Transform? body;
    public Transform? head;
    public Transform? arm;
    public Transform? weapon;
    /// <summary>The release event; the hero sets it to its shot.</summary>
    public Action? release;

    private float upperBodySpeed = 1f;
    private CharacterClip clip;
    private float clipTime;
    private bool released;
    private Vector3 armRest, weaponRest, bodyRest;

    protected override void Awake()
    {
        armRest = arm?.LocalPosition ?? Vector3.Zero;
        weaponRest = weapon?.LocalPosition ?? Vector3.Zero;
        bodyRest = body?.LocalPosition ?? Vector3.Zero;
    }

    public void SetFloat(string parameter, float value)
    {
        if (parameter == UpperBodySpeed) upperBodySpeed = value;
    }

    public void Slash() => Play(CharacterClip.Slash);
    public void Jab() => Play(CharacterClip.Jab);
    public void Archery() => Play(CharacterClip.Archery);
    public void Shoot() => Play(CharacterClip.Shoot);

    /// <summary>A new clip starts over from its beginning.</summary>
    public void Play(CharacterClip next)
    {
        clip = next;
        clipTime = 0f;
        released = false;
    }

    protected override void Update()
    {
        if (clip == CharacterClip.None) return;
        clipTime += Time.deltaTime * upperBodySpeed;
        float t = MathF.Min(clipTime / ClipLength, 1f);
        Pose(clip, t);
        if (!released && t >= ReleasePoint)
        {
            released = true;
            release?.Invoke();
        }
        if (t >= 1f) Rest();
    }

    // A hidden hero starts its next show at rest; an unfinished blow is lost with it.
    protected override void OnDisable() => Rest();

    private void Rest()
    {
        clip = CharacterClip.None;
        Pose(CharacterClip.None, 0f);
    }

    // Each clip winds up until the release point, strikes, and eases back to rest.
    private void Pose(CharacterClip pose, float t)
    {
        float swing = t < ReleasePoint ? t / ReleasePoint : 1f - (t - ReleasePoint) / (1f - ReleasePoint);
        float armAngle = 0f, weaponAngle = 0f;
        Vector3 armShift = Vector3.Zero, bodyShift = Vector3.Zero;
        // The weapon sits in the hand, so it swings with the arm; its own angle only adds a wrist turn.
        switch (pose)
        {
            case CharacterClip.Slash: armAngle = t < ReleasePoint ? 70f * swing : -90f * swing; break;
            case CharacterClip.Jab: armShift = new Vector3(0.15f * swing, 0, 0); break;
            case CharacterClip.Archery: armShift = new Vector3(-0.15f * swing, 0, 0); weaponAngle = 5f * swing; break;
            case CharacterClip.Shoot: weaponAngle = t < ReleasePoint ? 0f : 20f * swing; bodyShift = new Vector3(-0.05f * swing, 0, 0); break;
        }
        Set(arm, armRest + armShift, armAngle);
        Set(weapon, weaponRest, weaponAngle);
        Set(body, bodyRest + bodyShift, 0f);
    }

    private static void Set(Transform? part, Vector3 position, float angle)
    {
        if (part == null) return;
        part.LocalPosition = position;
        part.LocalRotation = angle;
    }
}
