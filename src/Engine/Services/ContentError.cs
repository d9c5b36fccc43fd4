namespace Engine;

/// <summary>A packaged file that cannot be used: names the file, the field (a JSON path such as $.heroes[2].Hp) and what is wrong.</summary>
public sealed class ContentError : Exception
{
    public ContentError(string file, string fieldPath, string problem, Exception? inner = null)
        : base($"{file}: {(fieldPath.Length > 0 ? fieldPath + ": " : "")}{problem}", inner)
    {
        File = file;
        FieldPath = fieldPath;
        Problem = problem;
    }

    public string File { get; }
    public string FieldPath { get; }
    public string Problem { get; }
}
