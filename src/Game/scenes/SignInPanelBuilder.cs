using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The daily prize wheel's window: the wheel with its eight sector prizes, the result and its buttons.</summary>
public static class SignInPanelBuilder
{
    public static readonly Vector2 WindowSize = new(960, 1500);
    private const float WheelRadius = 330f;
    private const float LabelRadius = 230f;
    private const float WheelDrop = 510f;
    private const float ResultY = -420f;
    private static readonly Vector2 ChoiceSize = new(380, 130);

    public static UISignInPanel Build(Transform canvas)
    {
        var (overlay, win) = Widget.Popup("SignInPanel", canvas, WindowSize, "signin.title", Theme.Title);
        var panel = overlay.AddComponent<UISignInPanel>();
        panel.win = win.GameObject;
        panel.rewardNum = HomeEconomy.WheelPrizes.ToList();
        panel.coinSprite = Widget.Sprite("icon_coin");
        panel.diamondSprite = Widget.Sprite("icon_diamond");
        panel.closeBtn = Widget.Close(win);
        panel.table = Wheel(win, Place.Top.By(0, -WheelDrop));
        Widget.Image("Pointer", win, Place.Top.By(0, -WheelDrop + WheelRadius + 20), new Vector2(90, 110), "wheel_pointer");
        panel.btnBegin = Widget.TextButton("Spin", win, Place.Centre.By(0, -200), new Vector2(420, 140), "signin.spin", Theme.GoldButton);
        Result(win, panel);
        // Once today's prize is taken the result box stays empty, so the notice sits in it, above it in drawing order.
        panel.signTip = Widget.Phrase("SignedToday", win, Place.Centre.By(0, ResultY), 800f, "signin.done", Theme.Body).GameObject;
        // Take, then Triple: read from the right in a right-to-left language.
        var choices = Widget.Box("Choices", win, Place.Bottom.By(0, 130), new Vector2(840, ChoiceSize.Y));
        panel.no = Widget.TextButton("Take", choices, Place.Centre.By(Layout.Row(0, 2, 420)), ChoiceSize, "signin.take", Theme.GreenButton);
        panel.doublueBtn = Widget.TextButton("Triple", choices, Place.Centre.By(Layout.Row(1, 2, 420)), ChoiceSize, "signin.triple", Theme.BlueButton);
        choices.GameObject.AddComponent<ReadingOrder>();
        Widget.Image("Ad", panel.doublueBtn.Transform, Place.Centre.By(-150, 40), new Vector2(64), "icon_ad");
        // The ad badge leads the button's label, so it moves to the label's right in a right-to-left language.
        panel.doublueBtn.GameObject.AddComponent<ReadingOrder>();
        AdBtnManager.Register(panel.doublueBtn);
        return panel;
    }

    // Sector k (45° wide, k from 1) shows the prize of index k; turning the wheel by an angle in
    // (45(k-1), 45k] brings it under the pointer at the top.
    private static GameObject Wheel(Transform win, Place place)
    {
        var wheel = Widget.Image("Wheel", win, place, new Vector2(WheelRadius * 2), "wheel");
        wheel.GameObject.AddComponent<PolygonTouchArea>();
        for (int k = 1; k < HomeEconomy.WheelPrizes.Count; k++)
        {
            float degrees = SectorCentre(k);
            var label = Widget.Box("Sector" + k, wheel.Transform, Place.Centre.By(Layout.OnCircle(degrees, LabelRadius)), new Vector2(150, 130));
            label.LocalRotation = -degrees;
            Widget.Image("Icon", label, Place.Centre.By(0, 40), new Vector2(80), k % 2 == 1 ? "icon_coin" : "icon_diamond");
            Widget.Text("Amount", label, Place.Centre.By(0, -45), 150f, Common.GetStrByIntger(HomeEconomy.WheelPrizes[k]), Theme.Body.Coloured(Theme.Navy));
        }
        return wheel.GameObject;
    }

    /// <summary>
    /// Sector k ends k widths from the top, so its middle lies half a width before that; sector 2,
    /// from 45° to 90°, has it halfway between the two.
    /// </summary>
    private static float SectorCentre(int k) => UISignInPanel.SectorDegrees * k - UISignInPanel.SectorDegrees / 2;

    // The sum "prize × days = total" reads in the player's direction.
    private static void Result(Transform win, UISignInPanel panel)
    {
        var box = Widget.Panel("Result", win, Place.Centre.By(0, ResultY), new Vector2(860, 200), Theme.InnerPanelSprite).Transform;
        panel.prizeIcon = Widget.Image("PrizeIcon", box, Place.Centre.By(-360, 0), new Vector2(72), "icon_coin");
        panel.prizeText = Widget.Text("Prize", box, Place.Centre.By(-250, 0), 150f, "", Theme.Body);
        // The sum's signs belong to the prize's icon, so they show only once there is a prize.
        var signs = panel.prizeIcon.Transform;
        Widget.Text("Times", signs, Place.Centre.By(210, 0), 50f, "×", Theme.Body);
        Widget.Phrase("DaysLabel", signs, Place.Centre.By(320, 40), 200f, "signin.days", Theme.Small);
        panel.daysText = Widget.Text("Days", box, Place.Centre.By(-40, -30), 150f, "", Theme.Body);
        Widget.Text("Equals", signs, Place.Centre.By(430, 0), 50f, "=", Theme.Body);
        panel.totalIcon = Widget.Image("TotalIcon", box, Place.Centre.By(160, 0), new Vector2(72), "icon_coin");
        panel.totalText = Widget.Text("Total", box, Place.Centre.By(300, 0), 200f, "", Theme.Body.Sized(Theme.ButtonTextSize));
        signs.GameObject.AddComponent<ReadingOrder>();
        box.GameObject.AddComponent<ReadingOrder>();
        panel.prizeIcon.GameObject.SetActive(false);
        panel.totalIcon.GameObject.SetActive(false);
    }
}
