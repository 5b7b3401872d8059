using System.Globalization;
using Engine;
using SaveTorture;

// Saves a new whole state in a loop and prints each counter once its save has returned, until
// the parent kills it. It continues from whatever counter the file holds.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SaveTorture <preferences file>");
    return 2;
}

var prefs = new PrefsStore(args[0]);
int counter = prefs.GetInt(TortureState.CounterKey);
if (prefs.HasKey(TortureState.CounterKey) && TortureState.FindMismatch(prefs, counter) is { } mismatch)
{
    Console.Error.WriteLine($"the file holds a mixed state at counter {counter}: {mismatch}");
    return 3;
}

using var stdout = Console.OpenStandardOutput();
var line = new byte[16];
while (true)
{
    counter++;
    TortureState.Apply(prefs, counter);
    prefs.Save();
    if (prefs.IsDirty)
    {
        Console.Error.WriteLine($"saving counter {counter} failed");
        return 4;
    }
    // One write per line: a pipe write this small is atomic, so the parent never reads half a number.
    counter.TryFormat(line, out int length, provider: CultureInfo.InvariantCulture);
    line[length++] = (byte)'\n';
    stdout.Write(line, 0, length);
}
