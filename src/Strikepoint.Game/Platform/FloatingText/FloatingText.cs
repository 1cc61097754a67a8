/// <summary>
/// Floating combat text: numbers and words that rise over a scene object and fade. Drawn as
/// world text facing the camera; the texts follow their object while they live.
/// </summary>
public static class FloatingText
{
    // hit numbers repeat all fight long: each is made once
    static readonly CountedLine numbers = new("");

    public static void Show(string text, Transform target, FloatingTextStyle style)
    {
        if (!target.IsAlive())
        {
            Log.Warning($"FloatingText: no object to show \"{text}\" over");
            return;
        }
        FloatingTextLayer.Current.Add(text ?? "", target, style);
    }

    public static void Show(int number, Transform target, FloatingTextStyle style) =>
        Show(numbers.For(number), target, style);

    /// <summary>Over a point of the world instead of an object.</summary>
    public static void ShowAt(string text, Vector3 position, FloatingTextStyle style) =>
        FloatingTextLayer.Current.Add(text ?? "", position, style);
}
