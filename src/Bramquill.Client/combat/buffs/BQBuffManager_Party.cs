using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.Combat;

/// <summary>
/// The row of the party's run effects on the exploration screen: shrine, trap and skill effects of a dungeon
/// run, or the shrine effects of a labyrinth run, one icon an entry. Its colours also colour the buff trails.
/// </summary>
public sealed class BQBuffManager_Party : Component
{
    private static BQBuffManager_Party? m_instance;

    public BQBuffObj_party m_PartyBuff = null!;
    public Color m_Color_buff = Color.Hex("#7fe3ff");
    public Color m_Color_debuff = Color.Hex("#ff7a6b");
    public Color m_Color_abnormality = Color.Hex("#ffd54a");
    public Sprite? m_Sprite_icon_ap;
    public Sprite? m_Sprite_icon_dp;
    public Sprite? m_Sprite_icon_sp;
    public Sprite? m_Sprite_icon_as;
    public Sprite? m_Sprite_icon_ev;
    public Sprite? m_Sprite_icon_skill_prob;
    public Sprite? m_Sprite_icon_gold;
    public List<BQBuffObj_party> m_listPartyBuff = [];

    /// <summary>The exploration screen's row, whose colours every combat screen's trails take.</summary>
    public static BQBuffManager_Party? Instance => m_instance == null ? null : m_instance;

    /// <summary>Set by the exploration screen while it runs a labyrinth: the labyrinth's shrines show, without turns.</summary>
    public bool IsLabyrinth { get; set; }

    protected override void Construct() => m_instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_instance, this))
        {
            m_instance = null;
        }
    }

    public void StartNewDungeon() => HideAll();

    public void EndDungeon() => HideAll();

    /// <summary>The run's effects from the store in force; new icons stand in list order, old ones stay where they are.</summary>
    public void RefreshBuffs() => RefreshBuffs(IsLabyrinth
        ? BQGameData.Instance.LabyrinthData.ListLabyrinthShrine
        : BQGameData.Instance.DungeonData.ListRunEffect);

    public void RefreshBuffs(IReadOnlyList<c_run_effect> effects)
    {
        foreach (var icon in m_listPartyBuff.Where(i => i.IsAlive()))
        {
            icon.SetNotRefreshed(true);
        }

        for (var e = effects.Count - 1; e >= 0; e--)
        {
            var effect = effects[e];
            if (!effect.NeedShowIcon() || effect.left_turn <= 0)
            {
                continue;
            }

            for (var i = effect.m_listEffect.ListType.Count - 1; i >= 0; i--)
            {
                var shown = m_listPartyBuff.Find(b => b.IsAlive() && b.IsSameBuff(effect, i));
                if (shown != null)
                {
                    shown.SetContent(effect);
                    continue;
                }

                var icon = getNewBuff();
                icon.node.SetAsFirstSibling();
                icon.StartPartyEffect(effect, i);
            }
        }

        foreach (var icon in m_listPartyBuff.Where(i => i.IsAlive() && i.GetNotRefreshed()))
        {
            icon.SetNotRefreshed(false);
            icon.HideBuff(true);
        }
    }

    public Sprite? Picture(string? type) => type switch
    {
        "ap" => m_Sprite_icon_ap,
        "dp" or "abnorm_reg" => m_Sprite_icon_dp,
        "sp" => m_Sprite_icon_sp,
        "as" => m_Sprite_icon_as,
        "ev" => m_Sprite_icon_ev,
        "skill_prob" => m_Sprite_icon_skill_prob,
        "gain_gold" => m_Sprite_icon_gold,
        _ => null,
    };

    private BQBuffObj_party getNewBuff() => IconPool.Take(m_listPartyBuff, m_PartyBuff);

    private void HideAll()
    {
        foreach (var icon in m_listPartyBuff.Where(i => i.BuffState != BQBuffObj.eState.none))
        {
            icon.setState_none();
        }
    }
}
