namespace Gridwarden;

/// <summary>The battle scene's panels, through which every battle system reaches a panel.</summary>
public sealed class UIMrg : Singleton<UIMrg>
{
    public UIMainPanel mainPanel = null!;
    public UISuccessPanel successPanel = null!;
    public UIFailPanel failPanel = null!;
    public UIClearMapPanel clearMapPanel = null!;
    public UIGuidePanel guidePanel = null!;
    public UIRecoveryPanel recoveryPanel = null!;
    public UIBuffPanel buffPanel = null!;

    public UIMainPanel MainPanel => mainPanel;
    public UISuccessPanel SuccessPanel => successPanel;
    public UIFailPanel FailPanel => failPanel;
    public UIClearMapPanel ClearMapPanel => clearMapPanel;
    public UIGuidePanel GuidePanel => guidePanel;
}
