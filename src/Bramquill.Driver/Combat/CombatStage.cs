using System.Text.Json;
using Bramquill.Client.Combat;
using Bramquill.Client.Records;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;
using Bramquill.Server.Combat;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Driver.Combat;

/// <summary>
/// A scene that replays one server log on two rows of four plain cards, with the effect pool and the party
/// buff bar's colours: the party below, the other side above.
/// </summary>
public sealed class CombatStage : Component
{
    public const string SceneName = "CombatStage";

    private static CombatOutcome? pending;
    private static string backdropKey = "art/place/arena";

    public StageCombat Combat { get; private set; } = null!;

    public CombatCard[] Side1 { get; } = new CombatCard[4];

    public CombatCard[] Side2 { get; } = new CombatCard[4];

    public CombatOutcome Outcome { get; private set; } = null!;

    public c_combat Log { get; private set; } = new();

    public int Finished { get; private set; }

    /// <summary>Loads the stage for an outcome; call <see cref="Play"/> to start it.</summary>
    public static CombatStage Load(CombatOutcome outcome, string backdrop = "art/place/arena")
    {
        pending = outcome;
        backdropKey = backdrop;

        // The game makes its tween manager at the title, long before a fight; made by the first shield it
        // would cost that frame.
        TBXTweenManager.Instance.Initialize();
        RecordContext.Models = new SkillLookups(SkillLookups.TablesDirectory);
        SceneManager.Register(SceneName, s =>
        {
            var root = new Node("CombatStage").Stretch();
            root.AddComponent<CombatStage>();
            root.SetParent(s.Root);
        });
        var scene = SceneManager.LoadScene(SceneName);
        return scene.Root.GetComponentInChildren<CombatStage>(true)!;
    }

    /// <summary>Hands the cards to the replayer and starts the log.</summary>
    public void Play()
    {
        Combat.NewCombat_init_side1(Side1);
        Combat.NewCombat_init_side2(Side2);
        Combat.NewCombat_start(Log, () => Finished++);
    }

    public CombatCard Card(int side, int slot) => (side == 1 ? Side1 : Side2)[(slot - 1) % 4];

    protected internal override void Construct()
    {
        Outcome = pending ?? throw new InvalidOperationException("No fight to stage.");
        using (var doc = JsonDocument.Parse(Outcome.Log.ToJsonString()))
        {
            Log.ReadFromJSON(doc.RootElement);
        }

        var backdrop = Build.Picture(backdropKey, "Backdrop", nativeSize: false).Stretch();
        var dim = Build.Solid(ThemeColors.Night.WithAlpha(0.35f), "Dim").Stretch();
        node.Add(backdrop, dim);
        for (var i = 0; i < 4; i++)
        {
            Side2[i] = Place(2, i, 300);
            Side1[i] = Place(1, i, -380);
        }

        var party = new Node("PartyBuffs");
        party.AddComponent<BQBuffManager_Party>();
        var icon = new Node("PartyBuff0000");
        icon.AddComponent<BQBuffObj_party>();
        icon.SetActive(false);
        party.Add(icon);
        var replayer = new Node("Combat");
        Combat = replayer.AddComponent<StageCombat>();
        node.Add(party, replayer, BQEffectManager.Build());
    }

    private CombatCard Place(int side, int index, float y)
    {
        var card = CombatCard.Build(side, index);
        var count = Math.Max(1, Log.combat_object.Count(c => c.side == side));
        card.node.At((172 * index) - (86 * (Math.Min(4, count) - 1)), y);
        node.Add(card.node);
        var o = Log.combat_object.Find(c => c.side == side && (c.slot - 1) % 4 == index);
        card.Slot = o?.slot ?? 0;
        if (o != null)
        {
            card.Show(o.name, (o.type == "hero" ? "art/hero/" : "art/Monster/") + o.image);
            card.AttackEffect = RecordContext.Models?.FindHeroModel(o.id)?.attack_effect is { Length: > 0 } effect && o.type == "hero" ? effect : "stab";
            card.HasBanner = o.type == "hero";
        }
        else
        {
            card.node.SetActive(false);
        }

        return card;
    }
}
