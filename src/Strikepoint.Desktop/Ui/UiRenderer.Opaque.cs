using Raylib_cs;
using Strikepoint.Engine;
using EImage = Strikepoint.Engine.Image;

namespace Strikepoint.Desktop;

internal static partial class UiRenderer
{
    /// <summary>Smaller opaque areas are not worth a pass of their own.</summary>
    const float MinOpaqueSide = 8f;

    static readonly List<Rectangle> opaque = new();
    static bool laidOut;

    /// <summary>
    /// Before the 3D view: lays the UI out for this frame and returns the whole screen pixels its
    /// opaque images will cover (a plain panel, a button's plain middle), where the 3D view is
    /// hidden whatever it holds. <see cref="Draw"/> then uses the same layout.
    /// </summary>
    public static IReadOnlyList<Rectangle> OpaqueAreas(Runtime rt)
    {
        opaque.Clear();
        laidOut = false;
        screenH = Raylib.GetScreenHeight();
        int screenW = Raylib.GetScreenWidth();
        var es = rt.GetSystem<EventSystem>();
        if (es.textMeasurer != UiTextMeasurer.Instance) es.textMeasurer = UiTextMeasurer.Instance;
        es.UpdateLayout();
        laidOut = true;
        if (PlaysFullScreenVideo(rt)) opaque.Add(new Rectangle(0, 0, screenW, screenH));
        var list = es.DrawList;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is EImage img && OpaqueArea(img) is { } r && Inner(r, screenW, screenH) is { } inner) opaque.Add(inner);
        return opaque;
    }

    /// <summary>The part of the image drawn with full opacity, in raylib's screen space, or null.</summary>
    static Rectangle? OpaqueArea(EImage img)
    {
        if (img.IsDestroyed || UiDraw.ToRaylib(img.drawColor).A != 255) return null;
        if (img.fillEnabled && img.fillAmount < 1f) return null;
        if (ScreenRoll(img.transform.rotation) != 0f) return null;
        var dst = UiDraw.ToTopLeft(img.GetDrawRect(img.screenRect), screenH);
        if (dst.Width <= 0 || dst.Height <= 0) return null;
        Rectangle area;
        if (img.sprite is not { } sprite) area = dst;
        else if (SpriteTextures.Get(sprite) is not { Middle.A: 255, Cover: null }) return null;
        else if (img.isSliced && sprite.hasBorder) area = PlainPartOfCentre(sprite, SlicedCentre(sprite, img, dst));
        else if (!sprite.hasBorder) area = dst;
        else return null;
        if (!img.hasClip) return area;
        var clip = UiDraw.ToTopLeft(img.clipRect, screenH);
        float x0 = Math.Max(area.X, clip.X), y0 = Math.Max(area.Y, clip.Y);
        float x1 = Math.Min(area.X + area.Width, clip.X + clip.Width), y1 = Math.Min(area.Y + area.Height, clip.Y + clip.Height);
        return x1 > x0 && y1 > y0 ? new Rectangle(x0, y0, x1 - x0, y1 - y0) : null;
    }

    /// <summary>
    /// The part of a nine-sliced centre whose smoothed texels all come from its plain middle: next
    /// to the borders the filter mixes in their texels, over many pixels when the centre is stretched.
    /// </summary>
    internal static Rectangle PlainPartOfCentre(Sprite sprite, Rectangle centre)
    {
        var b = sprite.border; // left, bottom, right, top in sprite pixels
        float spanX = sprite.width - b.X - b.Z, spanY = sprite.height - b.W - b.Y;
        if (spanX <= 0f || spanY <= 0f) return default;
        float kx = centre.Width / spanX, ky = centre.Height / spanY;
        float x0 = MathF.Ceiling(b.X) + 0.5f - b.X, x1 = sprite.width - MathF.Ceiling(b.Z) - 0.5f - b.X;
        float y0 = MathF.Ceiling(b.W) + 0.5f - b.W, y1 = sprite.height - MathF.Ceiling(b.Y) - 0.5f - b.W;
        return new Rectangle(centre.X + x0 * kx, centre.Y + y0 * ky, Math.Max(0f, (x1 - x0) * kx), Math.Max(0f, (y1 - y0) * ky));
    }

    /// <summary>
    /// The whole pixels well inside: a pixel off the area's edge is kept from the 3D view only at
    /// the screen's border, where nothing lies beyond it.
    /// </summary>
    internal static Rectangle? Inner(Rectangle r, int screenW, int screenH)
    {
        float x0 = r.X <= 0f ? 0f : MathF.Ceiling(r.X) + 1f, y0 = r.Y <= 0f ? 0f : MathF.Ceiling(r.Y) + 1f;
        float x1 = r.X + r.Width >= screenW ? screenW : MathF.Floor(r.X + r.Width) - 1f;
        float y1 = r.Y + r.Height >= screenH ? screenH : MathF.Floor(r.Y + r.Height) - 1f;
        return x1 - x0 >= MinOpaqueSide && y1 - y0 >= MinOpaqueSide ? new Rectangle(x0, y0, x1 - x0, y1 - y0) : null;
    }
}
