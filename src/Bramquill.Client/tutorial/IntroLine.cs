using ScriptLine = Bramquill.Client.Records.BQServerDataType_ModelData.c_script_model;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// One intro line read as command, argument and text: "&lt;i,command,argument&gt;text"; further pieces in the
/// brackets are ignored. Any other line is system talk with the whole line as its text.
/// </summary>
public readonly record struct IntroLine(string Command, string Argument, string Text, int FaceID)
{
    public const string Prefix = "<i,";
    public const string SystemTalk = "systemtalk";

    public static IntroLine Read(ScriptLine line)
    {
        ArgumentNullException.ThrowIfNull(line);
        return Parse(line.GetScriptString(), line.heroine_id);
    }

    public static IntroLine Parse(string text, int nFaceID)
    {
        ArgumentNullException.ThrowIfNull(text);
        var close = text.IndexOf('>', StringComparison.Ordinal);
        if (!text.StartsWith(Prefix, StringComparison.Ordinal) || close < 0)
        {
            return new IntroLine(SystemTalk, "1", text, nFaceID);
        }

        var pieces = text[Prefix.Length..close].Split(',');
        return new IntroLine(pieces[0], pieces.Length > 1 ? pieces[1] : string.Empty, text[(close + 1)..], nFaceID);
    }
}
