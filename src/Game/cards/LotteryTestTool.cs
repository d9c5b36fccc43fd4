using System.Globalization;
using System.Text;
using Engine;

namespace Gridwarden.Cards;

/// <summary>Developer screen: makes many picks from one pool and lists how often each prize came.</summary>
public sealed class LotteryTestTool : Component
{
    public GachaPool gacha = new();
    public int drawCount = 1000;
    public Text resultText = null!;
    public List<Result> results = new();

    protected override void Start() => Init();

    public void Init()
    {
        int rows = Math.Min(drawCount, gacha.PrizeList.Count);
        for (int i = 0; i < rows; i++) results.Add(new Result { name = gacha.PrizeList[i].cardType.ToString() });
    }

    public void BeginDraw()
    {
        for (int i = 0; i < drawCount; i++) Count(GachaManager.ResultFromGacha(gacha).ToString());
        ShowResults();
    }

    public void Clear()
    {
        results.Clear();
        resultText.Value = "";
        Init();
    }

    // A prize with no row gets a new one that starts at 0 and counts from the next pick on.
    private void Count(string prize)
    {
        var row = results.Find(r => r.name.Contains(prize));
        if (row != null) row.count++;
        else results.Add(new Result { name = prize });
    }

    private void ShowResults()
    {
        var text = new StringBuilder();
        foreach (var row in results)
            text.Append(row.name).Append(':').Append(row.count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        resultText.Value = text.ToString();
    }
}
