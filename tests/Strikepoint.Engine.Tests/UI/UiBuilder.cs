using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

/// <summary>Small builders for UI trees in tests: a canvas, panels and buttons placed in reference pixels.</summary>
internal static class UiBuilder
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = RectTransform.CreateObject(name);
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>A rectangle centred at <paramref name="center"/> (reference pixels from the parent's centre).</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 center, Vector2 size)
    {
        var rt = (RectTransform)RectTransform.CreateObject(name, parent).transform;
        rt.anchoredPosition = center;
        rt.sizeDelta = size;
        return rt;
    }

    public static Image Image(Transform parent, string name, Vector2 center, Vector2 size) =>
        Rect(parent, name, center, size).gameObject.AddComponent<Image>();

    public static Button Button(Transform parent, string name, Vector2 center, Vector2 size, List<string>? clicks = null)
    {
        var img = Image(parent, name, center, size);
        var b = img.gameObject.AddComponent<Button>();
        if (clicks is not null) b.onClick.AddListener(() => clicks.Add(name));
        return b;
    }
}
