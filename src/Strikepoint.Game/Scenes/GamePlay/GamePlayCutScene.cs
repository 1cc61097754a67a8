using static GamePlayUi;

/// <summary>
/// The opening cut scene of the levels that have one: a camera flies from high behind the
/// player's start over the first objective and down to the player's shoulder while the HUD is
/// hidden; then (or on Skip, Esc or Enter) the briefing opens. The briefing waits behind a gate
/// that only the cut scene's end opens, so the mission controller's first-frame briefing stays
/// out of sight until then.
/// </summary>
public static class GamePlayCutScene
{
    public const float MaxSeconds = 10f;

    public sealed class Result
    {
        public CutScenHandler handler = null!;
        public CameraAnimation camera = null!;
        public GameObject gate = null!;
        public GameObject skip = null!;
    }

    public static Result? Build(Transform root, Transform panelCanvas, GameObject hudCanvas, MissionSetup setup, PlayerRig rig, MissionPanels panels, GamePlayLevels.Result levels)
    {
        if (!LevelScripts.For(setup.Mode, setup.Level).CutScene) return null;
        var result = new Result();
        var gate = result.gate = Fill("Objective Gate", panelCanvas, active: false);
        panels.objective.transform.SetParent(gate.transform, false);

        var cut = GameObject.CreateInactive("Cut Scene", root);
        var handler = result.handler = cut.AddComponent<CutScenHandler>();
        handler.Delay = MaxSeconds;

        var eye = new GameObject("Cut Scene Camera", cut.transform);
        var camera = eye.AddComponent<Camera>();
        camera.depth = 4f;
        camera.fieldOfView = 55f;
        camera.nearClipPlane = 0.2f;
        var anim = result.camera = eye.AddComponent<CameraAnimation>();
        anim.isEndFunction = true;
        anim.isLookAt = false;
        var path = Path(cut.transform, levels);
        anim.followObjects = [.. Enumerable.Range(0, LevelBook.LevelCount + 1).Select(i => i == setup.Level ? path : new CutSceneObjects())];

        var skipButton = Secondary("Skip Cut Scene", panelCanvas, BottomRight, new Vector2(-40, 40), new Vector2(300, 76), "SKIP  >>", () => { });
        var skip = result.skip = skipButton.gameObject;
        Label("Keys", skip.transform, Bottom, new Vector2(0, -30), new Vector2(300, 26), "ESC / ENTER", 18, HudStyle.TextSoft, bold: true);
        var skipper = skip.AddComponent<CutSceneSkip>();
        skipButton.onClick.AddListener(skipper.Skip);
        skip.SetActive(false);

        bool ended = false;
        void End()
        {
            if (ended) return;
            ended = true;
            if (handler.IsAlive()) handler.StartGame();
            else if (anim.IsAlive()) anim.Skip();
        }
        skipper.onSkip.AddListener(End);
        anim.onEndSccen.AddListener(End);

        handler.onCutSceneStart = new GameEvent();
        handler.onCutSceneStart.AddListener(() =>
        {
            rig.camera.enabled = false;
            hudCanvas.SetActive(false);
            skip.SetActive(true);
            // The first objective stands in the flight's view.
            levels.handler.EnableObect(0);
            // The camera's turn blends with the game clock; scaled to it, the turn stays smooth.
            foreach (var w in path.obj) w.rotateSpeed = 0.04f / MathF.Max(1f, Time.time);
        });
        handler.onCutSceneEnd = new GameEvent();
        handler.onCutSceneEnd.AddListener(() =>
        {
            rig.camera.enabled = true;
            hudCanvas.SetActive(true);
            skip.SetActive(false);
            // A frame later, so the key that ended the cut scene does not also start the mission;
            // never once the mission runs, so a late end cannot bring the briefing back over it.
            if (!GamePlayHandler.Instance.isGameStarted) levels.director.StartCoroutine(OpenNextFrame(gate));
        });
        return result;
    }

    /// <summary>Starts the cut scene (after the rest of the scene is awake).</summary>
    public static void Activate(Result? cut)
    {
        if (cut is not null) cut.handler.gameObject.SetActive(true);
    }

    static IEnumerator OpenNextFrame(GameObject gate)
    {
        yield return null;
        if (gate.IsAlive()) gate.SetActive(true);
    }

    static CutSceneObjects Path(Transform parent, GamePlayLevels.Result levels)
    {
        var stand = levels.stand;
        var forward = Vector3.Transform(Vector3.UnitZ, levels.standFacing);
        var right = Vector3.Transform(Vector3.UnitX, levels.standFacing);
        var up = Vector3.UnitY;
        var target = levels.firstMarker;
        var chest = stand + up * 1.4f;
        return new CutSceneObjects
        {
            obj =
            [
                Shot(parent, "High Behind", stand - forward * 22f + up * 10f + right * 8f, chest, 0.6f),
                Shot(parent, "Over The Objective", target + up * 4.5f - right * 8f - forward * 6f, target + up * 1.2f, 1.0f),
                Shot(parent, "Shoulder", stand - forward * 4.2f + up * 2.3f + right * 0.9f, stand + forward * 12f + up * 1.2f, 0.5f, end: true),
            ],
        };
    }

    static FollowAbleObject Shot(Transform parent, string name, Vector3 at, Vector3 lookAt, float wait, bool end = false)
    {
        var t = new GameObject("Shot " + name, parent).transform;
        t.position = at;
        t.rotation = Quaternion.LookRotation(Vector3.Normalize(lookAt - at));
        return new FollowAbleObject { followObject = t, moveSpeed = 1.1f, minDistance = 1.2f, waitAtPoint = wait, isEndPoint = end };
    }
}
