namespace Bramquill.Client.Toolkit;

/// <summary>The client's version, shown on the title, sent with every login and checked against the server's.</summary>
public static class TBXVersion
{
    public static readonly string Version_kor = "1.1.4";

    public static readonly string Version = Version_kor;
}
