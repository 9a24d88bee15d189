/*
 * Shows a single entry of a run effect, known by the effect's source, its id and the entry's
 * index. The party manager's refresh matches icons through IsSameBuff, then calls SetContent on a
 * match or StartPartyEffect on a pooled icon. m_Manager must be set before either, since colours,
 * pictures and the labyrinth flag come from it.
 */
using System.Globalization;
using static Bramquill.Client.Records.BQServerDataType_DungeonData;

namespace Bramquill.Client.Combat;

/// <summary>One entry of a run effect in the party row: its picture, value and turns left.</summary>
public sealed class BQBuffObj_party : BQBuffObj
{
    public BQBuffManager_Party m_Manager = null!;
    public Image m_Image_buff = null!;
    public Image m_Image_border = null!;
    public Label m_Text_turn = null!;
    public Label m_Text_value = null!;

    public string RunEffect_source { get; private set; } = string.Empty;

    public int RunEffect_id { get; private set; }

    public int RunEffect_listEffectIdx { get; private set; }

    public void StartPartyEffect(c_run_effect effect, int entryIndex)
    {
        RunEffect_source = effect.source;
        RunEffect_id = effect.id;
        RunEffect_listEffectIdx = entryIndex;
        // Needs the entry index stored above, which picks the value and picture.
        SetContent(effect);
        ShowBuff(true);
    }

    public bool IsSameBuff(c_run_effect effect, int entryIndex) =>
        RunEffect_source == effect.source && RunEffect_id == effect.id && RunEffect_listEffectIdx == entryIndex;

    public void SetContent(c_run_effect effect)
    {
        // Taking the mark off keeps the icon: the refresh hides those still marked at its end.
        SetNotRefreshed(false);
        m_Text_turn.text = !m_Manager.IsLabyrinth && effect.left_turn is >= 0 and <= 99
            ? effect.left_turn.ToString(CultureInfo.InvariantCulture)
            : string.Empty;
        var debuff = effect.type == "debuff";
        var frames = BuffFrames.Current;
        m_Image_border.sprite = debuff ? frames.Debuff : frames.Buff;
        m_Text_value.color = debuff ? m_Manager.m_Color_debuff : m_Manager.m_Color_buff;
        var entries = effect.m_listEffect.ListType;
        // If the effect's list has become shorter than the index, the icon shows "+0%" and no
        // picture.
        var entry = RunEffect_listEffectIdx < entries.Count ? entries[RunEffect_listEffectIdx] : null;
        var v = entry?.Value ?? 0;
        var r = TBXGUtility.RoundToInt(v * 100);
        // Only the plus is added by hand: 0.15 gives "+15%", -0.2 gives "-20%".
        m_Text_value.text = v >= 0 ? string.Create(CultureInfo.InvariantCulture, $"+{r}%") : string.Create(CultureInfo.InvariantCulture, $"{r}%");
        m_Image_buff.sprite = m_Manager.Picture(entry?.Type);
        m_Image_buff.enabled = m_Image_buff.sprite != null;
    }
}
