/*
 * Supplies the title and text of the labyrinth's help page and builds it through the shared
 * ModeHelp window.
 */
namespace Bramquill.Client.Modes;

/// <summary>The labyrinth's rules.</summary>
public static class BQUIWindow_FieldPopUp_LabyrinthHelp
{
    public const string Title = "끝없는 미궁 도움말";

    /// <summary>
    /// Pairs of heading and paragraph, joined once when the type is initialised; it is a readonly
    /// field because a method call cannot initialise a constant.
    /// </summary>
    public static readonly string Text = ModeHelp.Paragraphs(
        ("탐험", "탐험 기회를 하나 써서 지금 층에 들어갑니다. 방마다 기다리는 몬스터를 물리치며 아래로 내려가, 마지막 방의 보스를 쓰러뜨리면 층을 정복하고 층 보상을 받습니다."),
        ("A, B 파티", "A 파티와 B 파티에 네 명씩 모두 채워야 탐험할 수 있습니다. 탐험 중에는 언제든 파티를 바꿀 수 있으며, 한 파티가 쓰러지면 다른 파티로 이어서 싸웁니다. 두 파티가 모두 쓰러지면 탐험은 실패합니다."),
        ("도전 보너스", "탐험에 실패하거나 정찰할 때마다 다음 탐험에서 파티의 공격력, 방어력, 체력이 보너스만큼 오릅니다. 층을 정복하면 보너스는 처음부터 다시 쌓입니다."),
        ("정찰", "정찰은 탐험 기회를 하나 써서 곧바로 탐험 실패와 같은 결과를 얻습니다. 약간의 골드와 함께 도전 보너스가 오릅니다."),
        ("시즌", "시즌은 매주 월요일에 시작합니다. 탐험 시간이 끝나면 잠시 정산한 뒤, 이번 시즌에 정복한 가장 깊은 층에 따른 보상이 우편함으로 지급되고 지하 1층부터 다시 시작합니다."));

    public static ModeHelp Create(Node parent) => ModeHelp.Create(parent, Title, Text, 900, "LabyrinthHelp");
}
