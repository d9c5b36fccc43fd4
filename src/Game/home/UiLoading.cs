/*
 * Plays a timed fill that follows no real loading work: two tweens in a row drive Show, and the
 * second one's completion hides the bar and opens the home panel.
 */
using Engine;

namespace Gridwarden.Home;

/// <summary>The loading bar of the home scene: a fixed three-second fill, then the home screen opens.</summary>
public sealed class UiLoading : Component
{
    public const float FirstPart = 0.7f;
    public const float FirstSeconds = 2f;
    public const float RestSeconds = 1f;

    public Slider loadingSlider = null!;
    public Text loadingPercentageText = null!;
    public UIHomePanel homePanel = null!;

    private float progress;

    protected override void Start() => Loading();

    public void Loading()
    {
        Show(0f);
        // The tween starts from the progress that Show last stored, so the reset to zero has to
        // come first.
        Tweens.To(() => progress, Show, FirstPart, FirstSeconds).OnComplete(ContinueLoading);
    }

    public void ContinueLoading() =>
        Tweens.To(() => progress, Show, 1f, RestSeconds).OnComplete(() =>
        {
            GameObject.SetActive(false);
            homePanel.Active();
        });

    private void Show(float value)
    {
        progress = value;
        loadingSlider.Value = value;
        // The cast drops the fraction: 0.996 reads 99%, and 100% needs a value of 1.
        loadingPercentageText.Value = (int)(value * 100) + "%";
    }
}
