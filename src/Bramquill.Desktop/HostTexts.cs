/*
 * Holds the Korean titles, messages and button labels that GameLauncher shows when a save or
 * device id is damaged or missing, or the server fails to start. The messages are built from file
 * names, folders and reasons the caller passes in; nothing here touches the disk.
 */
using Bramquill.Server;

namespace Bramquill.Desktop;

/// <summary>What the host says to the player over the title, in the game's own message box.</summary>
internal static class HostTexts
{
    public const string SaveTitle = "저장 파일 손상";
    public const string SaveGo = "새로 시작";
    public const string SaveNotMovedTitle = "저장 파일을 옮기지 못함";
    public const string ServerTitle = "서버를 시작하지 못함";
    public const string IdGo = "새 플레이어";

    /// <summary>
    /// Quotes SaveGo, the label GameLauncher gives the button, so text and button stay alike. It
    /// promises that the file is moved to the aside name and not deleted, which the button's action
    /// must keep.
    /// </summary>
    public static string SaveMessage(SaveDamage damage, string file, string folder, string aside) =>
        $"{Reason(damage)}\n파일: {file}\n위치: {folder}\n\n'{SaveGo}'을 누르면 이 파일을 지우지 않고 같은 위치에 {aside} 이름으로 옮겨 둔 뒤 처음부터 시작합니다.";

    public static string SaveNotMovedMessage(string file, string folder, string why) =>
        $"손상된 저장 파일을 옮기지 못했습니다. 파일은 그대로 있습니다.\n\n파일: {file}\n위치: {folder}\n\n({why})";

    public static string IdTitle(bool damaged) => damaged ? "기기 식별 파일 손상" : "기기 식별 파일 없음";

    public static string IdMessage(bool damaged, string file, string copy) =>
        (damaged ? "파일을 읽을 수 없어" : "파일과 사본이 없어")
        + $" 이전 플레이어를 찾지 못했습니다.\n파일: {file}\n사본: {copy}\n\n"
        + $"'{IdGo}'는 새로 시작합니다. 이전 플레이어는 저장 파일에 남지만 이어서 할 수 없으니, 파일을 되살리려면 종료하세요.";

    /// <summary>
    /// Damage kinds not listed fall to the last arm's general wording.
    /// </summary>
    private static string Reason(SaveDamage damage) => damage switch
    {
        SaveDamage.NotADatabase => "저장 파일이 알아볼 수 없는 내용으로 바뀌어 있습니다.",
        SaveDamage.NotAFile => "저장 파일 자리에 파일이 아닌 폴더가 있습니다.",
        SaveDamage.JournalWithoutSave => "저장 파일은 없고 그 기록 파일만 남아 있습니다.",
        SaveDamage.Corrupt => "저장 파일의 일부가 손상되어 있습니다.",
        SaveDamage.NoSchemaMark => "브람퀼의 저장 파일이 아닙니다.",
        SaveDamage.NewerSchema => "더 새로운 버전의 브람퀼이 만든 저장 파일입니다.",
        SaveDamage.BrokenRecord => "저장 파일 속 플레이어 기록이 깨져 있습니다.",
        SaveDamage.NewerRecord => "더 새로운 버전의 브람퀼이 쓴 플레이어 기록이 있습니다.",
        _ => "저장 파일이 잘렸거나 손상되어 읽을 수 없습니다.",
    };
}
