/*
 * Checks SvgShape.Read, which takes a picture's size and slice border from the SVG text. One
 * theory feeds it root tags with and without a usable size; the other varies data-slice on a root
 * that has a size.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Assets;

public class SvgShapeTests
{
    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"600\" height=\"260\" viewBox=\"0 0 300 130\">", 600f, 260f)]
    [InlineData("<?xml version=\"1.0\"?>\n<svg\n width=\"12.5px\" height=\".5\">", 12.5f, 0.5f)]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" stroke-width=\"3\" width=\"40\" height=\"20\">", 40f, 20f)]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10mm\" height=\"20\">", null, null)]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100%\" height=\"100%\" viewBox=\"0 0 40 20\">", null, null)]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 40 20\"><rect width=\"40\" height=\"20\"/></svg>", null, null)]
    [InlineData("<svg", null, null)]
    public void ASizeIsTakenOnlyWhenTheRootStatesItInPlainUnits(string svg, float? width, float? height)
    {
        var shape = SvgShape.Read(svg);

        // With no shape, shape?.Size.X is null, which is how the null cases say that no size was
        // taken.
        Assert.Equal(width, shape?.Size.X);
        Assert.Equal(height, shape?.Size.Y);
    }

    /// <summary>
    /// The attribute runs left, top, right, bottom, while Border is left, bottom, right, top, so 4
    /// 3 2 1 becomes (4, 1, 2, 3).
    /// </summary>
    [Theory]
    [InlineData("data-slice=\"4 3 2 1\"", 4f, 1f, 2f, 3f)]
    [InlineData("data-slice=\"4,3, 2,1\"", 4f, 1f, 2f, 3f)]
    [InlineData("data-slice=\"4 3 2\"", 0f, 0f, 0f, 0f)]
    [InlineData("data-slice=\"4 3 2 wide\"", 0f, 0f, 0f, 0f)]
    [InlineData("", 0f, 0f, 0f, 0f)]
    public void ASliceReadsAsLeftBottomRightTopAndAMalformedOneAsNone(string slice, float left, float bottom, float right, float top)
    {
        var shape = SvgShape.Read($"<svg width=\"40\" height=\"20\" {slice}><rect width=\"40\" height=\"20\"/></svg>");

        // A bad slice costs the border, not the shape: Value would throw if Read gave null.
        Assert.Equal(new Vector4(left, bottom, right, top), shape!.Value.Border);
    }
}
