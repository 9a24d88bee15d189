using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Dungeon;

/// <summary>A room's monster group: one view at the front and two behind at the sides.</summary>
public static class MonsterLayout
{
    public const float ViewWidth = 330;
    public const float ViewHeight = 340;

    // The two behind stand wide enough apart that a broad monster's wing keeps clear of the evade button between them.
    private static readonly Vector2[] Places = [new(0, -356), new(-220, -230), new(220, -230)];

    public static Node Party(out BQUIDungeon_MonsterParty party)
    {
        var root = new Node("MonsterParty").Fill(0, 0, 0, 0);
        party = root.AddComponent<BQUIDungeon_MonsterParty>();
        var views = new List<BQUIDungeon_Monster>();
        for (var i = Places.Length - 1; i >= 0; i--)
        {
            var view = View(i, party);
            view.node.At(Places[i].X, Places[i].Y + 150);
            views.Insert(0, view);
            root.Add(view.node);
        }

        party.m_ArrayMonster = [.. views];
        party.m_Mon0Pos_party = new Vector2(0, -356 + 150);
        party.m_Mon0Pos_solo = new Vector2(0, -306 + 150);
        return root;
    }

    private static BQUIDungeon_Monster View(int index, BQUIDungeon_MonsterParty party)
    {
        var root = new Node(string.Format(CultureInfo.InvariantCulture, "Monster{0:0000}", index)).Size(ViewWidth, ViewHeight);
        var monster = root.AddComponent<BQUIDungeon_Monster>();
        var body = new Node("GO_MonsterBody").Fill();
        var anim = new Node("Anim").Fill();
        var move = new Node("RT_MoveScript").Fill();
        var picture = new Node("RawImage_Monster").Size(ViewWidth - 30, ViewHeight - 60).Anchor(0.5f, 0, 0, 40);
        var image = picture.AddComponent<Image>();
        image.preserveAspect = true;
        image.raycastTarget = false;
        move.Add(picture);
        anim.Add(move);
        body.Add(anim);
        var receiver = anim.AddComponent<BQUIDungeon_Monster_AnimEventReceiver>();
        receiver.m_MonsterParty = party;
        receiver.m_nSlot = index + 1;
        monster.m_Animator = Animations(anim);
        // The two behind have shorter bars, which end short of the one in front, even while an attacker is drawn over the rest.
        var front = index == 0;
        var hp = Theme.Gauge(out monster.m_Gauge, "red", front ? 190 : 136, 18, "GO_Gauge").Anchor(0.5f, 0, 0, 14);
        var delay = Theme.Gauge(out monster.m_Image_delayGauge, "gold", front ? 150 : 110, 10, "GO_delayGauge").Anchor(0.5f, 0, 0, 0);
        // The right-hand view reaches past the canvas edge, so it carries its marks on its inner side.
        var regist = new Node("GO_regist").Size(100, 40);
        _ = Places[index].X > 0 ? regist.Anchor(0, 0, 20, 36) : regist.Anchor(1, 0, -20, 36);
        var phy = Theme.Picture("art/combat/atk_physical", 36, 36, "GO_regist_phy").Anchor(0, 0.5f, 0, 0);
        var mag = Theme.Picture("art/combat/atk_magical", 36, 36, "GO_regist_mag").Anchor(1, 0.5f, 0, 0);
        regist.Add(phy, mag);
        var buffs = CombatantIcons.Row("BuffManager", out var template, out var markers, 36);
        buffs.Anchor(0.5f, 1, 0, -10);
        var manager = buffs.AddComponent<BQBuffManager_Monster>();
        manager.m_MonsterBuff = template;
        manager.m_ArrayAbnormality = markers;
        body.Add(hp, delay, regist, buffs);
        root.Add(body);
        monster.m_GO_MonsterBody = body;
        monster.m_RawImage_Monster = image;
        monster.m_RT_MoveScript = move;
        monster.m_GO_Gauge = hp;
        monster.m_GO_delayGauge = delay;
        monster.m_GO_regist = regist;
        monster.m_GO_regist_phy = phy;
        monster.m_GO_regist_mag = mag;
        monster.m_BuffManager = manager;
        return monster;
    }

    /// <summary>Waiting it breathes; attacking it lunges towards the party and comes to the front of the group.</summary>
    private static Animator Animations(Node anim)
    {
        var animator = anim.AddComponent<Animator>();
        animator.Add(new AnimationClip("wait", 1.6f, loop: true)
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.ScaleY, (0, 1), (0.8f, 1.03f), (1.6f, 1))));
        animator.Add(new AnimationClip("attack_start", 0.18f)
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.PositionY, (0, 0), (0.18f, -70)))
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.Scale, (0, 1), (0.18f, 1.18f)))
            .Event(0, "onAnimationEvent_change_hiearachy_top"));
        animator.Add(new AnimationClip("attack_end", 0.22f)
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.PositionY, (0, -70), (0.22f, 0)))
            .Track(new AnimationTrack(string.Empty, AnimatedProperty.Scale, (0, 1.18f), (0.22f, 1)))
            .Event(0.22f, "onAnimationEvent_change_hiearachy_default"));
        animator.defaultClip = "wait";
        return animator;
    }
}
