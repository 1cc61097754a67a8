using Raylib_cs;
using Color = Raylib_cs.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace Strikepoint.Desktop;

/// <summary>
/// One shared texture that small sprites are packed into, shelf by shelf, so UI images in a row
/// draw from the same texture and raylib's batch does not flush between them. Each sprite gets a
/// rim of its own edge pixels, so bilinear filtering at its edges reads as a clamped texture would.
/// </summary>
internal sealed unsafe class SpriteAtlasPage
{
    public const int Size = 2048;
    /// <summary>Sprites larger than this on a side keep their own texture.</summary>
    public const int MaxSprite = 1024;
    const int Rim = 2;

    readonly ShelfPacker packer = new(Size);

    public Texture2D Texture { get; }
    /// <summary>Sprites placed here that are still kept; a page with none is let go.</summary>
    public int Live { get; set; }

    public SpriteAtlasPage()
    {
        var img = Raylib.GenImageColor(Size, Size, new Color(0, 0, 0, 0));
        Texture = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public static bool Fits(int width, int height) => width <= MaxSprite && height <= MaxSprite;

    /// <summary>Finds room for a picture (RGBA rows from the top); the top-left corner of its pixels, or false when the page is full.</summary>
    public bool TryPlace(int width, int height, byte[] rgba, out int x, out int y)
    {
        if (!packer.TryPlace(width + 2 * Rim, height + 2 * Rim, out x, out y)) return false;
        x += Rim;
        y += Rim;
        Live++;
        Write(width, height, rgba, x, y);
        return true;
    }

    /// <summary>
    /// Copies a picture's pixels (again, after they changed) to its place, with the rim. The padded
    /// copy lives outside the managed heap: the first show of a big hit effect mid-fight would
    /// otherwise be a quarter of a megabyte of garbage.
    /// </summary>
    public void Write(int width, int height, byte[] px, int x, int y)
    {
        int w = width + 2 * Rim, h = height + 2 * Rim;
        uint* padded = (uint*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)(w * h), sizeof(uint));
        try
        {
            fixed (byte* source = px)
            {
                var from = (uint*)source;
                for (int row = 0; row < h; row++)
                {
                    var src = from + Math.Clamp(row - Rim, 0, height - 1) * width;
                    var to = padded + row * w;
                    for (int col = 0; col < Rim; col++)
                    {
                        to[col] = src[0];
                        to[w - 1 - col] = src[width - 1];
                    }
                    Buffer.MemoryCopy(src, to + Rim, width * sizeof(uint), width * sizeof(uint));
                }
            }
            Raylib.UpdateTextureRec(Texture, new Rectangle(x - Rim, y - Rim, w, h), padded);
        }
        finally
        {
            System.Runtime.InteropServices.NativeMemory.Free(padded);
        }
    }

    public void Unload() => Raylib.UnloadTexture(Texture);
}
