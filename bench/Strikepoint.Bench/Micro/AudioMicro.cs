/*
 * Benchmarks the audio system's bookkeeping without real sound output: Setup puts a null backend
 * in place, then an ear and a rifle source to play from. One benchmark plays and stops a shot on
 * that source, the other only computes a placement.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Strikepoint.Engine;

namespace Strikepoint.Bench;

/// <summary>A shot's sound from start to stop: voice taken from the pool, placed in space, given back.</summary>
[MemoryDiagnoser]
public class AudioMicro
{
    Runtime rt = null!;
    AudioSource gun = null!;
    readonly AudioClip shot = new("shot", new float[4410], 44100);

    [GlobalSetup]
    public void Setup()
    {
        rt = new Runtime(new RuntimeOptions { CaptureLog = false });
        rt.GetSystem<AudioSystem>().backend = new NullAudioBackend();
        AudioListener.listenerTransform = new GameObject("ear").transform;
        gun = new GameObject("gun").AddComponent<AudioSource>();
        gun.kind = SoundKind.Rifle;
        gun.transform.position = new Vector3(-12, 0, 20);
    }

    [GlobalCleanup]
    public void Cleanup() => rt.Dispose();

    [Benchmark]
    public void ShotPlayedAndStopped()
    {
        gun.PlayOneShot(shot);
        gun.Stop();
    }

    /// <summary>
    /// Returning the placement hands it to BenchmarkDotNet, which keeps the JIT from dropping the
    /// call as unused.
    /// </summary>
    [Benchmark]
    public AudioSystem.Placement Placement() => AudioSystem.Place(new Vector3(-12, 0, 20), Vector3.UnitX, Vector3.UnitZ, 4f, 120f, 0.5f);
}
