/*
 * Builds the node tree of the reinforce outcome panel in code and hands back its root, with the
 * component that drives it in the out parameter. State makes the four state groups, which start
 * hidden and lie on one stage with the anvil, item slot, hammer and sparks. The component is added
 * after the nodes exist, then its fields are filled by hand, so its methods may run only once
 * Layout has returned. The buttons name their handlers as strings taken with nameof.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_FieldPopUp_EquipmentReinforce_Result
{
    /// <summary>The item on the anvil under the hammer, the sparks, and the four states' words and buttons.</summary>
    public static Node Layout(out BQUIWindow_FieldPopUp_EquipmentReinforce_Result result)
    {
        var root = new Node("Win_Result").Fill();
        root.Add(Theme.Dim());
        var stage = Theme.DarkPanel().Named("Stage").Size(600, 760).At(0, 0);
        // Its face meets the slot's foot, so the item lies on it rather than floating over it.
        var anvil = Theme.Picture("art/reinforce/anvil", 300, 170, "Image_Anvil").Anchor(0.5f, 0.5f, 0, -84);
        var slot = BQUIItemSlot.SlotLayout(out var itemSlot, string.Empty, "ItemSlot_Result").Anchor(0.5f, 0.5f, 0, 0);
        GrowthLayouts.ShowOnly(slot);
        var hammer = Theme.Picture("art/reinforce/hammer", out var hammerImage, 170, 170, "Image_Hammer").Anchor(0.5f, 0.5f, 110, 120);
        // startTweens turns this node about Z, so the pivot sets the point the hammer swings
        // around, near a corner instead of the middle.
        hammer.pivot = new System.Numerics.Vector2(0.85f, 0.15f);
        var sparks = new Node("PS_Process").Size(10, 10).Anchor(0.5f, 0.5f, 0, 30);
        var ps = sparks.AddComponent<ParticleSystem>();
        // Update starts the sparks when a strike time is crossed, so they must not play by
        // themselves when the panel appears.
        ps.playOnAwake = false;
        // With a rate of 0, the burst is the whole effect: 30 particles for each Play.
        ps.burst = 30;
        ps.rateOverTime = 0;
        ps.duration = 0.4f;
        ps.speed = new System.Numerics.Vector2(120, 260);
        ps.angle = new System.Numerics.Vector2(20, 160);
        ps.gravity = -300;
        ps.size = new System.Numerics.Vector2(6, 12);
        ps.color = ThemeColors.ReinforceSparks;

        var process = State("GO_Process", "강화 중...", ThemeColors.Light, Theme.Button("건너뛰기", nameof(OnButtonClick_skip), ButtonKind.Grey, 220, 72, "Button_skip"));
        // OnButtonClick compares the sender's name with the three "_ok" names given here; renaming
        // a button on one side alone makes it do nothing.
        var succeeded = State("GO_Succeeded", "강화 성공!", ThemeColors.Gold, Theme.Button("확인", nameof(OnButtonClick), ButtonKind.Gold, 220, 72, "Button_succeeded_ok"));
        var failed = State("GO_Failed", "강화 실패", ThemeColors.ReinforceFailed, Theme.Button("확인", nameof(OnButtonClick), ButtonKind.Blue, 220, 72, "Button_failed_ok"));
        // Kept apart from the destroyed group's words because changeState switches it separately,
        // by whether there are shards to show.
        var shardGroup = GrowthLayouts.IconText("art/money/equip_shard", "Text_EquipShard", out var shardText, 44, light: true).Named("GO_EquipShard").Size(200, 44).Anchor(0.5f, 0, 0, 110);
        shardText.color = ThemeColors.Gold;
        var destroyed = State("GO_Destroyed", "장비 파괴", ThemeColors.Red, Theme.Button("확인", nameof(OnButtonClick), ButtonKind.Red, 220, 72, "Button_destroyed_ok"));
        destroyed.Add(shardGroup);
        // The groups must start hidden here: the component begins in None, and changeState(None)
        // returns early without touching them.
        stage.Add(anvil, slot, sparks.Free(), hammer, process.Hidden(), succeeded.Hidden(), failed.Hidden(), destroyed.Hidden());
        root.Add(stage);

        result = root.AddComponent<BQUIWindow_FieldPopUp_EquipmentReinforce_Result>();
        result.m_ItemSlot_Result = itemSlot;
        result.m_GO_Process = process;
        result.m_GO_Succeeded = succeeded;
        result.m_GO_Failed = failed;
        result.m_GO_Destroyed = destroyed;
        result.m_GO_EquipShard = shardGroup;
        result.m_Text_EquipShard = shardText;
        result.m_AudioClip_Process = Resources.LoadClip("sound/fx/reinforce_process");
        result.m_AudioClip_Success = Resources.LoadClip("sound/fx/reinforce_success");
        result.m_AudioClip_Fail = Resources.LoadClip("sound/fx/reinforce_fail");
        result.m_AudioClip_Destroyed = Resources.LoadClip("sound/fx/reinforce_destroyed");
        result.m_Image_Hammer = hammerImage;
        result.m_Sprite_Hammer = Resources.LoadSprite("art/reinforce/hammer");
        result.m_Sprite_Hammer_gold = Resources.LoadSprite("art/reinforce/hammer_gold");
        result.m_PS_Process = ps;
        // The hammering has its own source so that a skip can stop it midway; the outcome sounds
        // go through TBXSoundManager.
        result.m_AudioSource_Process = root.AddComponent<AudioSource>();
        result.m_AudioSource_Process.clip = result.m_AudioClip_Process;
        return root;
    }

    /// <summary>A state's words at the top and its button at the foot of the stage.</summary>
    private static Node State(string name, string words, Color colour, Node button)
    {
        // The name also makes the title's, so "GO_Failed" holds a label called "Text_GO_Failed".
        var state = new Node(name).Fill();
        var title = Theme.Title(words, out var titleLabel, "Text_" + name).Size(560, 70).Anchor(0.5f, 1, 0, -30);
        titleLabel.color = colour;
        state.Add(title, button.Anchor(0.5f, 0, 0, 24));
        return state;
    }
}
