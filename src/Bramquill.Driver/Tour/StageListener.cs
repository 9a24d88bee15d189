using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>Stands for the screen that holds the widgets of the stage: it notes what they tell it.</summary>
public sealed class StageListener : Component
{
    public List<string> Heard { get; } = [];

    // The cards and slots send the handler names the game's screens answer to.
#pragma warning disable CA1707
    public void OnButtonClick_Hero(Node sender) => Heard.Add("hero " + sender.GetComponent<BQUICard_hero>()?.HeroId);

    public void OnButtonClick_Item(Node sender) => Heard.Add("item " + sender.GetComponent<BQUIItemSlot>()?.Equipment?.id);
#pragma warning restore CA1707

    public void OnChangedCategory(BQUICategory category) => Heard.Add("category " + category.GetCurrentCategoryTypeName());
}
