using Bramquill.Client.State;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// A resource counter: every live counter of one kind sits in the kind's list and is rewritten together with
/// the others from one formatted text whenever the store receives new values.
/// </summary>
public abstract class ResourceCounter<TSelf> : Component
    where TSelf : ResourceCounter<TSelf>
{
    public static readonly List<TSelf> g_ListComponent = [];

    /// <summary>Forgets every counter of this kind; the main scene's end calls it.</summary>
    public static void ClearAll() => g_ListComponent.Clear();

    protected static BQGameData_PlayerData Player => BQGameData.Instance.PlayerData;

    /// <summary>Whether the player record has arrived.</summary>
    protected static bool PlayerLoaded => Player.Player.id > 0;

    /// <summary>Whether the equipment-material record has arrived.</summary>
    protected static bool PlayerEquipmentLoaded => Player.PlayerEquipment.player_id > 0;

    /// <summary>Writes the text into every registered counter.</summary>
    protected static void WriteAll(string strText)
    {
        foreach (var counter in g_ListComponent)
        {
            if (counter.MainText is { } label)
            {
                label.text = strText;
            }
        }
    }

    /// <summary>The text field the counter writes.</summary>
    protected abstract Label? MainText { get; }

    /// <summary>The kind's own refresh, run when a counter joins the scene.</summary>
    protected abstract void RefreshKind();

    protected override void Construct()
    {
        g_ListComponent.Add((TSelf)this);
        RefreshKind();
    }

    protected override void OnDestroy() => g_ListComponent.Remove((TSelf)this);
}
