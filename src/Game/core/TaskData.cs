namespace Gridwarden.Core;

/// <summary>
/// One task row's record. The only record that changes in play: the day's saved JSON overwrites it
/// (see <see cref="TaskJson"/>).
/// </summary>
public sealed class TaskData
{
    public string name = "";
    public int Progress;
    public int MaxProgress;
    public int RewardCount;
    public TaskStatus Status;
}
