using System.Numerics;
using Engine;

namespace Gridwarden.Home;

/// <summary>The hero atlas: tabs, each with a page of hero entries. It only reads the hero records.</summary>
public sealed class UIAtlasPanel : Singleton<UIAtlasPanel>, IPopup
{
    public const int UnselectedSprite = 0;
    public const int SelectedSprite = 1;

    public List<UIAtlasTab> tabList = new();
    public List<Sprite?> tabSprite = new();
    public UIAtlasTab? selectedTab;
    /// <summary>The page of each tab: entry i belongs to tab i.</summary>
    public List<GameObject> occupationList = new();
    /// <summary>Class icons by <see cref="HeroType"/> value.</summary>
    public List<Sprite?> heroIconList = new();

    protected override void Start() => Init();

    public void Init()
    {
        SelectedTab(tabList[0]);
        tabList[0].Transform.Parent!.LocalScale = new Vector3(GameManager.UIScale_L);
    }

    public void SelectedTab(UIAtlasTab newTab)
    {
        selectedTab = newTab;
        for (int i = 0; i < tabList.Count; i++)
        {
            bool selected = tabList[i] == newTab;
            if (selected) tabList[i].Selected();
            else tabList[i].UnSelected();
            occupationList[i].SetActive(selected);
        }
    }

    public void Active()
    {
        BackManager.Instance.PlaySound("Active", 1f);
        GameObject.SetActive(true);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", 1f);
        GameObject.SetActive(false);
    }
}
