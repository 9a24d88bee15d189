namespace Bramquill.Client.Services;

/// <summary>A leaderboard row bound to one kind of record.</summary>
public abstract class BQUIWindow_Field_Ranking_row<T> : BQUIWindow_Field_Ranking_row
    where T : class, IBQRankingRecord
{
    public T? m_rank_data;

    public T? RankData => m_rank_data;

    public override int BoundPlayerId => m_rank_data?.PlayerId ?? 0;

    /// <summary>Binds the record; its texts are filled when the row next comes near the view.</summary>
    public void SetContent(T record)
    {
        onRebind(m_rank_data, record);
        m_rank_data = record;
        hideContent();
    }

    public override void ClearContent()
    {
        m_rank_data = null;
        hideContent();
        onCleared();
    }

    protected override (int Rank, string Name) RankAndName() => (m_rank_data?.Place ?? 0, m_rank_data?.GetRankerName() ?? string.Empty);

    protected virtual void onRebind(T? previous, T record)
    {
    }

    protected virtual void onCleared()
    {
    }
}
