using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Color = Raylib_cs.Color;
using EImage = Strikepoint.Engine.Image;

namespace Strikepoint.Desktop;

internal static partial class UiRenderer
{
    static void DrawImage(EImage img)
    {
        var color = UiDraw.ToRaylib(img.drawColor);
        var dst = UiDraw.ToTopLeft(img.GetDrawRect(img.screenRect), screenH);
        if (dst.Width <= 0 || dst.Height <= 0) return;
        var sprite = img.sprite;
        if (img.fillEnabled && img.fillMethod == ImageFillMethod.Radial360 && img.fillAmount < 1f)
        {
            DrawRadial(img, sprite, dst, color);
            return;
        }
        if (img.fillEnabled && img.fillAmount <= 0f) return;
        if (sprite is null)
        {
            var rect = Filled(img, dst, out _);
            var plain = SpriteTextures.Plain(out var texel);
            UiBatchCount.Quad(plain.Id, rect);
            Raylib.DrawTexturePro(plain.Texture, texel, rect, Vector2.Zero, 0f, color);
            return;
        }
        var tex = SpriteTextures.Get(sprite);
        var part = Filled(img, dst, out var share);
        if (img.isSliced)
        {
            DrawSliced(tex, sprite, img, part, color, null); // a filled bar with round ends keeps them round
            return;
        }
        float roll = ScreenRoll(img.transform.rotation);
        if (tex.Cover is { } cover && share == new Vector4(0, 0, 1, 1))
        {
            DrawCovered(tex, sprite, part, cover, color, roll);
            return;
        }
        var src = tex.Source(share.X * sprite.width, (1f - share.Y - share.W) * sprite.height, share.Z * sprite.width, share.W * sprite.height);
        DrawTurned(tex, src, part, new Vector4(0, 0, 1, 1), color, roll);
    }

    /// <summary>
    /// The piece <paramref name="piece"/> (shares of the rectangle, y down) of an image placed at
    /// <paramref name="whole"/>, from <paramref name="src"/>. A turned image (the damage splatter)
    /// turns about the middle of the whole; raylib's y runs down, so the turn flips.
    /// </summary>
    static void DrawTurned(SpriteTexture tex, Rectangle src, Rectangle whole, Vector4 piece, Color color, float roll)
    {
        var to = new Rectangle(whole.X + piece.X * whole.Width, whole.Y + piece.Y * whole.Height, (piece.Z - piece.X) * whole.Width, (piece.W - piece.Y) * whole.Height);
        UiBatchCount.Quad(tex.Id, to);
        if (roll == 0f)
        {
            Raylib.DrawTexturePro(tex.Texture, src, to, Vector2.Zero, 0f, color);
            return;
        }
        var half = new Vector2(whole.Width * 0.5f, whole.Height * 0.5f);
        var pivot = new Vector2(whole.X + half.X, whole.Y + half.Y);
        Raylib.DrawTexturePro(tex.Texture, src, new Rectangle(pivot.X, pivot.Y, to.Width, to.Height), pivot - new Vector2(to.X, to.Y), -roll, color);
    }

    /// <summary>The turn of a UI element about the screen's axis, in degrees; 0 for an upright one.</summary>
    static float ScreenRoll(Quaternion q)
    {
        if (MathF.Abs(q.Z) < 1e-4f) return 0f;
        var x = Vector3.Transform(Vector3.UnitX, q);
        return MathF.Atan2(x.Y, x.X) * (180f / MathF.PI);
    }

    /// <summary>The drawn part of a horizontally or vertically filled image, and that part as a share (x, y, w, h) of the whole, y up.</summary>
    static Rectangle Filled(EImage img, Rectangle dst, out Vector4 share)
    {
        share = new Vector4(0, 0, 1, 1);
        if (!img.fillEnabled || img.fillAmount >= 1f) return dst;
        float f = img.fillAmount;
        if (img.fillMethod == ImageFillMethod.Horizontal)
        {
            share = img.fillOrigin == 1 ? new Vector4(1 - f, 0, f, 1) : new Vector4(0, 0, f, 1);
            return new Rectangle(dst.X + share.X * dst.Width, dst.Y, f * dst.Width, dst.Height);
        }
        if (img.fillMethod == ImageFillMethod.Vertical)
        {
            share = img.fillOrigin == 1 ? new Vector4(0, 1 - f, 1, f) : new Vector4(0, 0, 1, f);
            return new Rectangle(dst.X, dst.Y + (1 - share.Y - f) * dst.Height, dst.Width, f * dst.Height);
        }
        return dst;
    }

    /// <summary>A mostly clear picture (a splatter, a vignette, a frame) as the runs of cells that have pixels: the rest would blend nothing.</summary>
    static void DrawCovered(SpriteTexture tex, Sprite sprite, Rectangle dst, SpriteCover cover, Color color, float roll)
    {
        foreach (var r in cover.Runs)
        {
            var from = tex.Source(r.X * sprite.width, r.Y * sprite.height, (r.Z - r.X) * sprite.width, (r.W - r.Y) * sprite.height);
            DrawTurned(tex, from, dst, r, color, roll);
        }
    }

    /// <summary>A nine-sliced picture; with <paramref name="middle"/>, its centre is a plain rectangle of that colour instead.</summary>
    static void DrawSliced(SpriteTexture tex, Sprite sprite, EImage img, Rectangle dst, Color color, Color? middle)
    {
        var b = sprite.border; // left, bottom, right, top in sprite pixels
        var centre = SlicedCentre(sprite, img, dst);
        Span<float> sx = [0, b.X, sprite.width - b.Z, sprite.width];
        Span<float> sy = [0, b.W, sprite.height - b.Y, sprite.height];
        Span<float> dx = [dst.X, centre.X, centre.X + centre.Width, dst.X + dst.Width];
        Span<float> dy = [dst.Y, centre.Y, centre.Y + centre.Height, dst.Y + dst.Height];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                float w = dx[col + 1] - dx[col], h = dy[row + 1] - dy[row];
                float sw = sx[col + 1] - sx[col], sh = sy[row + 1] - sy[row];
                if (w <= 0.01f || h <= 0.01f || sw <= 0 || sh <= 0) continue;
                var to = new Rectangle(dx[col], dy[row], w, h);
                if (row == 1 && col == 1 && middle is { } plainColor)
                {
                    var plain = SpriteTextures.Plain(out var texel);
                    UiBatchCount.Quad(plain.Id, to);
                    Raylib.DrawTexturePro(plain.Texture, texel, to, Vector2.Zero, 0f, plainColor);
                    continue;
                }
                UiBatchCount.Quad(tex.Id, to);
                Raylib.DrawTexturePro(tex.Texture, tex.Source(sx[col], sy[row], sw, sh), to, Vector2.Zero, 0f, color);
            }
    }

    /// <summary>Where the centre of a nine-sliced picture lands: the borders keep their size, shrunk together on a small rectangle so they never overlap.</summary>
    static Rectangle SlicedCentre(Sprite sprite, EImage img, Rectangle dst)
    {
        var b = sprite.border; // left, bottom, right, top in sprite pixels
        var scale = img.frame.scale * Math.Max(0.01f, img.pixelsPerUnitMultiplier);
        float l = b.X * Math.Abs(scale.X), r = b.Z * Math.Abs(scale.X), t = b.W * Math.Abs(scale.Y), bo = b.Y * Math.Abs(scale.Y);
        float kx = l + r > dst.Width ? dst.Width / (l + r) : 1f, ky = t + bo > dst.Height ? dst.Height / (t + bo) : 1f;
        float k = Math.Min(kx, ky);
        l *= k; r *= k; t *= k; bo *= k;
        return new Rectangle(dst.X + l, dst.Y + t, dst.Width - l - r, dst.Height - t - bo);
    }

    static void DrawRadial(EImage img, Sprite? sprite, Rectangle dst, Color color)
    {
        Span<Vector2> poly = stackalloc Vector2[EImage.MaxFillPoints];
        int n = img.GetFillPolygon(poly);
        if (n < 3) return;
        // a plain shape samples the white texel of raylib's default texture at any uv
        var tex = sprite is null ? new SpriteTexture(default, Vector2.Zero, null) : SpriteTextures.Get(sprite);
        uint texId = sprite is null ? Rlgl.GetTextureIdDefault() : tex.Id;
        int sw = sprite?.width ?? 1, sh = sprite?.height ?? 1;
        UiBatchCount.Quad(texId, dst);
        Rlgl.CheckRenderBatchLimit((n - 2) * 3);
        // a change of draw mode resets the batch's texture, so the texture is set after Begin
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texId);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 1; i < n - 1; i++)
        {
            var a = poly[0];
            var b = poly[i];
            var c = poly[i + 1];
            var pa = Corner(dst, a);
            var pb = Corner(dst, b);
            var pc = Corner(dst, c);
            // raylib keeps triangles that turn clockwise on screen (y down); flip the others
            if ((pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X) > 0)
            {
                (b, c) = (c, b);
                (pb, pc) = (pc, pb);
            }
            Vertex(tex, a, pa, sw, sh);
            Vertex(tex, b, pb, sw, sh);
            Vertex(tex, c, pc, sw, sh);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // the next quads would inherit the triangle batch's state and lose their texture
        Rlgl.DrawRenderBatchActive();
        UiBatchCount.Break();
    }

    static Vector2 Corner(Rectangle dst, Vector2 n) => new(dst.X + n.X * dst.Width, dst.Y + (1 - n.Y) * dst.Height);

    static void Vertex(SpriteTexture tex, Vector2 share, Vector2 p, int sw, int sh)
    {
        var uv = tex.Texture.Id == 0 ? new Vector2(share.X, 1 - share.Y) : tex.Uv(share, sw, sh);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
