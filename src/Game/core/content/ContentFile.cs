/*
 * Turns one data file into labelled entries for the record readers, reporting a missing file,
 * broken JSON or a root that is not a list as a ContentException.
 */
using System.Text.Json;
using Engine;

namespace Gridwarden.Core;

/// <summary>One content file: a JSON list of entries under the assets' data folder.</summary>
public static class ContentFile
{
    public const string Folder = "data/";

    public static List<ContentEntry> Entries(IAssets assets, string file)
    {
        var path = Folder + file;
        if (!assets.Exists(path)) throw new ContentException(path, null, null, "the file is missing");
        var root = Parse(path, assets.ReadText(path));
        if (root.ValueKind != JsonValueKind.Array) throw new ContentException(path, null, null, "expected a list of entries");
        var entries = new List<ContentEntry>();
        int index = 0;
        // Labels count from 0, so the first entry is "#0" until its name is read. An element that
        // is not an object makes the constructor throw.
        foreach (var element in root.EnumerateArray()) entries.Add(new ContentEntry(path, "#" + index++, element));
        return entries;
    }

    private static JsonElement Parse(string path, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            // The clone outlives the document, which is disposed on return; entries read their
            // fields long after that.
            return document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new ContentException(path, null, null, $"not valid JSON (line {e.LineNumber + 1}, position {e.BytePositionInLine + 1})");
        }
    }
}
