/*
 * Parses one reward text into a fixed kind, id and amount, and derives its name, description and
 * sprite from them. The fields are set only in the constructor; the name and sprite are worked out
 * again on each call, so they follow whatever models RecordContext holds at that moment. Hero,
 * piece and equipment use the id to find a model, while the other kinds go to the per-kind tables.
 * StaticMakeRewardString writes the same text form that the constructor reads.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Records;

/// <summary>One reward written <c>&lt;kind letter&gt;&lt;id&gt;*&lt;amount&gt;</c>, such as <c>g0*500</c> for 500 gold.</summary>
public sealed partial class BQClientDataType_Reward
{
    private readonly eType m_rewardType;
    private readonly int m_nRewardTypeID;
    private readonly int m_nRewardAmount;

    /// <summary>Malformed texts never fail: they read as no reward, with an error line.</summary>
    public BQClientDataType_Reward(string? strReward)
    {
        // Null or empty text is a plain "no reward": kind none, id 0, amount 0, and no error line.
        if (string.IsNullOrEmpty(strReward))
        {
            return;
        }

        var parts = strReward.Split('*');
        // Needs exactly one '*' with something before it, so "g500", "*5" and "g0*5*1" are all
        // rejected.
        if (parts.Length != 2 || parts[0].Length == 0)
        {
            Debug.LogError("BQClientDataType_Reward error : " + strReward);
            return;
        }

        // "p12*3" gives piece, id 12, amount 3. With an unknown letter the kind is none, yet id
        // and amount are still parsed.
        m_rewardType = StaticGetRewardTypeFromChar(parts[0][0]);
        m_nRewardTypeID = ParseOrZero(parts[0][1..]);
        m_nRewardAmount = ParseOrZero(parts[1]);
    }

    public eType RewardType => m_rewardType;

    public int RewardTypeID => m_nRewardTypeID;

    public int RewardAmount => m_nRewardAmount;

    public static string StaticMakeRewardString(eType type, int nTypeID, int nAmount) =>
        string.Create(CultureInfo.InvariantCulture, $"{StaticGetRewardChar(type)}{nTypeID}*{nAmount}");

    /// <summary>
    /// Missing models or an unknown id fall back to a generic noun. For hero_random the id is no
    /// model id but selects the grade wording: 4, 5, or 45 for four to five.
    /// </summary>
    public string GetRewardName() => m_rewardType switch
    {
        eType.hero => RecordContext.Models?.FindHeroModel(m_nRewardTypeID)?.name ?? "영웅",
        eType.piece => RecordContext.Models?.FindHeroModel(m_nRewardTypeID) is { } hero
            ? string.Format(CultureInfo.InvariantCulture, "({0}성) {1}의 영혼석", hero.grade, hero.name)
            : "영혼석",
        eType.hero_random => m_nRewardTypeID switch
        {
            4 => "4성 영웅 모집권",
            5 => "5성 영웅 모집권",
            45 => "4~5성 영웅 모집권",
            _ => "영웅 모집권",
        },
        eType.equipment => RecordContext.Models?.FindEquipmentModel(m_nRewardTypeID)?.name ?? "장비",
        _ => KindName(m_rewardType),
    };

    /// <summary>The name, with the amount when it is 2 or more.</summary>
    public string GetRewardDescription()
    {
        var name = GetRewardName();
        if (m_nRewardAmount < 2)
        {
            return name;
        }

        // The n0 format groups digits: 1500 gold ends in " +1,500", 3 pieces in " 3개".
        var format = ShowsCount(m_rewardType) ? " {0:n0}개" : " +{0:n0}";
        return name + string.Format(CultureInfo.InvariantCulture, format, m_nRewardAmount);
    }

    /// <summary>
    /// False for the same three kinds whose sprite GetRewardSprite takes from a model.
    /// </summary>
    public bool RewardSpriteNeedsNativeSize() => m_rewardType is not (eType.hero or eType.piece or eType.equipment);

    public Sprite? GetRewardSprite()
    {
        switch (m_rewardType)
        {
            case eType.hero:
            case eType.piece:
                if (RecordContext.Models?.FindHeroModel(m_nRewardTypeID) is { } hero)
                {
                    return RecordContext.GetSprite("hero", hero.image);
                }

                Debug.LogError("GetRewardSprite hero not found : " + m_nRewardTypeID);
                return null;
            case eType.equipment:
                // Unlike a missing hero, missing equipment returns null without an error line.
                return RecordContext.Models?.FindEquipmentModel(m_nRewardTypeID)?.GetItemSprite();
            default:
                return RecordContext.GetRewardSprite(GetRewardSpriteField());
        }
    }

    /// <summary>The sprite holder's field that shows this reward; empty for kinds drawn from a model.</summary>
    public string GetRewardSpriteField() => m_rewardType switch
    {
        eType.hero or eType.piece or eType.equipment => string.Empty,
        eType.hero_random => m_nRewardTypeID switch
        {
            4 => "m_Sprite_Reward_hero_random_4",
            5 => "m_Sprite_Reward_hero_random_5",
            45 => "m_Sprite_Reward_hero_random_45",
            _ => "m_Sprite_Reward_hero_random",
        },
        _ => KindSpriteField(m_rewardType),
    };

    /// <summary>
    /// Empty, non-numeric or out-of-range text gives 0, so "g*500" has id 0; a minus sign is
    /// accepted.
    /// </summary>
    private static int ParseOrZero(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
