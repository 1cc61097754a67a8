/*
 * Runs the weapon preview's endless reload and fire loop on simulated time and checks its sounds,
 * animator flags and muzzle flash. The constructor wires an inactive preview; activating it in the
 * test starts the loop.
 */
using Strikepoint.Engine;

public sealed class GunSelectionEffectTests : IDisposable
{
    readonly Runtime rt = new();
    readonly GunSelectionEffect effect;
    readonly Renderer flash;
    readonly AudioClip fire = new("fire", new float[441]), reload = new("reload", new float[441]);

    public GunSelectionEffectTests()
    {
        var go = GameObject.CreateInactive("GunPreview");
        effect = go.AddComponent<GunSelectionEffect>();
        effect.animator = go.AddComponent<Animator>();
        effect.audioSource = go.AddComponent<AudioSource>();
        effect.fireClip = fire;
        effect.reloadClip = reload;
        var muzzle = new GameObject("Muzzle", go.transform);
        flash = muzzle.AddComponent<MeshRenderer>();
        effect.muzzle = muzzle;
    }

    public void Dispose() => rt.Dispose();

    /// <summary>
    /// Reads clip names in play order from the audio system's recorder.
    /// </summary>
    List<string> Played() => rt.GetSystem<AudioSystem>().recorder!.Sounds.Select(p => p.clipName).ToList();

    [Fact]
    public void Reloads_after_half_a_second_and_fires_a_second_later_again_and_again()
    {
        effect.gameObject.SetActive(true);
        Assert.False(flash.enabled);

        // Elapsed time runs 0.45, 0.55, 1.55, then 2.05 seconds, so each check falls just after
        // the reload at 0.5, the shot at 1.5 and the next reload at 2.
        rt.Advance(0.45f);
        Assert.Empty(Played());
        rt.Advance(0.1f);
        Assert.True(effect.animator!.GetBool("Reload"));
        Assert.Equal(["reload"], Played());
        Assert.False(flash.enabled);

        rt.Advance(1f);
        Assert.True(effect.animator.GetBool("Fire"));
        Assert.True(flash.enabled);
        Assert.Equal(["reload", "fire"], Played());

        rt.Advance(0.5f);
        Assert.False(flash.enabled);
        Assert.Equal(["reload", "fire", "reload"], Played());
    }

    [Fact]
    public void Hiding_the_preview_ends_the_loop_with_the_flash_off()
    {
        effect.gameObject.SetActive(true);
        // At 1.6 seconds the shot has just been fired and the flash is still on, so disabling has
        // to switch it off itself.
        rt.Advance(1.6f);
        Assert.True(flash.enabled);

        effect.enabled = false;
        Assert.False(flash.enabled);
        rt.Advance(3f);
        Assert.Equal(["reload", "fire"], Played());
    }
}
