using Strikepoint.Engine;

/// <summary>A running fight makes no garbage: shots, their sounds, tracers, hits, zombie claws and the clocks all reuse what they have.</summary>
public class FightAllocationTests
{
    /// <summary>Plays nothing and keeps nothing, so only the game and engine are measured.</summary>
    sealed class CountingBackend : IAudioBackend
    {
        public int started;
        public void Start(AudioVoice voice) => started++;
        public void Stop(AudioVoice voice) { }
        public void SetVolume(AudioVoice voice) { }
        public void SetPaused(AudioVoice voice) { }
        public void SetPitch(AudioVoice voice) { }
        public void Seek(AudioVoice voice) { }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void A_fight_allocates_nothing_per_frame(int enemyCount)
    {
        using var rt = new Runtime();
        var sound = new CountingBackend();
        rt.GetSystem<AudioSystem>().backend = sound;
        var yard = FightYard.Build(enemyCount);
        const float dt = 1f / 60f;
        // twenty seconds to close in, start shooting and clawing, and grow every pool and queue to its size
        for (int i = 0; i < 1200; i++) { yard.MovePlayer(dt); rt.Tick(dt); }
        int shots = yard.ShotsFired, claws = yard.MeleeHits, sounds = sound.started;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) { yard.MovePlayer(dt); rt.Tick(dt); }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(yard.ShotsFired > shots, "the enemies fired while measured");
        Assert.True(yard.MeleeHits > claws, "the zombies clawed while measured");
        Assert.True(sound.started > sounds, "shots were heard while measured");
        Assert.Equal(0, allocated);
    }
}
