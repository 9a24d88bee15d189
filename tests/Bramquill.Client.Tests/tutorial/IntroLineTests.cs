/*
 * Checks how one intro script line splits into command, argument and text, with the face number
 * passed through unchanged.
 */
using Bramquill.Client.Tutorial;

namespace Bramquill.Client.Tests.Tutorial;

public sealed class IntroLineTests
{
    /// <summary>
    /// Only a closed tag starting with &lt;i, is read as a command. Parts after the argument are
    /// dropped, and later markup stays in the text. Anything else becomes systemtalk with argument
    /// 1 and the whole line as text.
    /// </summary>
    [Theory]
    [InlineData("<i,wait,1.5>", "wait", "1.5", "")]
    [InlineData("<i,talk,1>정신이 드세요?", "talk", "1", "정신이 드세요?")]
    [InlineData("<i,event,exit,ignored>돌아갈 길이 없어요. <color=#ff0000>앞으로</color>", "event", "exit", "돌아갈 길이 없어요. <color=#ff0000>앞으로</color>")]
    [InlineData("<i,waittouch>", "waittouch", "", "")]
    [InlineData("동굴이 무너졌습니다.", "systemtalk", "1", "동굴이 무너졌습니다.")]
    [InlineData("<t,open,hero>", "systemtalk", "1", "<t,open,hero>")]
    [InlineData("<i,broken", "systemtalk", "1", "<i,broken")]
    public void A_line_reads_as_command_argument_and_text(string line, string command, string argument, string text)
    {
        var read = IntroLine.Parse(line, 96);
        Assert.Equal((command, argument, text, 96), (read.Command, read.Argument, read.Text, read.FaceID));
    }
}
