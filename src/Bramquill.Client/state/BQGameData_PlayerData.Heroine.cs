/*
 * Applies server replies about heroines to the player's data, either as a page or as one heroine
 * with an optional message. Both setters also take the boutique when the reply carries it, and
 * finish by reporting achievements, which needs the heroine list already updated.
 */
using System.Globalization;
using System.Text.Json;

namespace Bramquill.Client.State;

// Heroines: the page, single changes with their favour messages, and the favour achievements.
public sealed partial class BQGameData_PlayerData
{
    public void SetHeroineDatas(JsonElement jo)
    {
        HeroineDataNeedsRefresh = false;
        // The full list takes precedence; a single "heroine" is read only when the reply has no
        // "heroine_list".
        if (!jo.Field("heroine_list").IsNothing())
        {
            BQServerDataType.MakeListFromJSON(m_listHeroine, jo.Field("heroine_list"));
        }
        else if (!jo.Field("heroine").IsNothing())
        {
            BQServerDataType.AddToListFromJSON(m_listHeroine, jo.Field("heroine"));
        }

        if (!jo.Field("boutique").IsNothing())
        {
            m_playerBoutique.ReadFromJSON(jo.Field("boutique"));
        }

        reportHeroineAchievement();
    }

    public void SetOneHeroineData(JsonElement jo, bool bShowFavorabilityUp)
    {
        var heroine = jo.Field("heroine");
        if (!heroine.IsNothing())
        {
            var nHeroineID = JsonValues.ToInt(heroine.Field("heroine_id"));
            var before = FindHeroine(nHeroineID);
            // Copied before the merge because the gain is read from the same object afterwards:
            // 120 before and 150 after gives 30. A gain of 0 or less shows no message.
            var nPrevFavorability = before?.favorability ?? 0;
            BQServerDataType.AddToListFromJSON(m_listHeroine, heroine);
            var face = Root.ModelData.FindHeroineModel(nHeroineID)?.GetHeroSprite();
            if (before != null)
            {
                var nGain = before.favorability - nPrevFavorability;
                if (nGain > 0 && bShowFavorabilityUp)
                {
                    var strText = string.Format(CultureInfo.InvariantCulture, "호감도 증가 {0:n0}", nGain);

                    // A new stage goes on the message's second line, where the message has room for it.
                    var strStage = before.is_level_up
                        ? string.Format(CultureInfo.InvariantCulture, "호감도 <{0}> 단계로 변함", before.FindCurrentFavorabilityModel()?.explain ?? string.Empty)
                        : string.Empty;
                    UI.ShowQuestMessage(QuestMessageKind.Heroine, face, strText, strStage);
                }
            }
            else
            {
                if (bShowFavorabilityUp)
                {
                    UI.ShowQuestMessage(QuestMessageKind.Heroine, face, "새로운 히로인을 만났습니다.", string.Empty);
                }

                // Runs for a newly met heroine even when messages are turned off.
                Root.HeroineRequestData.SetNeedRefresh();
            }
        }

        if (!jo.Field("boutique").IsNothing())
        {
            m_playerBoutique.ReadFromJSON(jo.Field("boutique"));
        }

        reportHeroineAchievement();
    }

    private void reportHeroineAchievement()
    {
        foreach (var heroine in m_listHeroine)
        {
            // Only levels 2 to 6 report anything; level 1 has no finished stage to name.
            if (heroine.favorability_level is < 2 or > 6)
            {
                continue;
            }

            // Reports the stages below the current one: heroine 3 at level 4 gives h3_fav1,
            // h3_fav2 and h3_fav3. Nothing records what was sent, so later calls report the same
            // names again.
            for (var i = 1; i < heroine.favorability_level; i++)
            {
                UI.ReportAchievementComplete(string.Format(CultureInfo.InvariantCulture, "h{0}_fav{1}", heroine.heroine_id, i));
            }
        }
    }
}
