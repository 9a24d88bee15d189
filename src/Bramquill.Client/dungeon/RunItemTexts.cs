/*
 * Builds the texts a run item window shows and carries out the discard of an item. A discard goes
 * from the message box to a server request, and local state changes only in the reply handler, so
 * a refusal leaves the item as it was. The comparison is pure text work: it sums signed option
 * values per stat type and colours each total by its sign.
 */
using System.Globalization;

namespace Bramquill.Client.Dungeon;

/// <summary>Shared pieces of the run item windows: the discard question and the stat comparison.</summary>
public static class RunItemTexts
{
    public const string DiscardTitle = "장비 버리기";
    public const string NoHero = "장착할 수 있는 영웅이 없습니다.";
    public const string Equipped = "장비를 장착하였습니다.";
    public const string BackpackTitle = "배낭 확장";
    public const string NoCash = "다이아가 부족합니다.";
    public const string Expanded = "배낭의 1칸이 추가되었습니다.";

    public static string DiscardMessage(BQServerDataType_ModelData.c_equipment? model)
    {
        // A missing model counts as grade 1, which asks for colour degree 0; with no colour source
        // the tag falls back to white and the name to an empty string.
        var c = BQUIDatas.Instance?.GetColorEvolveDegree((model?.grade ?? 1) - 1) ?? Color.white;
        // Colour channels are clamped to 0..1 before scaling, so each gives exactly two hex
        // digits: 0.5 becomes 127.5, rounds to 128 and prints as 80.
        static int B(float v) => (int)Math.Round(Math.Clamp(v, 0, 1) * 255);
        var hex = string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}{3:X2}", B(c.r), B(c.g), B(c.b), B(c.a));
        return string.Format(CultureInfo.InvariantCulture, "<color=#{0}>[{1}]</color>\n\n장비를 버리겠습니까?", hex, model?.name ?? string.Empty);
    }

    /// <summary>Sends the discard and marks the item thrown away when the server agrees.</summary>
    public static void AskDiscard(c_run_equipment item, Node sender, Action onDiscarded)
    {
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox_AnimFrom(DiscardTitle, DiscardMessage(item.GetEquipmentModel()), () =>
            BQNetwork_Packet_0510_equipment_RunEquipmentDiscard.AddSendPacket(
                (code, _) =>
                {
                    if (code != 200)
                    {
                        return;
                    }

                    // The flag is set before the dungeon screen refreshes, so the refresh already
                    // sees the item as discarded; the caller's callback runs last.
                    item.is_discarded = true;
                    BQUIDungeon.Instance?.SetUIContents();
                    onDiscarded();
                },
                item.id),
            null,
            sender);
    }

    /// <summary>One line a stat: the offered item's options less the worn one's, green up and red down.</summary>
    public static string Comparison(c_run_equipment offered, c_run_equipment current)
    {
        // A list rather than a dictionary keeps the stats in the order they are first met, the
        // offered item's first.
        var sums = new List<(string Type, float Value)>();
        void Add(c_run_equipment item, float sign)
        {
            var model = item.GetEquipmentModel();
            if (model == null)
            {
                return;
            }

            for (var i = 0; i < model.GetOptionCount(); i++)
            {
                var type = model.GetOptionType(i);
                // Each item's options are taken at its own reinforce level.
                var value = model.GetOptionValue(i, item.reinforce) * sign;
                var at = sums.FindIndex(s => s.Type == type);
                if (at < 0)
                {
                    sums.Add((type, value));
                }
                else
                {
                    sums[at] = (type, sums[at].Value + value);
                }
            }
        }

        Add(offered, 1);
        // Subtracting the worn item leaves the difference: 12 offered against 20 worn gives -8 in
        // red, a stat only the worn item has shows as a pure loss, and an exact tie stays
        // uncoloured.
        Add(current, -1);
        return string.Join("\n", sums.Select(s =>
        {
            var text = BQServerDataType_other.GetStatValueString(s.Type, s.Value, false);
            return s.Value > 0 ? "<color=#00ff00ff>" + text + "</color>" : s.Value < 0 ? "<color=#ff0000ff>" + text + "</color>" : text;
        }));
    }
}
