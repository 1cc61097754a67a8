using System.Globalization;
using Strikepoint.Desktop;

namespace Strikepoint.ProfileWriter;

/// <summary>
/// Usage: Strikepoint.ProfileWriter PROFILE_PATH. Counts up from the stored counter; each step
/// writes the counter, its check text and a block of padding keys, saves, and only then prints
/// the counter. Runs until killed.
/// </summary>
public static class Program
{
    public const int PadKeys = 24;

    public static string Check(int n) => n.ToString(CultureInfo.InvariantCulture) + ":" + unchecked((uint)n * 2654435761u).ToString(CultureInfo.InvariantCulture);

    public static string Pad(int n, int i) => new string((char)('a' + (i % 26)), 200) + n.ToString(CultureInfo.InvariantCulture);

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Strikepoint.ProfileWriter PROFILE_PATH");
            return 2;
        }
        using var store = new SqlitePrefsStore(args[0]);
        int n = store.TryGetInt("counter", out var stored) ? stored : 0;
        Console.WriteLine("ready " + n.ToString(CultureInfo.InvariantCulture));
        while (true)
        {
            n++;
            store.SetInt("counter", n);
            store.SetString("check", Check(n));
            for (int i = 0; i < PadKeys; i++) store.SetString("pad" + i.ToString(CultureInfo.InvariantCulture), Pad(n, i));
            if (!store.TrySave()) return 1;
            Console.WriteLine(n.ToString(CultureInfo.InvariantCulture));
        }
    }
}
