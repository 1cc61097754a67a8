// API contract of the UI widgets that game code is written against. The UI work fills in
using System.Numerics;
// layout, hit testing, events and drawing; the public members below keep their names.
namespace Strikepoint.Engine;

/// <summary>A picture for UI images: a generated texture region, drawn by the host.</summary>
public sealed partial class Sprite
{
    public string name { get; set; } = "sprite";
}

/// <summary>Marks the root of a UI tree drawn over the 3D view, scaled from a 1920x1080 reference.</summary>
public partial class Canvas : Behaviour
{
    public int sortingOrder { get; set; }
}

/// <summary>A UI rectangle: anchors and pivot in [0, 1], anchored position and size in reference pixels.</summary>
public partial class RectTransform : Transform
{
    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; } = new(100, 100);

    /// <summary>Creates an object whose transform is a RectTransform.</summary>
    public static GameObject CreateObject(string name, Transform? parent = null, bool active = true) =>
        new(name, parent, new RectTransform(), active);
}

/// <summary>Base of drawn UI elements.</summary>
public abstract partial class Graphic : Behaviour
{
    public Color color { get; set; } = Color.White;
    public bool raycastTarget { get; set; } = true;
    public RectTransform? rectTransform => transform as RectTransform;
}

public enum ImageFillMethod { Horizontal, Vertical, Radial360 }

public partial class Image : Graphic
{
    public Sprite? sprite { get; set; }
    public bool fillEnabled { get; set; }
    public ImageFillMethod fillMethod { get; set; } = ImageFillMethod.Horizontal;
    float fill = 1f;
    /// <summary>Share of the image drawn, in [0, 1].</summary>
    public float fillAmount { get => fill; set => fill = Math.Clamp(value, 0f, 1f); }
}

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

public partial class Text : Graphic
{
    public string text { get; set; } = "";
    public int fontSize { get; set; } = 32;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool wrap { get; set; } = true;
    public bool bold { get; set; }
}

/// <summary>Base of widgets the pointer can operate.</summary>
public abstract partial class Selectable : Behaviour
{
    public bool interactable { get; set; } = true;
    /// <summary>The graphic tinted for hover, press and disabled; the image on the same object when unset.</summary>
    public Graphic? targetGraphic { get; set; }
}

public partial class Button : Selectable
{
    /// <summary>Raised on a click while the button is interactable.</summary>
    public GameEvent onClick { get; } = new();
}

public partial class Toggle : Selectable
{
    bool on = true;
    public GameEvent<bool> onValueChanged { get; } = new();
    public Graphic? graphic { get; set; }
    public bool isOn { get => on; set { if (on == value) return; on = value; onValueChanged.Invoke(value); } }
    public void SetIsOnWithoutNotify(bool value) => on = value;
}

public partial class Slider : Selectable
{
    float val;
    public float minValue { get; set; }
    public float maxValue { get; set; } = 1f;
    public bool wholeNumbers { get; set; }
    public GameEvent<float> onValueChanged { get; } = new();
    public float value
    {
        get => val;
        set
        {
            float v = Math.Clamp(value, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
            if (wholeNumbers) v = MathF.Round(v);
            if (v == val) return;
            val = v;
            onValueChanged.Invoke(v);
        }
    }
    public float normalizedValue
    {
        get => maxValue == minValue ? 0f : (val - minValue) / (maxValue - minValue);
        set => this.value = minValue + (maxValue - minValue) * value;
    }
    public void SetValueWithoutNotify(float v) => val = Math.Clamp(v, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
}

public partial class Scrollbar : Selectable
{
    float val;
    public GameEvent<float> onValueChanged { get; } = new();
    /// <summary>Position in [0, 1].</summary>
    public float value { get => val; set { float v = Math.Clamp(value, 0f, 1f); if (v == val) return; val = v; onValueChanged.Invoke(v); } }
    public int numberOfSteps { get; set; }
}

public partial class ScrollRect : Behaviour
{
    public RectTransform? content { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; }
    public Scrollbar? horizontalScrollbar { get; set; }
    /// <summary>0 shows the start of the content, 1 its end.</summary>
    public float horizontalNormalizedPosition { get; set; }
}

public partial class InputField : Selectable
{
    string value = "";
    public int characterLimit { get; set; }
    public GameEvent<string> onValueChanged { get; } = new();
    public GameEvent<string> onEndEdit { get; } = new();
    public Text? textComponent { get; set; }
    public Text? placeholder { get; set; }
    public string text { get => value; set { var v = value ?? ""; if (characterLimit > 0 && v.Length > characterLimit) v = v[..characterLimit]; if (v == this.value) return; this.value = v; onValueChanged.Invoke(v); } }
}

/// <summary>What a pointer event handler is told.</summary>
public sealed partial class PointerEventData
{
    public Vector2 position { get; set; }
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    public int pointerId { get; set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
