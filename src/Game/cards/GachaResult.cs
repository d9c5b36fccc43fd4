using System.Numerics;
using Engine;

namespace Gridwarden.Cards;

/// <summary>
/// The animated result card of one prize: it pops up, turns, opens with a flash and flies to its
/// card button or to the coin counter. The pooled object stays in its grid cell; its child
/// <see cref="face"/> is what moves, so the cell layout never pulls a flying card back.
/// </summary>
public sealed class GachaResult : Component
{
    public const float PopSeconds = 0.5f;
    public const float TurnDegrees = 180f;
    public const float OpenAt = 0.5f;
    public const float FillSeconds = 0.5f;
    public const float FlyAt = 1.3f;
    public const float ShrinkScale = 0.2f;
    public const float ShrinkSeconds = 0.3f;
    public const float FlySeconds = 0.4f;
    public const float HideAt = FlyAt + FlySeconds;

    public Image card = null!;
    public ParticleEmitter explosion = null!;
    /// <summary>The visible card, child of the pooled cell object.</summary>
    public RectTransform face = null!;
    public Image frame = null!;

    private float turn;

    public void ResultAni(CardType cardType)
    {
        CardTypeReward(cardType);
        var prize = CardManager.Instance.cardDictionary[cardType];
        card.FillAmount = 0f;
        card.Sprite = prize.cardSprite;
        frame.SetSprite(CardArt.Frame(cardType));
        face.LocalPosition = Vector3.Zero;
        face.LocalScale = Vector3.Zero;
        // Counted now, not when the card lands: leaving the battle kills the animation, and a paid
        // draw must not be lost with it. The target is chosen from the count before this card.
        var target = CardManager.Instance.GetCardCountByType(cardType) >= 1
            ? prize.Transform
            : GameManager.Instance.totalCoinText.Transform;
        CardManager.Instance.CardCount(cardType, 1);
        Play(target.Position);
    }

    public void CardTypeReward(CardType cardType)
    {
        if (cardType != CardType.RandomHero) return;
        GameManager.Instance.ShowTip(TipType.RandomSummon);
        HeroManager.Instance.RandomHero(GachaManager.selectGachaType);
    }

    private void Play(Vector3 target)
    {
        turn = 0f;
        Tweens.Sequence()
            .Append(face.TweenScale(1f, PopSeconds).SetEase(Ease.OutBounce))
            .Join(Tweens.To(() => turn, Turn, TurnDegrees, PopSeconds).SetLoops(2, LoopType.Yoyo))
            .InsertCallback(OpenAt, explosion.Play)
            .Insert(OpenAt, card.TweenFill(1f, FillSeconds))
            .Insert(FlyAt, face.TweenScale(ShrinkScale, ShrinkSeconds))
            .Insert(FlyAt, face.TweenMove(target, FlySeconds))
            .InsertCallback(HideAt, () => GameObject.SetActive(false));
    }

    // A turn about the vertical axis, seen flat: the card narrows to its edge and widens again.
    private void Turn(float degrees)
    {
        turn = degrees;
        var scale = face.LocalScale;
        face.LocalScale = new Vector3(scale.Y * MathF.Cos(degrees * MathF.PI / 180f), scale.Y, scale.Z);
    }
}
