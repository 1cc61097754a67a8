/// <summary>
/// Types a message into a text character by character (forward), deletes it (backward), or does
/// both for ever (loop), with a click per step. All waits are game time.
/// </summary>
public class AutoTyping : Behaviour
{
    public StartTypingOn typeTextOn = StartTypingOn.OnEnable;
    public TypingTextType TypingType = TypingTextType.Forward;
    public Text? typingText;
    public string typingMessage = "";
    public float typingDelay = 0.03f;
    public float repeatDelay = 0.03f;
    public AudioClip[] typingSound = [];
    public float startDelay;
    public GameEvent onTypingComplete = new();
    public AudioSource? audioOurce;

    protected override void Awake()
    {
        if (typeTextOn == StartTypingOn.Awak) TypText();
    }

    protected override void OnEnable()
    {
        if (typeTextOn == StartTypingOn.OnEnable) TypText();
    }

    protected override void Start()
    {
        if (typeTextOn == StartTypingOn.Start) TypText();
    }

    /// <summary>
    /// Stops a run wherever it is: the text keeps its last prefix and onTypingComplete is not
    /// raised. Showing the object starts a new run by itself only when typeTextOn is OnEnable.
    /// </summary>
    protected override void OnDisable() => StopAllCoroutines();

    /// <summary>Types what the text shows now, trimmed.</summary>
    public void TypText() => Begin(null);

    /// <summary>
    /// Null turns into an empty message here, because Begin reads null as "take what the text shows
    /// now".
    /// </summary>
    public void TypText(string message) => Begin(message ?? "");

    public void TypText(string message, TypingTextType typingTextType)
    {
        TypingType = typingTextType;
        Begin(message ?? "");
    }

    /// <summary>
    /// Stops the earlier run first, so two routines never write different prefixes to one text.
    /// That also ends the TypeIn and TypeOut passes RepeatLoop started, as they run on this
    /// component too.
    /// </summary>
    void Begin(string? message)
    {
        StopAllCoroutines();
        if (!typingText.IsAlive()) typingText = GetComponent<Text>();
        if (!audioOurce.IsAlive()) audioOurce = GetComponent<AudioSource>();
        if (message is not null) typingMessage = message;
        else if (typingText.IsAlive()) typingMessage = typingText.text.Trim();
        // Nothing types on a hidden object; it starts over when it is shown again.
        if (!gameObject.activeInHierarchy) return;
        if (!typingText.IsAlive())
        {
            Log.Warning($"AutoTyping on '{gameObject.name}' has no text to type into");
            return;
        }
        // The last arm takes None as well as Loop, so a TypingType of None also types and deletes
        // for ever.
        StartCoroutine(TypingType switch
        {
            TypingTextType.Backward => TypeOut(typingMessage, typingText),
            TypingTextType.Forward => TypeIn(typingMessage, typingText),
            _ => RepeatLoop(),
        });
    }

    /// <summary>
    /// Shows ever longer prefixes, the empty one included: "abc" gives "", "a", "ab", "abc", so
    /// four clicks and four waits before the event.
    /// </summary>
    IEnumerator TypeIn(string message, Text text)
    {
        text.text = "";
        yield return new WaitForSeconds(startDelay);
        for (int i = 0; i <= message.Length; i++)
        {
            // The text can be destroyed during a wait, so it is checked at each step; the steps
            // and the final event go on without it.
            if (text.IsAlive()) text.text = message[..i];
            Click();
            yield return new WaitForSeconds(typingDelay);
        }
        onTypingComplete.Invoke();
    }

    /// <summary>
    /// The text stays blank during startDelay, then the whole message appears and shrinks: "ab"
    /// gives "ab", "a", "".
    /// </summary>
    IEnumerator TypeOut(string message, Text text)
    {
        text.text = "";
        yield return new WaitForSeconds(startDelay);
        for (int i = message.Length; i >= 0; i--)
        {
            if (text.IsAlive()) text.text = message[..i];
            Click();
            yield return new WaitForSeconds(typingDelay);
        }
        onTypingComplete.Invoke();
    }

    /// <summary>
    /// Starts each pass without waiting for it to end, and times the gap itself: ten characters at
    /// the default delays give 0.3 + 0.015 s after typing and 0.3 + 0.03 s after deleting. The
    /// message is read again for each pass, and each pass that finishes raises onTypingComplete.
    /// </summary>
    IEnumerator RepeatLoop()
    {
        yield return new WaitForSeconds(startDelay);
        while (true)
        {
            if (!typingText.IsAlive()) yield break;
            float typing = typingDelay * typingMessage.Length;
            StartCoroutine(TypeIn(typingMessage, typingText));
            yield return new WaitForSeconds(typing + 0.5f * repeatDelay);
            StartCoroutine(TypeOut(typingMessage, typingText));
            yield return new WaitForSeconds(typing + repeatDelay);
        }
    }

    /// <summary>
    /// Picks a random clip per step and does nothing without clips or a source; an empty slot in
    /// the array gives a silent step.
    /// </summary>
    void Click()
    {
        if (typingSound is null || typingSound.Length == 0 || !audioOurce.IsAlive()) return;
        var clip = typingSound[Random.Range(0, typingSound.Length)];
        if (clip is not null) audioOurce.PlayOneShot(clip);
    }
}
