using System.Numerics;
using Raylib_cs;
using Texture2D = Raylib_cs.Texture2D;

namespace Strikepoint.Desktop;

/// <summary>
/// Where a sprite's pixels sit: a texture (a shared atlas page or its own) and the sprite's
/// top-left corner in it, where a mostly clear picture has pixels (null: draw it whole),
/// and the one colour of its middle (the centre between the borders, or all of a sprite without
/// borders) when every pixel there is the same.
/// </summary>
internal readonly record struct SpriteTexture(Texture2D Texture, Vector2 Origin, SpriteCover? Cover, Color? Middle = null)
{
    public uint Id => Texture.Id;

    /// <summary>A part of the sprite, in its own pixels, as a part of the texture.</summary>
    public Rectangle Source(float x, float y, float w, float h) => new(Origin.X + x, Origin.Y + y, w, h);

    /// <summary>A point of the sprite as a share of its sides (y up, as the engine has it) in the texture's coordinates (y down).</summary>
    public Vector2 Uv(Vector2 share, int spriteW, int spriteH) =>
        new((Origin.X + share.X * spriteW) / Texture.Width, (Origin.Y + (1 - share.Y) * spriteH) / Texture.Height);
}
