using Engine;

namespace Gridwarden.Home;

/// <summary>One tab of the hero atlas; its background shows whether it is the selected one.</summary>
public sealed class UIAtlasTab : Component
{
    public Image btnBG = null!;

    protected override void Awake() => GetComponent<Button>()!.OnClick.AddListener(Onclick);

    public void Onclick()
    {
        BackManager.Instance.PlaySound("ClickObj", 1f);
        UIAtlasPanel.Instance.SelectedTab(this);
    }

    public void Selected() => btnBG.Sprite = UIAtlasPanel.Instance.tabSprite[UIAtlasPanel.SelectedSprite];

    public void UnSelected() => btnBG.Sprite = UIAtlasPanel.Instance.tabSprite[UIAtlasPanel.UnselectedSprite];
}
