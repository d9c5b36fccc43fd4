/*
 * Checks that JsonData turns records into compact JSON and back, and loads authored files through
 * FileAssets. The nested types are sample records: Task has only public fields, while Hero mixes
 * fields with a property, so both kinds are covered. Load tests first write a file to a temporary
 * folder; a bad one must end in a ContentError that names the file and the field.
 */
namespace Engine.Tests.Services;

public sealed class JsonDataTests : IDisposable
{
    /// <summary>
    /// Stored in JSON by number, so the order counts: Received is written as 2.
    /// </summary>
    public enum Status { Uncompleted, Completed, Received }

    public sealed class Task
    {
        /// <summary>
        /// The order of these fields is the key order expected in the JSON text.
        /// </summary>
        public int Progress;
        public int MaxProgress;
        public int RewardCount;
        public Status Status;
    }

    public sealed class Hero
    {
        public string Name = "";
        public int Hp { get; set; }
        /// <summary>
        /// Holds its own type, so that an error path can lead through a list element, as in
        /// $.Minions[1].Hp.
        /// </summary>
        public List<Hero> Minions = new();
    }

    private readonly TempFolder dir = new();
    private readonly FileAssets assets;

    public JsonDataTests() => assets = new FileAssets(new DevLog(toStderr: false), dir.Path);

    public void Dispose() => dir.Dispose();

    [Fact]
    public void RecordsAreWrittenCompactInDeclaredOrderWithEnumsAsNumbers()
    {
        var text = JsonData.Serialize(new Task { Progress = 10, MaxProgress = 10, RewardCount = 200, Status = Status.Received });
        Assert.Equal("""{"Progress":10,"MaxProgress":10,"RewardCount":200,"Status":2}""", text);
        Assert.Equal(Status.Received, JsonData.Deserialize<Task>(text)!.Status);
    }

    /// <summary>
    /// Neither "hp" nor "Hp2" matches Hp; both are passed over without an error and Hp keeps its 0.
    /// </summary>
    [Fact]
    public void NamesAreCaseSensitive() =>
        Assert.Equal(0, JsonData.Deserialize<Hero>("""{"hp":5,"Hp2":1}""")!.Hp);

    [Fact]
    public void LoadReadsAuthoredFilesWithComments()
    {
        // Besides the comment, the text has trailing commas, which strict JSON forbids.
        Write("data/hero.json", """
            { "Name": "Archer", // the first hero
              "Hp": 30, "Minions": [{"Name":"Dog"},], }
            """);
        var hero = JsonData.Load<Hero>(assets, "data/hero.json");
        Assert.Equal(("Archer", 30, "Dog"), (hero.Name, hero.Hp, hero.Minions[0].Name));
    }

    /// <summary>
    /// A path of $ alone means the record as a whole, as for cut-off text, an array or null. Valid
    /// JSON null yields no object to return, so it has a message of its own.
    /// </summary>
    [Theory]
    [InlineData("""{"Name":"A","Hp":"lots"}""", "$.Hp", "could not be converted to System.Int32. (line 1)")]
    [InlineData("""{"Minions":[{},{"Hp":1.5}]}""", "$.Minions[1].Hp", "could not be converted")]
    [InlineData("""{"Name":"A",""", "$", "end of data")]
    [InlineData("[1]", "$", "could not be converted")]
    [InlineData("null", "$", "null where Hero was expected")]
    public void LoadNamesTheFileAndFieldOfABadRecord(string content, string path, string problem)
    {
        Write("data/bad.json", content);
        var e = Assert.Throws<ContentError>(() => JsonData.Load<Hero>(assets, "data/bad.json"));
        Assert.Equal(("data/bad.json", path), (e.File, e.FieldPath));
        Assert.Contains(problem, e.Message);
        Assert.StartsWith("data/bad.json: " + path + ": ", e.Message);
    }

    [Fact]
    public void LoadOfAMissingFileSaysSo()
    {
        var e = Assert.Throws<ContentError>(() => JsonData.Load<Hero>(assets, "data/none.json"));
        Assert.Equal("data/none.json: the file is missing", e.Message);
    }

    private void Write(string relative, string text)
    {
        var full = dir.File(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
