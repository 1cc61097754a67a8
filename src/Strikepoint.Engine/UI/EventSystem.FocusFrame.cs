/*
 * Draws a pulsing outline around the focused widget. PlaceFocusFrame runs at the end of
 * UpdateLayout, once the widgets have their rectangles; it hides the frame or moves it, building
 * the canvas on first need or after it was destroyed. UpdateLayout skips this canvas through
 * IsFocusFrame, so PlaceFocusFrame must visit it itself.
 */
using System.Numerics;

namespace Strikepoint.Engine;

public sealed partial class EventSystem
{
    /// <summary>
    /// Margin on each side in reference pixels; focusHighlightRect includes it.
    /// </summary>
    const float FramePad = 8f;
    Canvas? focusFrame;
    RectTransform? focusFrameRect;
    Image? focusFrameImage;
    static readonly Lazy<Sprite> frameSprite = new(() => Sprite.RoundedOutline("focus_frame", 16, 7f));

    /// <summary>The colour of the focus frame; it pulses gently in alpha.</summary>
    public Color focusColor { get; set; } = new(1f, 0.84f, 0.31f, 1f);

    /// <summary>The focused widget's rectangle in screen pixels while the focus frame shows; null otherwise.</summary>
    public Rect? focusHighlightRect => focusFrame.IsAlive() && focusFrame.gameObject.activeSelf && focusFrameImage is not null ? focusFrameImage.screenRect : null;

    bool IsFocusFrame(Canvas c) => c == focusFrame;

    /// <summary>After the layout pass: an outline over the focused widget, on a canvas above everything.</summary>
    void PlaceFocusFrame()
    {
        var input = InputSystem.Current;
        var focused = Focused();
        bool show = focusVisible && navigationEnabled && input.cursorLock != CursorLockMode.Locked
            && focused is not null && focused.transform is RectTransform && ScreenRectOf(focused).width > 0f;
        if (!show)
        {
            if (focusFrame.IsAlive() && focusFrame.gameObject.activeSelf) focusFrame.gameObject.SetActive(false);
            return;
        }
        if (!focusFrame.IsAlive()) CreateFocusFrame();
        var canvas = focusFrame!;
        if (!canvas.gameObject.activeSelf) canvas.gameObject.SetActive(true);
        var r = ScreenRectOf(focused!);
        float s = canvas.scaleFactor;
        // Screen pixels become reference pixels before padding. At scale 1.5 a widget at (300,
        // 150) sized 240x60 gives position (192, 92) and size 176x56.
        focusFrameRect!.anchoredPosition = new Vector2(r.x / s - FramePad, r.y / s - FramePad);
        focusFrameRect.sizeDelta = new Vector2(r.width / s + 2f * FramePad, r.height / s + 2f * FramePad);
        // Swings between 0.5 and 1 about once a second, on unscaled time so that it ignores the
        // time scale.
        float pulse = 0.75f + 0.25f * MathF.Sin(Time.unscaledTime * 6f);
        focusFrameImage!.color = focusColor with { a = focusColor.a * pulse };
        var frame = RectTransform.CanvasFrame(canvas);
        RectTransform.SyncCanvasTransform(canvas.transform, frame);
        // Appends the outline after the other canvases' graphics, which puts it last in the draw
        // list.
        Visit(canvas.transform, frame, new Group(1f, true), default, false, canvas);
    }

    void CreateFocusFrame()
    {
        var root = RectTransform.CreateObject("FocusFrame");
        ((RectTransform)root.transform).Stretch();
        focusFrame = root.AddComponent<Canvas>();
        focusFrame.sortingOrder = 32000;
        var frame = RectTransform.CreateObject("Frame", root.transform);
        focusFrameRect = (RectTransform)frame.transform;
        focusFrameRect.anchorMin = focusFrameRect.anchorMax = Vector2.Zero;
        focusFrameRect.pivot = Vector2.Zero;
        focusFrameImage = frame.AddComponent<Image>();
        focusFrameImage.sprite = frameSprite.Value;
        // Without this the outline could be hit in front of the widget, and CanReach would then
        // take the focused widget for a covered one.
        focusFrameImage.raycastTarget = false;
    }
}
