namespace Strikepoint.Engine;

/// <summary>How a filled image shows its <see cref="Image.fillAmount"/>.</summary>
public enum ImageFillMethod { Horizontal, Vertical, Radial360 }
