using Bramquill.Client.Shell;

namespace Bramquill.Client.Tests.Shell;

public sealed class TextEscapesTests
{
    [Theory]
    [InlineData("점검 중", "점검 중")]
    [InlineData("첫 줄\\n둘째 줄", "첫 줄\n둘째 줄")]
    [InlineData("a\\tb\\r", "a\tb\r")]
    [InlineData("\\\\n is literal", "\\n is literal")]
    [InlineData("\\\"quoted\\\"", "\"quoted\"")]
    [InlineData("\\uAC00\\u0041", "가A")]
    [InlineData("\\u12", "u12")]
    [InlineData("ends with \\", "ends with \\")]
    public void Backslash_sequences_become_the_characters_they_name(string text, string expected) =>
        Assert.Equal(expected, TextEscapes.Resolve(text));
}
