using System.Diagnostics;
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Desktop;

/// <summary>
/// Plays missions by itself in the real window for a given time (<c>--soak MINUTES</c>): every
/// mode and world in turn, levels 1 to 3, fought by a bot that walks at the nearest enemy it can
/// see, turns the camera onto it with a human-sized aim error and fires through the same input
/// the player uses. Each mission ends in a win, a failure or a time-out, and the bot goes home to
/// the menu for the next one. Once a minute it notes frame time and resident memory; at the end it
/// prints a report. Runs between the host's input poll and the engine's update.
/// </summary>
internal sealed class SoakPilot
{
    static readonly ModeType[] Modes = [ModeType.Campaign, ModeType.Commando, ModeType.Sniper_Mode, ModeType.Shotgun_Mayhem, ModeType.Zombie];
    const float MissionTimeout = 240f;
    // The bonus panel's claim and a won match's continue lead on to the complete panel.
    static readonly string[] StartLabels = ["START MISSION", "SKIP", "START", "CLAIM", "CONTINUE"];

    enum Phase { Menu, Loading, Mission, Leaving }

    readonly double seconds;
    readonly SoakReport report = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly System.Random aimNoise = new(7);
    Phase phase = Phase.Menu;
    double phaseStart;
    int next;
    string current = "";
    float strafeTimer;
    bool strafeLeft;

    // STRIKEPOINT_MISSION pins the soak to one mission, played again and again
    readonly (ModeType mode, EnvironmentType world, int level, WeaponType? weapon)? pinned;

    public SoakPilot(double minutes)
    {
        seconds = minutes * 60.0;
        var value = Environment.GetEnvironmentVariable(GamePlayScene.MissionVariable);
        if (GamePlayScene.TryParseSelection(value, out var mode, out var world, out int level, out var weapon))
        {
            pinned = (mode, world, level, weapon);
            Log.Info($"Soak: every mission is {mode} level {level} in {world}");
        }
    }

    /// <summary>True once the time is up and the report is printed.</summary>
    public bool Done { get; private set; }

    /// <summary>Counts the log's error lines for the report.</summary>
    public ILogSink ErrorCounter => report;

    public void Step(Runtime rt, double frameMs)
    {
        if (Done) return;
        double now = clock.Elapsed.TotalSeconds;
        report.Frame(now, frameMs);
        if (now >= seconds && phase != Phase.Mission)
        {
            report.Print(Console.Out, now);
            Done = true;
            return;
        }
        var input = rt.GetSystem<InputSystem>();
        string scene = SceneManager.GetActiveScene().name;
        switch (phase)
        {
            case Phase.Menu when scene == MenuScene.SceneName && now - phaseStart > 1.5:
                StartNextMission();
                Enter(Phase.Loading, now);
                break;
            case Phase.Loading when scene == GamePlayScene.SceneName && now - phaseStart > 0.5:
                Enter(Phase.Mission, now);
                break;
            case Phase.Mission:
                Fight(rt, input, now);
                break;
            case Phase.Leaving when scene == MenuScene.SceneName:
                Enter(Phase.Menu, now);
                break;
        }
    }

    void Enter(Phase p, double now)
    {
        phase = p;
        phaseStart = now;
    }

    void StartNextMission()
    {
        var worlds = EnvironmentCatalog.All;
        var mode = Modes[next % Modes.Length];
        // a new world every mission, the pairs shifted each round, so all pairs come up and
        // worlds load and unload as often as they can
        var world = worlds[(next + next / Modes.Length) % worlds.Length];
        int level = 1 + next / (Modes.Length * worlds.Length) % 3;
        var weapon = WeaponType.AK47;
        if (pinned is { } pin) (mode, world, level, weapon) = (pin.mode, pin.world, pin.level, pin.weapon ?? weapon);
        next++;
        EnumHolder.Instance.modeType = mode;
        EnumHolder.Instance.environmentType = world;
        EnumHolder.Instance.weaponType = weapon;
        GameManager.Instance.currentLevelNumber = level;
        current = $"{mode} {world} level {level}";
        SceneManager.LoadScene(GamePlayScene.SceneName);
    }

    void Fight(Runtime rt, InputSystem input, double now)
    {
        var handler = GamePlayHandler.Instance;
        if (handler is null || handler.IsDestroyed) return;
        PressShown(StartLabels);
        if (handler.rateUsPanel is { activeInHierarchy: true }) handler.HideRateUsPanel();
        bool won = handler.LevelComplete is { activeInHierarchy: true };
        bool lost = handler.LevelFail is { activeInHierarchy: true }
            || GamePlayHandlerTMD.instance is { levelCompleteTDM.activeInHierarchy: true, levelCompleteTDMWin.activeInHierarchy: false };
        bool timedOut = now - phaseStart > MissionTimeout;
        if (won || lost || timedOut)
        {
            ReleaseAll(input);
            report.Mission(current, won ? "won" : lost ? "failed" : "timed out", now - phaseStart);
            Time.timeScale = 1f;
            handler.Home();
            Enter(Phase.Leaving, now);
            return;
        }
        var player = EngineObject.FindObjectOfType<ThirdPersonController>();
        var cam = EngineObject.FindObjectOfType<ThirdPersonCamera>();
        if (player is null || cam is null) return;
        var target = NearestEnemy(player.transform.position);
        if (target is null)
        {
            input.ScriptKey(KeyCode.W, true);
            input.ScriptMouseButton(0, false);
            return;
        }
        var eye = player.transform.position + new Vector3(0f, 1.5f, 0f);
        var to = target.position + new Vector3(0f, 1.2f, 0f) - eye;
        float distance = to.Length();
        float wantYaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI + Noise(3f);
        float wantPitch = -MathF.Asin(Math.Clamp(to.Y / Math.Max(distance, 0.01f), -1f, 1f)) * 180f / MathF.PI + Noise(2f);
        float turn = DeltaAngle(cam.yaw, wantYaw);
        // A hand on a mouse turns fast but not at once.
        cam.yaw += Math.Clamp(turn, -6f, 6f);
        cam.pitch += Math.Clamp(wantPitch - cam.pitch, -3f, 3f);
        input.ScriptKey(KeyCode.W, distance > 14f);
        strafeTimer -= Time.unscaledDeltaTime;
        if (strafeTimer <= 0f) { strafeTimer = 1.2f; strafeLeft = !strafeLeft; }
        input.ScriptKey(KeyCode.A, distance <= 14f && strafeLeft);
        input.ScriptKey(KeyCode.D, distance <= 14f && !strafeLeft);
        input.ScriptMouseButton(0, MathF.Abs(turn) < 8f && distance < 60f);
        if (Time.frameCount % 600 == 0) input.ScriptKey(KeyCode.R, true);
        else input.ScriptKey(KeyCode.R, false);
    }

    float Noise(float degrees) => (float)(aimNoise.NextDouble() * 2.0 - 1.0) * degrees;

    // the pilot looks every frame: reused lists keep its own garbage out of the soak's memory figures
    readonly List<EnemyAI> enemies = new();
    readonly List<EnemyRobotShooter> robots = new();
    readonly List<Button> buttons = new();
    readonly List<Text> labelsOf = new();

    Transform? NearestEnemy(Vector3 from)
    {
        Transform? best = null;
        float bestDistance = float.MaxValue;
        EngineObject.FindObjectsOfType(enemies);
        foreach (var e in enemies)
        {
            // the death match's squad fights on the player's side
            if (e.health is not { isDead: false } || e.CompareTag("Friend")) continue;
            float d = Vector3.DistanceSquared(e.transform.position, from);
            if (d < bestDistance) { bestDistance = d; best = e.transform; }
        }
        EngineObject.FindObjectsOfType(robots);
        foreach (var r in robots)
        {
            if (r.GetComponent<Health>() is not { isDead: false }) continue;
            float d = Vector3.DistanceSquared(r.transform.position, from);
            if (d < bestDistance) { bestDistance = d; best = r.transform; }
        }
        // kept empty between looks, so a finished mission's enemies are not held
        enemies.Clear();
        robots.Clear();
        return best;
    }

    void PressShown(string[] labels)
    {
        EngineObject.FindObjectsOfType(buttons);
        var pressed = Shown(labels);
        buttons.Clear();
        labelsOf.Clear();
        pressed?.onClick.Invoke();
    }

    Button? Shown(string[] labels)
    {
        foreach (var b in buttons)
        {
            if (!b.interactable) continue;
            b.GetComponentsInChildren(false, labelsOf);
            foreach (var t in labelsOf)
                if (IsOneOf(t.text, labels)) return b;
        }
        return null;
    }

    static bool IsOneOf(string text, string[] labels)
    {
        var shown = text.AsSpan().Trim();
        foreach (var l in labels)
            if (shown.Equals(l, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    static void ReleaseAll(InputSystem input)
    {
        foreach (var k in new[] { KeyCode.W, KeyCode.A, KeyCode.D, KeyCode.R }) input.ScriptKey(k, false);
        input.ScriptMouseButton(0, false);
    }

    static float DeltaAngle(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
