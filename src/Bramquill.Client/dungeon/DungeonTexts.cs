/*
 * Holds the Korean wording of the run screens as compile-time constants: titles, button captions,
 * notices and confirm questions. A text with {0} is a template that needs one value formatted in
 * before display; the others can be shown as they stand.
 */
namespace Bramquill.Client.Dungeon;

/// <summary>The run screens' own words.</summary>
public static class DungeonTexts
{
    public const string BackpackTitle = "배낭";
    public const string BackpackFull = "배낭이 가득 찼습니다.";
    public const string NextFloorTitle = "다음 층으로";
    /// <summary>
    /// The rich-text tags set the warning about lost gear and gold in smaller, coloured type. They
    /// nest, so color has to close before size.
    /// </summary>
    public const string NextFloorMessage = "계속해서 다음 층으로 진행하시겠습니까?\n\n<size=16><color=#8E7344FF>다음 층으로 진행 중에 던전을 나갈 시\n획득했던 장비와 골드는 모두 잃게 됩니다.\n재진입 시 클리어한 해당 층의 다음 층부터 진행이 가능합니다.\n</color></size>";
    public const string NextFloorButton = "다음 층으로";
    public const string LeaveButton = "던전에서 나가기";
    public const string TrapHint = "함정인거 같아!";
    public const string FoodTitle = "식량 보급";
    public const string FoodOffer = "광고를 시청하고 식량을\n{0} 획득하시겠습니까?";
    public const string FoodRefilled = "식량 +{0}";
    public const string FoodRefilledNoAdv = "광고를 모두 시청하였습니다.\n\n식량 +{0}";
    public const string CampfireTitle = "캠프파이어";
    /// <summary>
    /// The % sign follows the placeholder, so a bare number belongs there: 30 reads as 30%. The
    /// three-floor interval is written into the sentence, not filled in.
    /// </summary>
    public const string CampfireMessage = "파티원들의 HP를 {0}% 회복합니다.\n(3개 층 마다 사용 가능합니다)";
    public const string CampfireNotNow = "지금은 캠프파이어를 사용할 수 없습니다.";
    public const string CampfireNotNeeded = "지금은 캠프파이어를 사용할 필요가 없습니다.";
    public const string CampfireNoFood = "식량이 부족하여 캠프파이어를 사용할 수 없습니다.";
    public const string CampfireDone = "모든 파티원의 HP가 {0}% 회복 됐습니다.";
    public const string EvadeTitle = "회피";
    public const string EvadeMessage = "식량을 소모하여 도망칩니다.\n(성공확률: {0}%)";
    public const string NoFood = "식량이 부족합니다.";
    public const string EvadeSuccess = "회피 성공! 무사히 도망쳤습니다.";
    public const string EvadeFail = "회피 실패! 싸움을 피할 수 없습니다.";
    public const string LabyrinthExitTitle = "미궁 탈출";
    public const string LabyrinthExitMessage = "미궁에서 나가겠습니까?";
    public const string DungeonExitTitle = "던전 탈출";
    public const string DungeonExitMessage = "던전에서 나가겠습니까?\n\n획득한 장비, 골드 그리고 남은 식량을 모두 잃게 됩니다. ";
}
