using System.Numerics;
using Engine;

namespace Gridwarden.Ui;

/// <summary>A text's background that takes the width of its text whenever the text changes.</summary>
public sealed class TextContentSizeFitter : Component
{
    public Text? m_targetText;
    public string? m_old;

    protected override void Update()
    {
        if (m_targetText == null || m_targetText.Value == m_old) return;
        m_old = m_targetText.Value;
        UpdateSize();
    }

    public void UpdateSize()
    {
        if (m_targetText == null) return;
        RectTransform.SizeDelta = new Vector2(m_targetText.PreferredSize.X, RectTransform.SizeDelta.Y);
    }
}
