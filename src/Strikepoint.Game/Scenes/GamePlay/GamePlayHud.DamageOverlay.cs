using static GamePlayUi;

public static partial class GamePlayHud
{
    /// <summary>
    /// The blood splatter over the view, bound to the player's damage: each hit points it at the
    /// attacker (a marker moved to where the shot came from) and fades it out.
    /// </summary>
    static BloodRotaionHelper BuildDamageOverlay(Transform canvas, PlayerRig rig)
    {
        var overlay = Fill("Damage Overlay", canvas);
        var splatter = Image("Blood Splatter", overlay.transform, Center, Vector2.Zero, new Vector2(760, 760), Color.White, BloodSplatterArt.Splatter);
        splatter.gameObject.SetActive(false);
        var helper = overlay.AddComponent<BloodRotaionHelper>();
        helper.rotateAbleImage = (RectTransform)splatter.transform;
        helper.FadeImage = splatter;

        var attacker = new GameObject("Attacker Marker", canvas.parent).transform;
        rig.health.onDamageFrom.AddListener(from =>
        {
            attacker.position = from + new Vector3(0, 1.2f, 0);
            helper.BloodRotate(rig.player.transform, attacker);
        });
        return helper;
    }
}
