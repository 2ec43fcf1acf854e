using Engine;
using Engine.Hosting;
using Engine.Storage;

// Usage: PrefsWriter <data folder>
// Each frame sets every key to values derived from the frame number; after the frame has been committed
// the number is printed, so whoever kills this process knows the last frame that must be readable.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PrefsWriter <data folder>");
    return 2;
}

Log.WriteToConsole = false;
HeadlessHost host;
try { host = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = args[0] }); }
catch (DataFolderInUseException e)
{
    Console.Error.WriteLine(e.Message);
    return 3;
}
for (int frame = 1; ; frame++) // until killed
{
    for (int k = 0; k < PrefsFrame.KeyCount; k++)
    {
        Prefs.SetInt(PrefsFrame.IntKey(k), frame);
        Prefs.SetFloat(PrefsFrame.FloatKey(k), PrefsFrame.FloatValue(frame));
        Prefs.SetString(PrefsFrame.StringKey(k), PrefsFrame.StringValue(frame));
    }
    host.Step();
    Console.WriteLine(frame);
}
