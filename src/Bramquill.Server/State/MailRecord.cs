namespace Bramquill.Server.State;

/// <summary>A mail with one reward; goods bought or earned outside a screen arrive this way.</summary>
internal sealed class MailRecord
{
    public int Id { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    /// <summary>One reward, "&lt;kind letter&gt;&lt;id&gt;*&lt;amount&gt;".</summary>
    public string Reward { get; set; } = "";

    public string ContentValue1 { get; set; } = "";

    public string ContentValue2 { get; set; } = "";

    public string ContentValue3 { get; set; } = "";

    public long SendAt { get; set; }

    public long ExpireAt { get; set; }
}
