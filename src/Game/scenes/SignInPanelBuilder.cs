using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The daily prize wheel's window: the wheel with its eight sector prizes, the result and its buttons.</summary>
public static class SignInPanelBuilder
{
    /// <summary>Prize per wheel index; odd indices pay coins, even ones diamonds.</summary>
    public static readonly int[] RewardNum = { 10, 100, 10, 200, 20, 300, 30, 500, 50 };
    private const float WheelRadius = 330f;
    private const float LabelRadius = 230f;
    private const float ResultY = -420f;

    public static UISignInPanel Build(Transform canvas)
    {
        var overlay = HomeWidgets.Overlay("SignInPanel", canvas);
        var win = HomeWidgets.Panel("Window", overlay.Transform, Vector2.Zero, new Vector2(960, 1500)).Transform;
        var panel = overlay.AddComponent<UISignInPanel>();
        panel.win = win.GameObject;
        panel.rewardNum = RewardNum.ToList();
        panel.coinSprite = Widgets.Sprite("icon_coin");
        panel.diamondSprite = Widgets.Sprite("icon_diamond");
        HomeWidgets.Phrase("Title", win, new Vector2(0, 660), HomeWidgets.TitleSize, "signin.title");
        panel.closeBtn = HomeWidgets.CloseButton(win, new Vector2(430, 690));
        panel.table = Wheel(win, new Vector2(0, 240));
        Widgets.Image("Pointer", win, new Vector2(0, 240 + WheelRadius + 20), new Vector2(90, 110), "wheel_pointer");
        panel.btnBegin = HomeWidgets.TextButton("Spin", win, new Vector2(0, -200), new Vector2(420, 140), "ui_button_gold", "signin.spin");
        Result(win, panel);
        // Once today's prize is taken the result box stays empty, so the notice sits in it, above it in drawing order.
        panel.signTip = HomeWidgets.Phrase("SignedToday", win, new Vector2(0, ResultY), HomeWidgets.BodySize, "signin.done", 800f).GameObject;
        panel.no = HomeWidgets.TextButton("Take", win, new Vector2(-210, -620), new Vector2(380, 130), "ui_button_green", "signin.take");
        panel.doublueBtn = HomeWidgets.TextButton("Triple", win, new Vector2(210, -620), new Vector2(380, 130), "ui_button_blue", "signin.triple");
        Widgets.Image("Ad", panel.doublueBtn.Transform, new Vector2(-150, 40), new Vector2(64), "icon_ad");
        AdBtnManager.Register(panel.doublueBtn);
        overlay.SetActive(false);
        return panel;
    }

    // Sector k (45° wide, k from 1) shows the prize of index k; turning the wheel by an angle in
    // (45(k-1), 45k] brings it under the pointer at the top.
    private static GameObject Wheel(Transform win, Vector2 position)
    {
        var wheel = Widgets.Image("Wheel", win, position, new Vector2(WheelRadius * 2), "wheel");
        wheel.GameObject.AddComponent<PolygonTouchArea>();
        for (int k = 1; k < RewardNum.Length; k++)
        {
            float degrees = SectorCentre(k);
            float radians = degrees * MathF.PI / 180f;
            var label = Widgets.Rect("Sector" + k, wheel.Transform, new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * LabelRadius, new Vector2(150, 130));
            label.Transform.LocalRotation = -degrees;
            Widgets.Image("Icon", label.Transform, new Vector2(0, 40), new Vector2(80), k % 2 == 1 ? "icon_coin" : "icon_diamond");
            var amount = HomeWidgets.Label("Amount", label.Transform, new Vector2(0, -45), 44f, Common.GetStrByIntger(RewardNum[k]), 150f);
            amount.Color = HomeWidgets.Navy;
        }
        return wheel.GameObject;
    }

    private static float SectorCentre(int k) => UISignInPanel.SectorDegrees * k - UISignInPanel.SectorDegrees / 2;

    private static void Result(Transform win, UISignInPanel panel)
    {
        var box = HomeWidgets.Panel("Result", win, new Vector2(0, ResultY), new Vector2(860, 200), "ui_panel_inner").Transform;
        panel.prizeIcon = Widgets.Image("PrizeIcon", box, new Vector2(-360, 0), new Vector2(72), "icon_coin");
        panel.prizeText = HomeWidgets.Label("Prize", box, new Vector2(-250, 0), 44f, "", 150f);
        // The sum's signs belong to the prize's icon, so they show only once there is a prize.
        var signs = panel.prizeIcon.Transform;
        HomeWidgets.Label("Times", signs, new Vector2(210, 0), 44f, "×", 50f);
        HomeWidgets.Phrase("DaysLabel", signs, new Vector2(320, 40), 36f, "signin.days", 200f);
        panel.daysText = HomeWidgets.Label("Days", box, new Vector2(-40, -30), 44f, "", 150f);
        HomeWidgets.Label("Equals", signs, new Vector2(430, 0), 44f, "=", 50f);
        panel.totalIcon = Widgets.Image("TotalIcon", box, new Vector2(160, 0), new Vector2(72), "icon_coin");
        panel.totalText = HomeWidgets.Label("Total", box, new Vector2(300, 0), 52f, "", 200f);
        panel.prizeIcon.GameObject.SetActive(false);
        panel.totalIcon.GameObject.SetActive(false);
    }

}
