/// <summary>
/// The mission's desktop settings: the HUD follows the player's UI scale, the camera takes the
/// chosen field of view and look direction, losing the window's focus pauses, and captions show
/// the sounds that carry information when the player wants them.
/// </summary>
public static class GamePlayDesktop
{
    public static void Build(Canvas hudCanvas, GamePlayHandler mission, MissionPanels panels, PlayerRig rig)
    {
        hudCanvas.followsUiScale = true;
        // the HUD's touch buttons are for the pointer: Enter or the pad's A must never press them mid-fight
        hudCanvas.navigable = false;
        EventSystem.current.uiScale = DisplaySettings.uiScale;
        if (rig.followCamera.IsAlive()) rig.followCamera.state.fieldOfView = DisplaySettings.fieldOfView;
        if (TouchInputSystem.Current.Axis("Mouse Y") is { } lookY) lookY.invert = DisplaySettings.invertLook;

        var pause = mission.gameObject.AddComponent<FocusLossPause>();
        pause.mission = mission;
        pause.pausePanel = panels.pause;
        var pad = mission.gameObject.AddComponent<PadPause>();
        pad.mission = mission;
        pad.pausePanel = panels.pause;

        var band = GamePlayUi.Image("Captions", hudCanvas.transform, GamePlayUi.Bottom, new Vector2(0, 250), new Vector2(900, 132), new Color(0f, 0f, 0f, 0.6f), HudStyle.Rounded);
        var lines = new Text?[3];
        for (int i = 0; i < lines.Length; i++)
            lines[i] = GamePlayUi.Label("Caption " + (i + 1), band.transform, GamePlayUi.Top, new Vector2(0, -8 - i * 40), new Vector2(880, 40), "", 28, HudStyle.Text, bold: true);
        band.gameObject.SetActive(false);
        var feed = hudCanvas.gameObject.AddComponent<CaptionFeed>();
        feed.lines = lines;
        feed.band = band.gameObject;
        feed.view = rig.cameraObject.transform;
        feed.player = rig.player.transform;
    }
}
