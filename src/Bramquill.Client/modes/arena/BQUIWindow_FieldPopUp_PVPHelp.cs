/*
 * Holds the title and four headed paragraphs of the arena help and passes them to the shared
 * ModeHelp popup.
 */
namespace Bramquill.Client.Modes;

/// <summary>The arena's rules.</summary>
public static class BQUIWindow_FieldPopUp_PVPHelp
{
    public const string Title = "신성한 결투 도움말";

    /// <summary>
    /// Rules such as the weekly Monday season start are fixed text here, not read from model data,
    /// so a rule change needs an edit.
    /// </summary>
    public static readonly string Text = ModeHelp.Paragraphs(
        ("결투", "결투 기회를 하나 써서 비슷한 점수의 상대와 겨룹니다. 전투는 편성한 결투 파티로 자동으로 진행됩니다. 기회는 시간이 지나면 다시 채워지며, 모두 쓰면 다이아로 하루에 정해진 횟수만큼 살 수 있습니다."),
        ("점수와 리그", "이기면 점수와 명예를 얻고, 지면 점수를 잃습니다. 점수에 따라 리그가 오르내리며, 상위 리그는 순위도 함께 봅니다."),
        ("방어", "다른 모험가들도 당신의 결투 파티에 도전합니다. 방어에 실패하면 점수를 잃으니, 결투 파티를 튼튼하게 꾸려 두세요. 전투 기록에서 모든 결투를 다시 볼 수 있습니다."),
        ("시즌", "시즌은 매주 월요일에 시작하여 일주일 동안 이어집니다. 시즌이 끝나면 잠시 정산한 뒤, 마지막 리그에 따른 보상이 우편함으로 지급되고 새 시즌이 시작됩니다."));

    public static ModeHelp Create(Node parent) => ModeHelp.Create(parent, Title, Text, 760, "PVPHelp");
}
