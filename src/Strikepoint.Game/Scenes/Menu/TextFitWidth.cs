/// <summary>
/// Shrinks a one-line text until it fits its box, so a balance of any size stays clear of the
/// icon beside it; it grows back to its own size when the text gets shorter.
/// </summary>
public class TextFitWidth : Behaviour
{
    public Text? text;

    /// <summary>The smallest size it shrinks to; past it the text is cut at its box.</summary>
    public int minSize = 14;

    int fullSize;
    string fitted = "\0";
    float fittedWidth = -1f;

    protected override void Awake()
    {
        text ??= GetComponent<Text>();
        if (text.IsAlive()) fullSize = text!.fontSize;
    }

    protected override void LateUpdate()
    {
        if (!text.IsAlive() || fullSize <= 0) return;
        float width = text!.rectTransform?.rect.width ?? 0f;
        if (text.text == fitted && width == fittedWidth) return;
        fitted = text.text;
        fittedWidth = width;
        Fit(text, fullSize, minSize, width);
    }

    /// <summary>The largest size from <paramref name="full"/> down to <paramref name="min"/> at which the text fits <paramref name="width"/>.</summary>
    public static void Fit(Text text, int full, int min, float width)
    {
        text.fontSize = full;
        if (width <= 0f) return;
        float natural = text.preferredWidth;
        if (natural <= width) return;
        // Width grows about linearly with size; the loop mends the rounding.
        int size = Math.Max(min, (int)(full * width / natural));
        text.fontSize = size;
        while (size > min && text.preferredWidth > width) text.fontSize = --size;
    }
}
