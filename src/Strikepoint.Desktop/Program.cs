using Strikepoint.Engine;

namespace Strikepoint.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        using var runtime = new Runtime(new RuntimeOptions { CaptureLog = false });
        return 0;
    }
}
