/*
 * Sends finished achievements and the player's level to the games service, but only once the list
 * of completed achievements has loaded. LoadCompletedAchievements, started after a sign-in, moves
 * the shared request state to RequestStarted and then to Succeeded or Failed, and both report
 * methods return at once in any state but Succeeded. The completed list and the last accepted
 * level keep repeats from being sent; accepted reports update them and a new load resets them.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

public sealed partial class BQGameService
{
    /// <summary>Reports one game achievement by its name, once the completed list has loaded.</summary>
    public void ReportAchievementComplete(string strID)
    {
        if (m_achievementRequestState != eRequestState.Succeeded)
        {
            return;
        }

        var strGpgsID = PlayGamesCatalog.Current.IdOf(strID);
        if (strGpgsID.Length == 0)
        {
            // A name without a registration has nothing to report to.
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "ReportAchievementComplete no id : ({0})", strID));
            return;
        }

        if (m_listCompletedAchievement.Contains(strGpgsID))
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "ReportAchievementComplete already completed : ({0}, {1})", strID, strGpgsID));
            return;
        }

        Service.ReportProgress(strGpgsID, 100.0, bSuccess =>
        {
            // Two reports of one achievement can both be under way before the first is answered,
            // so the list is checked again to keep the id from being added twice.
            if (bSuccess && !m_listCompletedAchievement.Contains(strGpgsID))
            {
                m_listCompletedAchievement.Add(strGpgsID);
            }

            Debug.Log(string.Format(CultureInfo.InvariantCulture, "ReportAchievementComplete({0}, {1}) : {2}", strID, strGpgsID, bSuccess));
        });
    }

    /// <summary>Reports the player's level to the level leaderboard when it is higher than the last one accepted.</summary>
    public void ReportClanLevel(long lClanLevel)
    {
        if (m_achievementRequestState != eRequestState.Succeeded || lClanLevel <= m_lLastReportedClanLevel)
        {
            return;
        }

        var strLeaderboardID = PlayGamesCatalog.Current.IdOf(c_strClanLevel);
        Service.ReportScore(lClanLevel, strLeaderboardID, bSuccess =>
        {
            if (bSuccess)
            {
                // Raised only on acceptance: with 12 accepted, another 12 is dropped and 13 is
                // sent, and if 13 is refused the mark stays at 12, so 13 can be sent again.
                m_lLastReportedClanLevel = lClanLevel;
            }

            Debug.Log(string.Format(CultureInfo.InvariantCulture, "ReportFameLevel {0} : {1} {2}", strLeaderboardID, lClanLevel, bSuccess));
        });
    }

    private void LoadCompletedAchievements()
    {
        m_achievementRequestState = eRequestState.RequestStarted;
        m_listCompletedAchievement.Clear();
        // Back at zero, the mark lets a level of 1 or more be reported again after this sign-in.
        m_lLastReportedClanLevel = 0;
        Service.LoadAchievements(list =>
        {
            if (list == null)
            {
                Debug.Log("Couldn't load achievement list");
                m_achievementRequestState = eRequestState.Failed;
                return;
            }

            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Successfully loaded achievement list. Count={0}.", list.Count));
            foreach (var a in list)
            {
                if (a.Completed)
                {
                    m_listCompletedAchievement.Add(a.Id);
                }
            }

            // Set last, so that reports open only when the list is filled.
            m_achievementRequestState = eRequestState.Succeeded;
        });
    }
}
