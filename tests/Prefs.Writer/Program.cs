using Engine;
using PrefsWriter;

// Writes to a preferences folder as fast as it can until it is killed. After every flush it prints the
// counter that flush made durable, so the test that kills it knows what must survive.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Prefs.Writer <data folder>");
    return 2;
}

var prefs = new FilePreferences(args[0], new DevLog(toStderr: true));
for (int counter = prefs.GetInt(WriterKeys.Counter) + 1; ; counter++)
{
    prefs.SetInt(WriterKeys.Counter, counter);
    prefs.SetInt(WriterKeys.IntKey(counter), counter);
    prefs.SetString(WriterKeys.TextKey(counter), WriterKeys.Text(counter));
    prefs.Flush();
    Console.Out.WriteLine(counter);
}
