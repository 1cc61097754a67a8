namespace Strikepoint.Desktop;

/// <summary>A picture's place on an atlas page: the top-left corner of its pixels.</summary>
internal sealed record AtlasSlot(SpriteAtlasPage Page, int X, int Y);
