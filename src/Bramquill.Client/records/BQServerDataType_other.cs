using System.Globalization;

namespace Bramquill.Client.Records;

/// <summary>The stat codes of option lists, and how a code and value read as a Korean line.</summary>
public static partial class BQServerDataType_other
{
    private static readonly Dictionary<string, (bool Percent, string Label)> Stats = new()
    {
        ["hc"] = (false, "체력 {0}"),
        ["hp"] = (true, "체력 {0}%"),
        ["dc"] = (false, "방어력 {0}"),
        ["dp"] = (true, "방어력 {0}%"),
        ["ac"] = (false, "공격력 {0}"),
        ["ap"] = (true, "공격력 {0}%"),
        ["sc"] = (false, "민첩성 {0}"),
        ["sp"] = (true, "민첩성 {0}%"),
        ["as"] = (true, "공격속도 {0}%"),
        ["ev"] = (true, "회피율 {0}%"),
        ["dex"] = (true, "명중률 {0}%"),
        ["pen"] = (true, "관통력 {0}%"),
        ["reg_pen"] = (true, "저항 관통력 {0}%"),
        ["reg_pen_mag"] = (true, "마법 저항 관통력 {0}%"),
        ["reg_pen_phy"] = (true, "물리 저항 관통력 {0}%"),
        ["reg_mag"] = (true, "마법저항 {0}%"),
        ["reg_phy"] = (true, "물리저항 {0}%"),
        ["abnorm_reg"] = (true, "상태이상 저항 {0}%"),
        ["slow_reg"] = (true, "슬로우 저항 {0}%"),
        ["skill_lv"] = (false, "스킬 레벨 증가 {0}"),
        ["skill_prob"] = (true, "던전에서 스킬 발동 확률 증가 {0}%"),
        ["reg_dec"] = (true, "물리/마법 저항 감소(디버프) {0}%"),
        ["dmg"] = (true, "데미지 증가 {0}%"),
        ["dmg_dec"] = (true, "피격 데미지 감소 {0}%"),
        ["gain_gold"] = (true, "던전에서 획득하는 골드 증가 {0}%"),
        ["gain_exp"] = (true, "전투 후 습득 숙련도 증가 {0}%"),
        ["gain_fav"] = (true, "던전 클리어 시 호감도 상승량 증가 {0}%"),
        ["gain_food"] = (false, "층 이동 시 습득 식량 증가 {0}개"),
        ["gain_player_exp"] = (true, "던전에서 획득하는 클랜 경험치 증가 {0}%"),
        ["turn_shrine"] = (false, "신단 턴 수 증가 {0}턴"),
        ["turn_trap"] = (false, "함정의 지속시간 {0}턴 감소"),
        ["backpack"] = (false, "배낭 확장 {0}칸"),
    };

    public static bool IsPercentStatType(string? strType) =>
        strType is not null && Stats.TryGetValue(strType, out var stat) && stat.Percent;

    /// <summary>
    /// The display line of a stat: percentages with one decimal, amounts whole. A text that is not a code is
    /// its own label; only a literal "{0}" in it is replaced, so braces from the server cannot break it.
    /// </summary>
    public static string GetStatValueString(string strType, float fValue, bool bWithPlusMinus)
    {
        string number;
        if (IsPercentStatType(strType))
        {
            var n = TBXGUtility.RoundToInt(fValue * 1000f) / 10f;
            number = !bWithPlusMinus ? Format("{0:n1}", n) : n >= 0 ? Format("+{0:n1}", n) : Format("-{0:n1}", -n);
        }
        else
        {
            var n = TBXGUtility.RoundToInt(fValue);
            number = !bWithPlusMinus ? Format("{0:n0}", n) : fValue >= 0 ? Format("+{0:n0}", n) : Format("-{0:n0}", Math.Abs((long)n));
        }

        var label = Stats.TryGetValue(strType, out var stat) ? stat.Label : strType;
        return label.Replace("{0}", number, StringComparison.Ordinal);
    }

    private static string Format(string format, float value) => string.Format(CultureInfo.InvariantCulture, format, value);

    private static string Format(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);

    // The widest amount, int.MinValue, has no int opposite.
    private static string Format(string format, long value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
