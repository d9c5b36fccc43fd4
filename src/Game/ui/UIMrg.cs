namespace Gridwarden;

/// <summary>The battle scene's panels, through which every battle system reaches a panel.</summary>
public sealed class UIMrg : Singleton<UIMrg>
{
    public UISelectHeroPanel selectHeroPanel = null!;
    public UIAddCoinsPanel addCoinsPanel = null!;
    public UIGuidePanel guidePanel = null!;

    public UISelectHeroPanel SelectHeroPanel => selectHeroPanel;
    public UIAddCoinsPanel AddCoinsPanel => addCoinsPanel;
    public UIGuidePanel GuidePanel => guidePanel;
}
