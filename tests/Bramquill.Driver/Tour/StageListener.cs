using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>Stands for the screen that holds the widgets of the stage: it notes what they tell it.</summary>
public sealed class StageListener : Component
{
    public List<string> Heard { get; } = [];

    public void OnButtonClick_Hero(Node sender) => Heard.Add("hero " + sender.GetComponent<BQUICard_hero>()?.HeroId);

    public void OnButtonClick_Item(Node sender) => Heard.Add("item " + sender.GetComponent<BQUIItemSlot>()?.Equipment?.id);

    public void OnChangedCategory(BQUICategory category) => Heard.Add("category " + category.GetCurrentCategoryTypeName());
}
