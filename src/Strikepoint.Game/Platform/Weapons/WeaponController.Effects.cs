public partial class WeaponController
{
    /// <summary>
    /// A ring of four lines per weapon: a fifth tracer takes over the oldest slot, so a shot with
    /// eight pellets leaves only its last four on show.
    /// </summary>
    const int TracerCount = 4;
    const float FlashSeconds = 0.05f;
    const float TracerSeconds = 0.07f;

    /// <summary>
    /// Built by the first weapon that needs a flash, then shared; size and roll must go on each
    /// renderer's transform, not into the mesh.
    /// </summary>
    static Mesh? flashMesh;
    static readonly Material flashMaterial = new("Muzzle Flash", new Color(1f, 0.85f, 0.4f)) { unlit = true, doubleSided = true, emission = new Color(1f, 0.7f, 0.2f) };
    static readonly Material tracerMaterial = new("Tracer", Color.White) { unlit = true, transparent = true };

    MeshRenderer? flash;
    float flashLeft;
    readonly LineRenderer?[] tracers = new LineRenderer?[TracerCount];
    readonly float[] tracerLeft = new float[TracerCount];
    int nextTracer;

    /// <summary>The flash is on show (for tests and the second-muzzle mirror).</summary>
    public MeshRenderer? muzzleFlash => flash;

    /// <summary>
    /// Runs once from Awake, so the stats held at that moment decide whether a flash renderer is
    /// made.
    /// </summary>
    void BuildEffects()
    {
        if (!audioSource.IsAlive()) audioSource = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        var at = muzzle.IsAlive() ? muzzle : transform;
        if (flash is null && stats.flashSize > 0f)
        {
            flash = MeshRenderer.Create("Flash", flashMesh ??= MakeFlash(), flashMaterial, at);
            flash.enabled = false;
        }
        // Must follow the flash, whose mesh the mirror borrows; without a live flash it returns
        // and builds nothing.
        BuildSecondFlash();
        var holder = new GameObject("Tracers", transform);
        for (int i = 0; i < TracerCount; i++)
        {
            var line = new GameObject("Tracer", holder.transform).AddComponent<LineRenderer>();
            line.sharedMaterial = tracerMaterial;
            // The lines are children of the weapon, so world space keeps a drawn trail in place
            // while the gun moves.
            line.useWorldSpace = true;
            line.positionCount = 2;
            line.enabled = false;
            tracers[i] = line;
        }
    }

    static Mesh MakeFlash()
    {
        var b = new MeshBuilder();
        // two crossed diamonds along +Z and a small core
        var white = Color.White;
        b.AddQuad(new Vector3(0, 0, 0), new Vector3(0, 0.5f, 0.6f), new Vector3(0, 0, 1.2f), new Vector3(0, -0.5f, 0.6f), white);
        b.AddQuad(new Vector3(0, 0, 0), new Vector3(-0.5f, 0, 0.6f), new Vector3(0, 0, 1.2f), new Vector3(0.5f, 0, 0.6f), white);
        b.AddQuad(new Vector3(-0.35f, -0.35f, 0.05f), new Vector3(-0.35f, 0.35f, 0.05f), new Vector3(0.35f, 0.35f, 0.05f), new Vector3(0.35f, -0.35f, 0.05f), new Color(1f, 0.95f, 0.7f));
        return b.ToMesh("Muzzle Flash");
    }

    /// <summary>
    /// Shoot calls this once per shot, whatever the pellet count; ShowTracer runs once per pellet.
    /// </summary>
    void ShowShotEffects()
    {
        if (flash.IsAlive())
        {
            float size = stats.flashSize * Random.Range(0.8f, 1.2f);
            flash.transform.localScale = new Vector3(size, size, size);
            // The crossed diamonds look the same after a quarter turn, so a roll of 0 to 90
            // degrees covers every look.
            flash.transform.localRotation = Quaternion.Euler(0, 0, Random.Range(0f, 90f));
            flash.enabled = true;
            // Each shot restarts the time, so firing faster than every 0.05 s keeps the flash lit
            // without a gap.
            flashLeft = FlashSeconds;
        }
        PlayClip(WeaponSoundSynth.Shot(stats.sound), 0.8f);
        CombatNoise.Emit(MuzzlePosition, stats.loudness);
        // firearms throw a case out of the right side
        if (stats.flashSize > 0f && muzzle.IsAlive()) ImpactEffects.MuzzleSmoke(muzzle.position, muzzle.forward);
        if (stats.flashSize > 0f && stats.usesAmmo && muzzle.IsAlive())
            ImpactEffects.Casing(muzzle.position - muzzle.forward * 0.35f, muzzle.right + new Vector3(0, 0.8f, 0));
    }

    void ShowTracer(Vector3 from, Vector3 to)
    {
        if (stats.tracerWidth <= 0f) return;
        var line = tracers[nextTracer];
        if (!line.IsAlive()) return;
        // Shares its index with the line, so it must be set before nextTracer moves on.
        tracerLeft[nextTracer] = TracerSeconds;
        nextTracer = (nextTracer + 1) % TracerCount;
        line.SetPosition(0, from);
        line.SetPosition(1, to);
        line.startWidth = stats.tracerWidth;
        line.endWidth = stats.tracerWidth * 0.6f;
        line.startColor = stats.tracerColor.WithAlpha(0.2f);
        line.endColor = stats.tracerColor;
        line.enabled = true;
    }

    /// <summary>Tracers drawn now, for tests.</summary>
    public int VisibleTracers
    {
        get
        {
            int n = 0;
            foreach (var t in tracers) if (t.IsAlive() && t.enabled) n++;
            return n;
        }
    }

    void UpdateEffects(float dt)
    {
        // The countdown sits behind the enabled check, so it only runs while the flash shows.
        if (flash.IsAlive() && flash.enabled && (flashLeft -= dt) <= 0f) flash.enabled = false;
        for (int i = 0; i < TracerCount; i++)
        {
            var line = tracers[i];
            if (!line.IsAlive() || !line.enabled) continue;
            tracerLeft[i] -= dt;
            // The far end fades with the time left: 0.035 s of 0.07 s gives alpha 0.5.
            if (tracerLeft[i] <= 0f) line.enabled = false;
            else line.endColor = stats.tracerColor.WithAlpha(tracerLeft[i] / TracerSeconds);
        }
    }

    /// <summary>
    /// Called from OnDisable, as Update no longer counts the timers down then; leftover times do no
    /// harm because the next shot sets them anew.
    /// </summary>
    void HideEffects()
    {
        if (flash.IsAlive()) flash.enabled = false;
        foreach (var t in tracers) if (t.IsAlive()) t.enabled = false;
    }

    partial void PlayClip(AudioClip clip, float volume);
}
