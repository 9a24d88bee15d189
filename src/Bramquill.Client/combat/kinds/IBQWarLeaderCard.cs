namespace Bramquill.Client.Combat;

/// <summary>A leader card of the war screen's row: a hero by id, in colour or grey.</summary>
public interface IBQWarLeaderCard
{
    void SetCard_Hero_id(int nHeroId);

    /// <summary>0 in colour, 1 grey.</summary>
    float GreyProgress { set; }
}
