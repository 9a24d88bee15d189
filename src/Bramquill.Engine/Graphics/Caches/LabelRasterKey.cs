namespace Bramquill.Engine;

/// <summary>Everything that decides how a label's letters look, at one pixel scale; alpha is applied on copy. A scaled raster is drawn through the canvas's own scale.</summary>
internal readonly record struct LabelRasterKey(
    string Text,
    float XMin,
    float YMin,
    float Width,
    float Height,
    int FontSize,
    FontStyle Style,
    TextAnchor Alignment,
    HorizontalWrapMode Overflow,
    bool Rich,
    float LineSpacing,
    bool BestFit,
    int MinSize,
    int MaxSize,
    int Visible,
    Color Color,
    Color? Outline,
    float OutlineWidth,
    Color? Shadow,
    float Grey,
    float Scale,
    bool Scaled);
