/// <summary>
/// Captions for the sounds that carry information (<see cref="SoundCaptions"/>), shown at the
/// bottom of the mission screen while the player has them on (off by default): the newest at
/// the bottom, each for a few seconds, a repeat of the same caption refreshing its line.
/// </summary>
public class CaptionFeed : Behaviour
{
    public const float ShowSeconds = 2.5f;

    public Text?[] lines = [];
    public GameObject? band;
    /// <summary>The listener's view (the mission camera); captions of other sources say where they are.</summary>
    public Transform? view;
    /// <summary>The player, whose own sounds carry no direction.</summary>
    public Transform? player;

    readonly List<(string text, float until)> shown = new();
    int lastVoice = -1;
    int nextRead;
    bool on;

    public IReadOnlyList<string> Captions => shown.Select(c => c.text).ToList();

    protected override void LateUpdate()
    {
        var voices = Runtime.Current.GetSystem<AudioSystem>().Voices;
        // the setting is read now and then, not every frame
        if (Time.frameCount >= nextRead)
        {
            on = DisplaySettings.captions;
            nextRead = Time.frameCount + 30;
        }
        float now = Time.unscaledTime;
        for (int i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.id <= lastVoice) continue;
            lastVoice = Math.Max(lastVoice, v.id);
            if (on && v.clip is not null && v.source.IsAlive()) Add(Describe(v), now);
        }
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].until <= now) shown.RemoveAt(i);
        Show();
    }

    string? Describe(AudioVoice v)
    {
        var t = v.source.transform;
        bool own = player.IsAlive() && (t == player || t.IsChildOf(player));
        var caption = SoundCaptions.For(v.clip.name, own);
        if (caption is null || own || !view.IsAlive() || caption == "[ALARM]") return caption;
        return caption[..^1] + ", " + SoundCaptions.Direction(view.forward, view.right, t.position - view.position) + "]";
    }

    void Add(string? caption, float now)
    {
        if (caption is null) return;
        shown.RemoveAll(c => c.text == caption);
        shown.Add((caption, now + ShowSeconds));
        while (shown.Count > lines.Length && shown.Count > 0) shown.RemoveAt(0);
    }

    void Show()
    {
        if (band.IsAlive() && band.activeSelf != (shown.Count > 0)) band.SetActive(shown.Count > 0);
        for (int i = 0; i < lines.Length; i++)
        {
            if (!lines[i].IsAlive()) continue;
            // the newest caption sits on the bottom line
            int at = shown.Count - lines.Length + i;
            lines[i]!.text = at >= 0 && at < shown.Count ? shown[at].text : "";
        }
    }
}
