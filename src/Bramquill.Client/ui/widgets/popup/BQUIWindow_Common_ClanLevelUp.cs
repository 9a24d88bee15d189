using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// Announces a rise of the player's (clan) level: the new level, the food just granted (shown once), the new
/// food capacity and hero level cap; reports the milestone levels to analytics.
/// </summary>
public sealed partial class BQUIWindow_Common_ClanLevelUp : BQUIwindow
{
    public Label? m_Text_Level;
    public Label? m_Text_AddedFood;
    public Label? m_Text_MaxFood;
    public Label? m_Text_MaxHeroLevel;

    /// <summary>The food line's row: a level-up that found the larder full grants none, and an icon alone read as a fault.</summary>
    public Node? m_GO_AddedFood;
    public windowDelegate? m_delegateFinished;

    public void ShowWindow_ClanLevelUp(windowDelegate? onFinished)
    {
        m_delegateFinished = onFinished;
        ShowWindow();
        WidgetHooks.CheckShowBonusEXP();
    }

    /// <summary>The analytics event of a level, or none for levels that are no milestone.</summary>
    public static BQAnalytics.eEvent? LevelEvent(int level) => level switch
    {
        >= 1 and <= 10 => BQAnalytics.eEvent.level_1 + (level - 1),
        15 => BQAnalytics.eEvent.level_15,
        20 => BQAnalytics.eEvent.level_20,
        25 => BQAnalytics.eEvent.level_25,
        30 => BQAnalytics.eEvent.level_30,
        35 => BQAnalytics.eEvent.level_35,
        40 => BQAnalytics.eEvent.level_40,
        45 => BQAnalytics.eEvent.level_45,
        50 => BQAnalytics.eEvent.level_50,
        _ => null,
    };

    protected override void onStartWindow()
    {
        var player = BQGameData.Instance.PlayerData.Player;
        var model = BQGameData.Instance.ModelData.FindPlayerLevelModel(player.level);
        if (model == null)
        {
            Debug.LogError("ClanLevelUp level not found : " + player.level);
            return;
        }

        SetText(m_Text_Level, Format("{0:n0}", model.level));
        var food = player.m_nLevelUp_AddedFood;
        SetText(m_Text_AddedFood, food > 0 ? Format("식량 +{0:n0}", food) : string.Empty);
        m_GO_AddedFood?.SetActive(food > 0);
        player.m_nLevelUp_AddedFood = 0;
        SetText(m_Text_MaxFood, Format("보유 가능 식량 {0:n0}", model.max_food));
        SetText(m_Text_MaxHeroLevel, Format("영웅 최대 레벨 {0:n0}", model.max_enhance));
        if (LevelEvent(model.level) is { } e)
        {
            BQAnalytics.Instance.MakeEvent(e);
        }
    }

    protected override void onEndWindow()
    {
        var onFinished = m_delegateFinished;
        m_delegateFinished = null;
        onFinished?.Invoke();
    }

    private static string Format(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }
}
