/*
 * Benchmarks a whole engine tick over 1,000 small behaviours, and separately the lookup of one
 * clock text. Setup creates the behaviours and prepares the texts once, outside the timings.
 */
using BenchmarkDotNet.Attributes;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>One engine frame with 1,000 updating behaviours, and one with a clock text showing.</summary>
[MemoryDiagnoser]
public class EngineTickMicro
{
    sealed class Spinner : Behaviour
    {
        public float angle;
        protected override void Update() => angle += Time.deltaTime;
    }

    Runtime rt = null!;

    [GlobalSetup]
    public void Setup()
    {
        rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        for (int i = 0; i < 1000; i++) new GameObject("s" + i).AddComponent<Spinner>();
        ClockTexts.Mission.Prepare(600f);
    }

    [GlobalCleanup]
    public void Cleanup() => rt.Dispose();

    [Benchmark]
    public void Frame() => rt.Tick(1f / 60f);

    /// <summary>
    /// Taken as minutes and seconds, 4 and 17 make 257 s, inside the 600 prepared in Setup.
    /// </summary>
    [Benchmark]
    public string ClockText() => ClockTexts.Mission.Get(4, 17);
}
