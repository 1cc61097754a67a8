using System.Collections;

/// <summary>
/// The blood splatter of the HUD: on a hit it turns the splatter so its +x side points at the
/// attacker on screen, shows it, and fades it out over <see cref="stayDuration"/>, after which
/// the splatter hides itself. Also offers the small direction helpers the damage handling uses.
/// </summary>
public class BloodRotaionHelper : Behaviour
{
    public RectTransform? rotateAbleImage;
    public Image? FadeImage;
    public float rotationOffSet = 0.1f;
    public float stayDuration = 1f;

    /// <summary>Scene event (the player was hit): points the splatter at <paramref name="targeted"/> and fades it out.</summary>
    public void BloodRotate(Transform? directionFwr, Transform? targeted)
    {
        if (rotateAbleImage.IsAlive() && !rotateAbleImage.gameObject.activeInHierarchy) rotateAbleImage.gameObject.SetActive(true);
        if (!targeted.IsAlive()) return;
        var cam = Camera.main;
        if (rotateAbleImage.IsAlive() && cam is not null)
        {
            var p = cam.WorldToScreenPoint(targeted.position);
            var self = rotateAbleImage.position;
            var d = new Vector2(p.X - self.X, p.Y - self.Y);
            // Behind the camera the projection comes out mirrored through the centre.
            if (p.Z < 0f) d = -d;
            if (d.LengthSquared() > 1e-8f)
            {
                d = Vector2.Normalize(d);
                float angle = MathF.Atan2(d.Y, d.X) * 57.29578f;
                rotateAbleImage.rotation = Quaternion.Euler(0f, 0f, angle);
            }
        }
        FadeOut(stayDuration);
    }

    /// <summary>Sets the splatter to a screen roll of minus the yaw of <paramref name="roationANgle"/> and fades it out.</summary>
    public void BloodRotate(Quaternion roationANgle)
    {
        float yaw = roationANgle.EulerAngles.Y;
        if (rotateAbleImage.IsAlive()) rotateAbleImage.rotation = Quaternion.Euler(0f, 0f, -yaw);
        FadeOut(stayDuration);
    }

    public void FadeOut(float timeDealy) => StartFade(0f, timeDealy);

    public void FadeIn(float timeDealy) => StartFade(1f, timeDealy);

    // What FadeTo keeps between frames.
    struct Fade
    {
        public float target, from, duration, t;
        public int startFrame;
    }

    // The rotate and fade operations step their fades here rather than as routines: the player is
    // hit about once a second in a fight, and a routine for each hit was garbage.
    readonly List<Fade> fades = new();

    void StartFade(float aValue, float aTime)
    {
        if (!gameObject.activeInHierarchy) return;
        fades.Add(BeginFade(aValue, aTime));
    }

    Fade BeginFade(float aValue, float aTime)
    {
        var f = new Fade { target = aValue, from = aValue > 0f ? 0f : 1f, duration = aTime, startFrame = Time.frameCount };
        SetAlpha(f.from);
        return f;
    }

    /// <summary>One frame of a fade; false when it is over and the splatter hidden.</summary>
    bool StepFade(ref Fade f)
    {
        f.t += Time.deltaTime / f.duration;
        if (f.t >= 1f)
        {
            if (rotateAbleImage.IsAlive()) rotateAbleImage.gameObject.SetActive(false);
            return false;
        }
        SetAlpha(f.from + (f.target - f.from) * f.t);
        return true;
    }

    protected override void Update()
    {
        // oldest first, as routines would run, so the newest fade's colour is the one that stays
        int frame = Time.frameCount;
        for (int i = 0; i < fades.Count; i++)
        {
            var f = fades[i];
            // a fade takes its first step in the frame after it started, as a routine does
            if (f.startFrame == frame) continue;
            bool going = StepFade(ref f);
            // hiding the splatter may have disabled this very object, which drops every fade
            if (i >= fades.Count) break;
            if (going) fades[i] = f;
            else fades.RemoveAt(i--);
        }
    }

    // a routine would stop with the object
    protected override void OnDisable() => fades.Clear();

    public IEnumerator FadeTo(float aValue, float aTime)
    {
        var f = BeginFade(aValue, aTime);
        yield return null;
        while (StepFade(ref f)) yield return null;
    }

    public IEnumerator FadeMethod2(Color startColor, Color endColor, float duration)
    {
        float start = Time.time;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed = Time.time - start;
            float k = Math.Clamp(elapsed / duration, 0f, 1f);
            if (FadeImage.IsAlive()) FadeImage.color = Color.Lerp(startColor, endColor, k);
            yield return null;
        }
    }

    void SetAlpha(float a)
    {
        if (FadeImage.IsAlive()) FadeImage.color = FadeImage.color with { a = a };
    }

    /// <summary>Signed yaw in degrees, in (-180, 180], of the shortest turn from <paramref name="fromDir"/> to <paramref name="toDir"/>.</summary>
    public float CalculateAngle180_v3(Vector3 fromDir, Vector3 toDir)
    {
        float yaw = Quaternion.FromToRotation(fromDir, toDir).EulerAngles.Y;
        return yaw > 180f ? yaw - 360f : yaw;
    }

    /// <summary>+1 when <paramref name="targetDir"/> lies right of <paramref name="fwd"/> seen from above (or straight ahead or behind), -1 when left.</summary>
    public float AngleDir(Vector3 fwd, Vector3 targetDir)
    {
        float dir = Vector3.Dot(Vector3.Cross(fwd, targetDir), Vector3.UnitY);
        return dir >= 0f ? 1f : -1f;
    }

    /// <summary>The direction from <paramref name="origin"/> to <paramref name="target"/> in the origin's own frame, x and y.</summary>
    public Vector2 ExtractRelativeXY(Transform origin, Transform target)
    {
        var q = Quaternion.Inverse(origin.rotation) * Quaternion.LookRotation(target.position - origin.position);
        var f = Vector3.Transform(Vector3.UnitZ, q);
        return new Vector2(f.X, f.Y);
    }
}
