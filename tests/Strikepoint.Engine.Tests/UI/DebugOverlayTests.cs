/*
 * Checks that debug labels last for a single frame, using a behaviour that makes one in each of
 * its first two frames and then stops.
 */
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class DebugOverlayTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    sealed class FpsLabel : Behaviour
    {
        public int frames;
        protected override void Update()
        {
            if (++frames <= 2) DebugOverlay.Label($"frame {frames}");
        }
    }

    [Fact]
    public void A_label_shows_for_the_frame_it_was_made_in()
    {
        new GameObject("hud").AddComponent<FpsLabel>();
        var overlay = rt.GetSystem<DebugOverlaySystem>();

        // The frame is run in two halves here, because the label has to be read after Update and
        // before EndFrame; ToList keeps the text for later.
        rt.Update(1 / 60f);
        var first = overlay.Labels.Select(l => l.text).ToList();
        rt.EndFrame();
        rt.Tick(1 / 60f);
        // The third frame makes no label, so anything still listed would be left over from the
        // second.
        rt.Tick(1 / 60f);

        Assert.Equal(["frame 1"], first);
        Assert.Empty(overlay.Labels);
    }
}
