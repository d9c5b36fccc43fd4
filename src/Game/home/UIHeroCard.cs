using System.Numerics;
using Engine;

namespace Gridwarden.Home;

/// <summary>One hero entry of an atlas page; without a record it stays a plain picture.</summary>
public sealed class UIHeroCard : Component
{
    public HeroData? heroData;
    public Image icon = null!;
    /// <summary>The hero's picture, inside the entry's frame.</summary>
    public Image heroImg = null!;
    public Button? button;

    // At its first frame, not at set-up: the atlas panel is only found once it is shown.
    protected override void Start() => Init();

    public void Init()
    {
        Transform.LocalScale = new Vector3(GameManager.UIScale_L);
        if (heroData == null) return;
        button = GetComponent<Button>();
        button!.OnClick.AddListener(OpenDetail);
        // The entry's own image is its rarity frame; the picture is the image the scene gives it.
        heroImg.Sprite = heroData.thumbnail;
        icon.Sprite = UIAtlasPanel.Instance.heroIconList[(int)heroData.Type];
    }

    public void OpenDetail() => UIHomePanel.Instance.cardDetailPanel.Active(heroData!);
}
