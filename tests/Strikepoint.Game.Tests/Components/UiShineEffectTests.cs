/*
 * Steps a shine effect by hand through one sweep and into the pause after it, reading the band's
 * position and alpha at each stop.
 */
using System.Numerics;
using Strikepoint.Engine;

public class UiShineEffectTests
{
    [Fact]
    public void The_band_sweeps_left_to_right_and_fades_out_between_sweeps()
    {
        using var rt = new Runtime();
        var go = RectTransform.CreateObject("Button", null, active: false);
        ((RectTransform)go.transform).sizeDelta = new Vector2(400, 100);
        var shine = go.AddComponent<UiShineEffect>();
        shine.duration = 1f;
        shine.interval = 1f;
        go.SetActive(true);

        rt.Advance(0.25f);
        float x1 = shine.band!.rectTransform!.anchoredPosition.X;
        rt.Advance(0.5f);
        float x2 = shine.band.rectTransform!.anchoredPosition.X;
        Assert.True(x1 < 0 && x2 > 0);
        Assert.True(shine.band.color.a > 0.2f);

        // 1.25 s in all: past the 1 s sweep and inside the 1 s interval.
        rt.Advance(0.5f);
        Assert.Equal(0f, shine.band.color.a);
    }
}
