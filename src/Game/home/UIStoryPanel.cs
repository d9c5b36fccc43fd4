using Engine;

namespace Gridwarden.Home;

/// <summary>
/// The story pages of a map, shown once per map when its battle first starts. The battle is paused
/// from the first page to the last; the end pays a secret card and 5000 coins, once per map.
/// </summary>
public sealed class UIStoryPanel : Component
{
    public const int RewardCoins = 5000;
    public const int CoinIcons = 5;

    public List<GameObject> stepList = new();
    public int stepNum;

    protected override void Start() => Init();

    private static string StoryKey => SaveKeys.Scene(Runtime.Current.Scenes.ActiveName, Dictionary.Story);

    public void Init()
    {
        if (Prefs.HasKey(StoryKey))
        {
            GameObject.SetActive(false);
            GameSpeed.Resume();
            return;
        }
        stepList[0].Transform.Parent!.GameObject.SetActive(true);
        ShowOnly(0);
        Time.timeScale = 0f;
    }

    public void NextStep()
    {
        stepNum++;
        if (stepNum >= stepList.Count) StoryReward();
        else ShowOnly(stepNum);
    }

    public void StoryReward()
    {
        GameSpeed.Resume();
        if (Prefs.HasKey(StoryKey)) return;
        CardManager.Instance.CardCount(CardType.SecretCard, 1);
        GameManager.CoinCount(RewardCoins, CoinIcons);
        GameObject.SetActive(false);
        Prefs.SetInt(StoryKey, 1);
    }

    private void ShowOnly(int page)
    {
        for (int i = 0; i < stepList.Count; i++) stepList[i].SetActive(i == page);
    }
}
