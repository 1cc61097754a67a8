/*
 * Hangs a reload bar on the ammo plate and restarts it from the weapon's onReloadStarted event.
 */
using static GamePlayUi;

public static partial class GamePlayHud
{
    /// <summary>A thin bar under the rounds that fills over the weapon's reload time, then hides itself.</summary>
    public static FillBarHelpingScript BuildReloadBar(Transform canvas, PlayerRig rig)
    {
        // BuildAmmo has to run first for the plate to be found; otherwise the bar lands on the
        // canvas.
        var plate = canvas.Find("Ammo Plate") ?? canvas;
        var bar = Bar("Reload Bar", plate, Bottom, new Vector2(0, -14), new Vector2(280, 10), HudStyle.Accent);
        bar.fillAmount = 0f;
        var track = bar.transform.parent!.gameObject;
        var fill = track.AddComponent<FillBarHelpingScript>();
        fill.reloadingBar = bar;
        track.SetActive(false);
        rig.weapon.onReloadStarted.AddListener(() =>
        {
            // Read at each reload, so changed stats count; a reload time of 0 becomes 0.1.
            fill.maxTimetoFill = Math.Max(0.1f, rig.weapon.stats.reloadTime);
            fill.fillTime = 0f;
            track.SetActive(true);
        });
        return fill;
    }
}
