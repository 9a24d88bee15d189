using System.Globalization;

namespace Bramquill.Client.Modes;

/// <summary>The labyrinth's words and the try bonus as its windows show it.</summary>
public static class LabyrinthTexts
{
    public const string Title = "끝없는 미궁";
    public const string FloorFormat = "지하 {0}층";
    public const string RunFloorFormat = "끝없는 미궁: 지하 {0}층";
    public const string CountFormat = "도전 횟수 : {0}";
    public const string BonusFormat = "보너스 : {0}%";
    public const string RemainFormat = "남은 시간 ({0})";
    public const string RowClearedFormat = "<color=#676767FF>B{0}</color>";
    public const string RowOpenFormat = "<color=#F59301FF>B{0}</color>";
    public const string NotReadyText = "끝없는 미궁을 탐험하기 위한 준비가 되지 않았습니다.\n\nA,B 파티에 모든 파티원을 채워주세요.";
    public const string ScoutTitle = "정찰";
    public const string ConfirmText = "확인";
    public const string CancelText = "취소";
    public const string ScoutText = "티켓을 소모하여 도전횟수 보너스를 획득합니다.\n\n<color=#8E7344FF>(탐험 실패와 동일한 결과를 가집니다.)</color>";
    public const string BuyRunText = "탐험 기회가 부족합니다.\n다이아로 구매하고 진행하겠습니까?\n\n<size=20>일일 구매가능 : ({0}/{1})</size>";
    public const string BuyScoutText = "탐험 기회가 부족합니다.\n다이아로 구매하고 정찰하겠습니까?\n\n<size=20>일일 구매가능 : ({0}/{1})</size>";
    public const string CannotBuyTitle = "구매 불가";
    public const string OverLimitText = "구매 가능 수량을 초과하였습니다.";
    public const string NoCashText = "다이아가 부족합니다.";
    public const string ScoutBonusFormat = "보너스 {0}% (+{1}%)";
    public const string ScoutBonusEventFormat = "보너스 {0}% <color=#00ffffff>(+{1}%)</color>";
    public const string DefeatBonusFormat = "보너스\n{0}% (+{1}%)";
    public const string DefeatBonusEventFormat = "보너스\n{0}% <color=#00ffffff>(+{1}%)</color>";
    public const string GoldFormat = "골드\n{0:n0}";
    public const string AmountFormat = "{0:n0}";

    /// <summary>The bonus in percent that <paramref name="buffCount"/> steps give, computed in single precision.</summary>
    public static int Bonus(int buffCount, float buffRate) => TBXGUtility.RoundToInt(buffCount * buffRate * 100f);

    /// <summary>What one more failed try adds, twice that while the bonus event runs.</summary>
    public static int Step(float buffRate, bool inEvent) => TBXGUtility.RoundToInt(buffRate * 100f) * (inEvent ? 2 : 1);

    /// <summary>The bonus line of a scouting or a defeat: the bonus now and what a failed try adds.</summary>
    public static string BonusLine(string plain, string withEvent, int buffCount, float buffRate, bool inEvent) =>
        F(inEvent ? withEvent : plain, Bonus(buffCount, buffRate), Step(buffRate, inEvent));

    public static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
