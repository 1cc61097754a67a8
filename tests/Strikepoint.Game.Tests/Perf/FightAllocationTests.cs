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

    /// <summary>
    /// Each kind of zombie wave, in the real mission scene, shot down by the player's own gun: the
    /// zombies that fall in the first waves are cleared away and sent in again, so the later waves
    /// (their spawning, the shots and hits, the kills, the coins and counts on the HUD) build nothing.
    /// </summary>
    [Theory]
    [InlineData(9)]  // the table spawner's waves
    [InlineData(8)]  // the pool spawner's waves round the player
    [InlineData(10)] // the horde's nests
    public void A_zombie_mission_allocates_nothing_per_frame_once_its_first_waves_fell(int level)
    {
        using var w = new GamePlayWorld(ModeType.Zombie, EnvironmentType.City, level, captureLog: false);
        w.rt.GetSystem<AudioSystem>().backend = new CountingBackend();
        w.PlayerHealth.invulnerable = true;
        w.Start();
        var gm = GamePlayWorld.Gm;
        var pool = EnemyPool.Current;
        var gun = w.Player.GetComponentInChildren<WeaponController>()!;
        int total = gm.totalEnemies, frame = 0, spare = total;
        // the player never misses: each frame the gun fires (as its rate allows) at the head of the first zombie standing
        void Frame()
        {
            frame++;
            var standing = EnemyRegistry.Current.Live;
            if (standing.Count > 0 && gm.enemiesDied < spare) gun.TryFireAt(standing[0].body!.rig.head.position);
            w.rt.Tick(GamePlayWorld.Frame);
        }
        // the first waves (and the half-way alert) grow the pool, the texts and every list and table to their size
        while (gm.enemiesDied < total / 2 + 3 && frame < 60 * 150) Frame();
        int died = gm.enemiesDied, built = pool.Built, revived = pool.Revived, shots = gun.shotsFired;

        // the last one is left standing: the mission's end panels are not steady play
        spare = total - 1;
        long before = GC.GetAllocatedBytesForCurrentThread();
        while (gm.enemiesDied < spare && frame < 60 * 300) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(gm.enemiesDied - died >= 5, $"waves came and fell while measured ({died} to {gm.enemiesDied} of {total})");
        Assert.True(gun.shotsFired - shots >= 10, "the player shot them down");
        Assert.Equal(0, allocated);
        Assert.True(pool.Revived - revived >= 4, "the fallen came back in the later waves");
        Assert.Equal(built, pool.Built);
    }

    [Fact]
    public void The_menu_allocates_nothing_per_frame()
    {
        using var rt = new Runtime(new RuntimeOptions { ScreenWidth = 1920, ScreenHeight = 1080, CaptureLog = false });
        GameScenes.RegisterAll(rt);
        Prefs.SetInt("AvatarCalled", 1);
        rt.LoadSceneNow(0);
        rt.LoadSceneNow(MenuScene.SceneName);
        // past the first visit's one-time hint; the new profile's play time is still being counted and saved
        rt.Advance(8f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 900; i++) rt.Tick(1 / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(Prefs.GetFloat(HouseAdCap.PlaySecondsKey, 0f) > 10f, "the play time was saved while measured");
        Assert.Equal(0, allocated);
    }
}
