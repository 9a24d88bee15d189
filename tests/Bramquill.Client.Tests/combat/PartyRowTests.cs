/*
 * Checks the row of party buff icons against lists of run effects: which entries get an icon, in
 * what order, with what text and picture, and how an icon leaves. The constructor wires up a row
 * and its icon template by hand, RefreshBuffs is then called with effects read from JSON by
 * Effect, and Shown returns the live icons in the order they appear on screen.
 */
using System.Text.Json;
using Bramquill.Client.Combat;
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.Tests.Combat;

public sealed class PartyRowTests : EngineFixture
{
    private readonly BQBuffManager_Party row;
    private readonly Sprite ap;
    private readonly Sprite dp;

    public PartyRowTests()
    {
        Resources.Index(Resources.FindAssetFolder()!);
        ap = Resources.LoadSprite("art/stat/ap")!;
        dp = Resources.LoadSprite("art/stat/dp")!;
        var n = Make("PartyBuffs");
        row = n.AddComponent<BQBuffManager_Party>();
        row.m_Sprite_icon_ap = ap;
        row.m_Sprite_icon_dp = dp;
        var icon = new Node("PartyBuff0000");
        var template = icon.AddComponent<BQBuffObj_party>();
        template.m_Manager = row;
        template.m_Image_buff = icon.AddChild("Icon").AddComponent<Image>();
        template.m_Image_border = icon.AddChild("Border").AddComponent<Image>();
        template.m_Text_turn = icon.AddChild("Turn").AddComponent<Label>();
        template.m_Text_value = icon.AddChild("Value").AddComponent<Label>();
        // The template is switched off before it joins the row, so it never appears as an icon
        // itself.
        icon.SetActive(false);
        n.Add(icon);
        row.m_PartyBuff = template;
    }

    [Fact]
    public void Each_entry_of_a_shown_effect_gets_an_icon_in_list_order_with_its_value_and_turns()
    {
        // The first effect has two entries and so gives two icons, both with its 3 turns; the
        // "detect" effect gives none. A fraction becomes a signed percentage, 0.2 to +20%, and 100
        // turns are shown as no number at all. No picture was set for "ev", so its sprite is null.
        row.RefreshBuffs([Effect("shrine", 1, "buff", "ap:0.2,dp:-0.1", 3), Effect("trap", 2, "detect", "chest", 5), Effect("shrine", 3, "buff", "ev:0.1", 100)]);

        var icons = Shown();
        Assert.Equal(["+20%", "-10%", "+10%"], icons.Select(i => i.m_Text_value.text));
        Assert.Equal(["3", "3", ""], icons.Select(i => i.m_Text_turn.text));
        Assert.Equal([ap, dp, null], icons.Select(i => i.m_Image_buff.sprite));
    }

    [Fact]
    public void A_spent_effect_leaves_at_the_next_refresh_and_a_labyrinth_shows_no_turns()
    {
        var effect = Effect("shrine", 1, "buff", "ap:0.2", 2);
        row.RefreshBuffs([effect]);
        var icon = Shown().Single();
        // The same record is changed in place, so the refresh sees a known effect with no turns
        // left and starts hiding its icon.
        effect.left_turn = 0;
        row.RefreshBuffs([effect]);
        Assert.Equal(Bramquill.Client.Combat.BQBuffObj.eState.anim_hide, icon.BuffState);

        row.IsLabyrinth = true;
        row.RefreshBuffs([Effect("", 4, "buff", "sp:0.15", 1)]);
        // Single also proves that the icon being hidden no longer counts as alive. The one turn
        // left is not written, because the row is in a labyrinth.
        Assert.Equal("", Shown().Single().m_Text_turn.text);
    }

    private List<BQBuffObj_party> Shown() =>
        [.. row.m_listPartyBuff.Where(i => i.IsAlive()).OrderBy(i => i.node.GetSiblingIndex())];

    private static c_run_effect Effect(string source, int id, string type, string effect, int turns)
    {
        // The property names of the anonymous object become the JSON keys, so they must match the
        // names the record reads.
        using var doc = JsonDocument.Parse(JsonSerializer.Serialize(new { source, id, type, effect_string = effect, left_turn = turns }));
        var e = new c_run_effect();
        e.ReadFromJSON(doc.RootElement);
        return e;
    }
}
