using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Color = Raylib_cs.Color;
using EImage = Strikepoint.Engine.Image;

namespace Strikepoint.Desktop;

internal static partial class UiRenderer
{
    /// <summary>
    /// A plain shade (the view dimmed behind a dialog) followed straight away by a nine-sliced card
    /// with a plain middle: the shade is drawn around the card's middle only, and the middle as one
    /// plain rectangle of the colour the two layers make together. The pixels are the same; the
    /// full-screen shade no longer fills the card's area a second time. False (nothing drawn) when
    /// the pair is not like that.
    /// </summary>
    static bool DrawShadeUnderCard(EImage shade, Graphic next)
    {
        if (next is not EImage card || card.IsDestroyed || card.drawColor.a <= 0.002f) return false;
        if (shade.hasClip != card.hasClip || (shade.hasClip && shade.clipRect != card.clipRect)) return false;
        if (!Plain(shade) || shade.isSliced || !Plain(card) || !card.isSliced || card.sprite is not { hasBorder: true } cardSprite) return false;
        Color st = new(255, 255, 255, 255);
        if (shade.sprite is { } shadeSprite)
        {
            if (shadeSprite.hasBorder || SpriteTextures.Get(shadeSprite).Middle is not { } m) return false;
            st = m;
        }
        var cardTex = SpriteTextures.Get(cardSprite);
        if (cardTex.Middle is not { } ct) return false;

        var shadeDst = UiDraw.ToTopLeft(shade.GetDrawRect(shade.screenRect), screenH);
        var cardDst = UiDraw.ToTopLeft(card.GetDrawRect(card.screenRect), screenH);
        var mid = SlicedCentre(cardSprite, card, cardDst);
        if (mid.Width < 2f || mid.Height < 2f || mid.X < shadeDst.X || mid.Y < shadeDst.Y
            || mid.X + mid.Width > shadeDst.X + shadeDst.Width || mid.Y + mid.Height > shadeDst.Y + shadeDst.Height) return false;

        var shadeColor = UiDraw.ToRaylib(shade.drawColor);
        var plain = SpriteTextures.Plain(out var texel);
        var below = Times(st, shadeColor);
        float top = mid.Y - shadeDst.Y, bottom = shadeDst.Y + shadeDst.Height - (mid.Y + mid.Height);
        Span<Rectangle> strips =
        [
            new(shadeDst.X, shadeDst.Y, shadeDst.Width, top),
            new(shadeDst.X, mid.Y + mid.Height, shadeDst.Width, bottom),
            new(shadeDst.X, mid.Y, mid.X - shadeDst.X, mid.Height),
            new(mid.X + mid.Width, mid.Y, shadeDst.X + shadeDst.Width - (mid.X + mid.Width), mid.Height),
        ];
        foreach (var r in strips)
        {
            if (r.Width <= 0.01f || r.Height <= 0.01f) continue;
            UiBatchCount.Quad(plain.Id, r);
            Raylib.DrawTexturePro(plain.Texture, texel, r, Vector2.Zero, 0f, below);
        }
        var cardColor = UiDraw.ToRaylib(card.drawColor);
        DrawSliced(cardTex, cardSprite, card, cardDst, cardColor, Over(Times(ct, cardColor), below));
        return true;
    }

    /// <summary>Drawn whole and upright: no fill cut, no turn.</summary>
    static bool Plain(EImage img) => (!img.fillEnabled || img.fillAmount >= 1f) && ScreenRoll(img.transform.rotation) == 0f;

    /// <summary>A texel tinted, as the blend sees it.</summary>
    internal static Color Times(Color texel, Color tint) => new(
        (byte)((texel.R * tint.R + 127) / 255), (byte)((texel.G * tint.G + 127) / 255),
        (byte)((texel.B * tint.B + 127) / 255), (byte)((texel.A * tint.A + 127) / 255));

    /// <summary>One colour that blends like <paramref name="front"/> drawn over <paramref name="back"/>, both over the same pixels.</summary>
    internal static Color Over(Color front, Color back)
    {
        float af = front.A / 255f, ab = back.A / 255f;
        float a = 1f - (1f - af) * (1f - ab);
        if (a <= 0f) return new Color(0, 0, 0, 0);
        byte Mix(byte f, byte b) => (byte)Math.Clamp((int)MathF.Round((f * af + (1f - af) * ab * b) / a), 0, 255);
        return new Color(Mix(front.R, back.R), Mix(front.G, back.G), Mix(front.B, back.B), (byte)Math.Clamp((int)MathF.Round(a * 255f), 0, 255));
    }
}
