using System.Text;
using System.Text.Json;

namespace Gridwarden.Core;

/// <summary>
/// The saved form of a task record: its four fields in declared order, enumerations as integers, no
/// spaces ({"Progress":10,"MaxProgress":10,"RewardCount":200,"Status":2}).
/// </summary>
public static class TaskJson
{
    public static string Write(TaskData task)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteNumber(nameof(TaskData.Progress), task.Progress);
            json.WriteNumber(nameof(TaskData.MaxProgress), task.MaxProgress);
            json.WriteNumber(nameof(TaskData.RewardCount), task.RewardCount);
            json.WriteNumber(nameof(TaskData.Status), (int)task.Status);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Overwrites the fields the text holds and leaves the others. A text that is not a JSON object
    /// changes nothing and returns false, so a damaged save never half-updates a record.
    /// </summary>
    public static bool Read(string text, TaskData task)
    {
        JsonElement root;
        try { root = JsonDocument.Parse(text).RootElement; }
        catch (JsonException) { return false; }
        if (root.ValueKind != JsonValueKind.Object) return false;
        task.Progress = IntOr(root, nameof(TaskData.Progress), task.Progress);
        task.MaxProgress = IntOr(root, nameof(TaskData.MaxProgress), task.MaxProgress);
        task.RewardCount = IntOr(root, nameof(TaskData.RewardCount), task.RewardCount);
        var status = (TaskStatus)IntOr(root, nameof(TaskData.Status), (int)task.Status);
        if (Enum.IsDefined(status)) task.Status = status;
        return true;
    }

    private static int IntOr(JsonElement root, string field, int current) =>
        root.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int read)
            ? read : current;
}
