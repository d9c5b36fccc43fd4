using Engine;
using PrefsWriter;

// Writes to a preferences folder as fast as it can until it is killed. After every flush it prints the
// counter that flush made durable, so the test that kills it knows what must survive. With a count
// it stops after that many saves.
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: Prefs.Writer <data folder> [saves]");
    return 2;
}
int saves = args.Length == 2 ? int.Parse(args[1]) : int.MaxValue;

var prefs = new FilePreferences(args[0], new DevLog(toStderr: true));
for (int counter = prefs.GetInt(WriterKeys.Counter) + 1; saves-- > 0; counter++)
{
    prefs.SetInt(WriterKeys.Counter, counter);
    prefs.SetInt(WriterKeys.IntKey(counter), counter);
    prefs.SetString(WriterKeys.TextKey(counter), WriterKeys.Text(counter));
    prefs.Flush();
    Console.Out.WriteLine(counter);
}
return 0;
