namespace Bramquill.Engine;

/// <summary>Everything that decides an image's prepared pixels: the picture, its slicing, pixel size and tint.</summary>
internal readonly record struct ImageRasterKey(Sprite Sprite, bool Sliced, int Width, int Height, uint Tint, float Grey, float Multiplier);
