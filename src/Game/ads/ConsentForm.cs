using System.Numerics;
using Engine;

namespace Gridwarden.Ads;

/// <summary>
/// The advertising consent form, over everything (it survives scene loads and catches every touch
/// until answered): a title, what the choice is about, and three equal buttons, "Accept", "Reject"
/// and "Options". The options show one switch for personalised ads and one for measurement, and a
/// button that keeps them. Every answer goes to the <see cref="ConsentManager"/> and closes the form.
/// </summary>
public sealed class ConsentForm : Component
{
    public const int SortingOrder = 1100;
    public static readonly Vector2 WindowSize = new(960, 1560);
    public static readonly Vector2 ChoiceSize = new(760, 140);

    public Button accept = null!;
    public Button reject = null!;
    public Button options = null!;
    public Button save = null!;
    public GameObject choiceView = null!;
    public GameObject optionsView = null!;
    public Button personalisedSwitch = null!;
    public Button measurementSwitch = null!;

    private ConsentManager consent = null!;
    private bool personalised, measurement;

    public bool PersonalisedOn => personalised;
    public bool MeasurementOn => measurement;

    public static ConsentForm Open(ConsentManager consent, ConsentChoice? stored)
    {
        var root = new GameObject("ConsentForm", rect: true);
        root.DontDestroyOnLoad();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var form = root.AddComponent<ConsentForm>();
        form.consent = consent;
        (form.personalised, form.measurement) = (stored?.PersonalisedAds ?? false, stored?.Measurement ?? false);
        ConsentFormBuilder.Build(form, root.Transform);
        form.Wire();
        return form;
    }

    private void Wire()
    {
        accept.OnClick.AddListener(() => Answer(true, true));
        reject.OnClick.AddListener(() => Answer(false, false));
        options.OnClick.AddListener(ShowOptions);
        save.OnClick.AddListener(() => Answer(personalised, measurement));
        personalisedSwitch.OnClick.AddListener(() => Flip(ref personalised));
        measurementSwitch.OnClick.AddListener(() => Flip(ref measurement));
        ShowSwitches();
    }

    public void ShowOptions()
    {
        Click();
        choiceView.SetActive(false);
        optionsView.SetActive(true);
    }

    private void Flip(ref bool value)
    {
        Click();
        value = !value;
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        personalisedSwitch.Transform.GetChild(0).GameObject.SetActive(personalised);
        measurementSwitch.Transform.GetChild(0).GameObject.SetActive(measurement);
    }

    private void Answer(bool personalisedAds, bool measures)
    {
        Click();
        consent.Choose(personalisedAds, measures);
        GameObject.Destroy(GameObject);
    }

    private static void Click() => BackManager.Instance.PlaySound("Click", 1f);
}
