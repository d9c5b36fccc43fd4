/*
 * Holds the battle scene's panels in public fields and exposes the same objects through read-only
 * properties, so both routes reach one panel. Callers go through the inherited Instance, as the
 * pause window does to open the settings and to show the main panel's shadow before going home.
 */
namespace Gridwarden.Ui;

/// <summary>The battle scene's panels: every battle system reaches a panel through here.</summary>
public sealed class UIMrg : Singleton<UIMrg>
{
    /// <summary>
    /// The null! only quiets the compiler: the fields start out null and nothing here fills or
    /// checks them, so they must be assigned before a caller uses a panel.
    /// </summary>
    public UIMainPanel mainPanel = null!;
    public UISettingPanel settingPanel = null!;
    public UIPausePanel pausePanel = null!;
    public UISelectHeroPanel selectHeroPanel = null!;
    public UIGuidePanel guidePanel = null!;
    public UISuccessPanel successPanel = null!;
    public UIFailPanel failPanel = null!;
    public UIRecoveryPanel recoveryPanel = null!;
    public UIAutoMergePanel autoMergePanel = null!;
    public UIAddCoinsPanel addCoinsPanel = null!;
    public UIClearMapPanel clearMapPanel = null!;
    public UIBuffPanel buffPanel = null!;

    public UIMainPanel MainPanel => mainPanel;
    public UISettingPanel SettingPanel => settingPanel;
    public UIPausePanel PausePanel => pausePanel;
    public UISelectHeroPanel SelectHeroPanel => selectHeroPanel;
    public UIGuidePanel GuidePanel => guidePanel;
    public UISuccessPanel SuccessPanel => successPanel;
    public UIFailPanel FailPanel => failPanel;
    public UIRecoveryPanel RecoveryPanel => recoveryPanel;
    public UIAutoMergePanel AutoMergePanel => autoMergePanel;
    public UIAddCoinsPanel AddCoinsPanel => addCoinsPanel;
    public UIClearMapPanel ClearMapPanel => clearMapPanel;
    public UIBuffPanel BuffPanel => buffPanel;
}
