/*
 * Checks the pooled explosion bits and the coin's glint by running a bare Runtime in steps of 1/60
 * s. The blast tests start an explosion, either through a BlastBurst component or directly, and
 * then read ImpactEffects.Live and the children of the "Impact Effects" object.
 */
using System.Numerics;
using Strikepoint.Engine;

public class BlastEffectsTests : IDisposable
{
    readonly Runtime rt = new();

    public void Dispose() => rt.Dispose();

    void Advance(float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / 60f) rt.Tick(1f / 60f);
    }

    [Fact]
    public void A_blast_throws_fire_smoke_and_debris_from_the_pool_and_they_are_gone_a_few_seconds_later()
    {
        var car = GameObject.CreateInactive("Car Blast");
        car.transform.position = new Vector3(3, 0, 4);
        // The object is still inactive here, so the scale is set before activation lets the burst
        // run.
        car.AddComponent<BlastBurst>().scale = 2f;
        car.SetActive(true);
        rt.Tick(1f / 60f);
        int live = ImpactEffects.Live;
        Assert.True(live >= 30, $"{live} bits");
        var bits = GameObject.Find("Impact Effects")!.transform;
        Assert.Contains(Enumerable.Range(0, bits.childCount), i => bits.GetChild(i).GetComponent<MeshRenderer>()!.sharedMesh!.name == "Fire");
        Advance(1f);
        // the smoke is still rising
        Assert.True(ImpactEffects.Live > 0);
        // About four seconds have now passed since the blast, and no bit may still be live.
        Advance(3f);
        Assert.Equal(0, ImpactEffects.Live);
    }

    [Fact]
    public void Blasts_in_a_row_reuse_the_pool_instead_of_growing_it()
    {
        // The blasts come one frame apart, so earlier bits are still in use when later ones are
        // asked for; the child count must still equal the capacity.
        for (int i = 0; i < 6; i++)
        {
            ImpactEffects.Explosion(new Vector3(i, 0, 0), 2f);
            rt.Tick(1f / 60f);
        }
        Assert.Equal(ImpactEffects.Capacity, GameObject.Find("Impact Effects")!.transform.childCount);
    }

    [Fact]
    public void A_coin_glint_flares_now_and_then_and_is_not_drawn_in_between()
    {
        var coin = new GameObject("Coin");
        coin.AddComponent<CoinGlint>();
        var star = coin.transform.Find("Glint")!.GetComponent<MeshRenderer>()!;
        int on = 0, frames = 0;
        for (; frames < 240; frames++)
        {
            rt.Tick(1f / 60f);
            if (star.enabled) on++;
        }
        // 240 frames are 4 s; the star must be drawn in at least 1 and at most 80 of them.
        Assert.InRange(on, 1, frames / 3);
    }
}
