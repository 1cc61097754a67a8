/*
 * Checks the floating texts shown over objects: their rise and fade, the look of the styles,
 * following a target, reuse when many are shown, and size near the camera. FloatingText.Show puts
 * a text into FloatingTextLayer.Current, whose live texts the tests inspect after ticking.
 * FloatingTextLook supplies the lifetime, size and curve of a style and can be evaluated without a
 * runtime, as the style comparison does.
 */
using System.Numerics;
using Strikepoint.Engine;

public class FloatingTextTests
{
    /// <summary>
    /// Fails unless exactly one text is live, so it also guards against a stray second text.
    /// </summary>
    static TextMesh Only() => Assert.Single(FloatingTextLayer.Current.LiveTexts);

    [Theory]
    [InlineData(FloatingTextStyle.Normal)]
    [InlineData(FloatingTextStyle.Critical)]
    [InlineData(FloatingTextStyle.Heal)]
    [InlineData(FloatingTextStyle.Info)]
    public void A_text_rises_over_its_object_fades_and_goes(FloatingTextStyle style)
    {
        using var rt = new Runtime();
        var target = new GameObject("Enemy");
        target.transform.position = new Vector3(3, 0, 5);

        FloatingText.Show("42", target.transform, style);
        rt.Tick(1f / 60);
        var text = Only();
        Assert.Equal("42", text.text);
        float startY = text.transform.position.Y;
        Assert.InRange(startY, 1.9f, 2.3f);

        float life = FloatingTextLook.Of(style).lifetime;
        // Three quarters of the lifetime leaves the text partly faded. The later 0.3 brings the
        // total to 1.05 lifetimes, just past the end, whatever the style's lifetime is.
        rt.Advance(life * 0.75f);
        Assert.True(text.transform.position.Y > startY + 0.5f);
        Assert.InRange(text.color.a, 0.05f, 0.95f);

        rt.Advance(life * 0.3f);
        Assert.Equal(0, FloatingTextLayer.Current.LiveCount);
    }

    [Fact]
    public void The_critical_style_pops_bigger_and_warmer_than_a_normal_hit()
    {
        var normal = FloatingTextLook.Of(FloatingTextStyle.Normal);
        var critical = FloatingTextLook.Of(FloatingTextStyle.Critical);

        var (_, popScale, popColor) = critical.At(0f);
        // By 30 percent of the lifetime the pop is over and the scale must be back at exactly 1.
        var (_, settledScale, _) = critical.At(critical.lifetime * 0.3f);

        Assert.True(critical.size * popScale > critical.size * settledScale);
        Assert.Equal(1f, settledScale, 3);
        Assert.True(critical.size > normal.size);
        Assert.True(popColor.b < 0.5f && popColor.r > 0.9f);
    }

    [Fact]
    public void A_text_follows_its_object_and_stays_put_when_the_object_is_destroyed()
    {
        using var rt = new Runtime();
        var target = new GameObject("Car");
        FloatingText.Show("Drift + 2", target.transform, FloatingTextStyle.Info);
        rt.Tick(1f / 60);

        target.transform.position = new Vector3(10, 0, 0);
        rt.Tick(1f / 60);
        Assert.InRange(Only().transform.position.X, 9.5f, 10.5f);

        EngineObject.Destroy(target);
        rt.Tick(1f / 60);
        // The second tick makes sure that an update runs with the target already gone, when the
        // text has to keep its last position.
        rt.Tick(1f / 60);
        Assert.InRange(Only().transform.position.X, 9.5f, 10.5f);
    }

    [Fact]
    public void A_flood_of_texts_reuses_the_oldest_and_a_missing_object_is_a_warning()
    {
        using var rt = new Runtime();
        var target = new GameObject("Enemy");
        for (int i = 0; i < FloatingTextLayer.Capacity + 5; i++) FloatingText.Show(i, target.transform, FloatingTextStyle.Normal);
        Assert.Equal(FloatingTextLayer.Capacity, FloatingTextLayer.Current.LiveCount);
        // The numbers 0 to Capacity + 4 were shown and the five oldest gave way. The text 36
        // exists only if Capacity is at least 32, so lowering the capacity below that breaks this
        // line.
        Assert.Contains(FloatingTextLayer.Current.LiveTexts, t => t.text == "36");

        FloatingText.Show("lost", null!, FloatingTextStyle.Normal);
        Assert.Contains(rt.Logs!.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("lost"));
    }

    [Fact]
    public void Near_the_camera_a_text_is_scaled_down_to_keep_its_size_on_screen()
    {
        using var rt = new Runtime();
        new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var near = new GameObject("Near");
        // A text starts about two units above its object, so y = -2 puts it level with the camera
        // at the origin, leaving z as the distance: about 2 for the near text and 30 for the far
        // one.
        near.transform.position = new Vector3(0, -2f, 2f);
        var far = new GameObject("Far");
        far.transform.position = new Vector3(0, -2f, 30f);
        FloatingText.Show("near", near.transform, FloatingTextStyle.Normal);
        FloatingText.Show("far", far.transform, FloatingTextStyle.Normal);

        rt.Advance(0.3f);

        var texts = FloatingTextLayer.Current.LiveTexts.ToDictionary(t => t.text);
        // Far away the style's size applies unchanged; only the near text is shrunk.
        Assert.Equal(FloatingTextLook.Of(FloatingTextStyle.Normal).size, texts["far"].characterSize, 3);
        Assert.InRange(texts["near"].characterSize, 0.05f, 0.15f);
    }
}
