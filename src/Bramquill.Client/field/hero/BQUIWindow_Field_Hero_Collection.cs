/*
 * Fills the collection's cards from the hero models each time it is shown, building them on the
 * first showing and reusing them later. A tapped card is traced back to its model, which goes to
 * FieldWindows.HeroDetailPopup.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>Every hero of the game, newest model first, in colour when owned and grey when not.</summary>
public sealed class BQUIWindow_Field_Hero_Collection : Component
{
    public const string CountFormat = "보유중인 영웅 : {0}/{1}";

    public BQUICard_hero m_HeroCard_0000 = null!;
    public Label m_Text_HeroCount = null!;
    public readonly List<BQUICard_hero> m_listHero = [];

    public void ShowHeroCollection()
    {
        node.SetActive(true);
        var data = BQGameData.Instance;
        var models = data.ModelData.ListModel_Hero;
        if (m_listHero.Count == 0)
        {
            m_listHero.Add(m_HeroCard_0000);
            for (var i = 1; i < models.Count; i++)
            {
                var card = BQUIWindow_Field_Hero.CloneCard(m_HeroCard_0000, i);
                // CloneCard returns hidden cards, and nothing later in this method shows them.
                card.node.SetActive(true);
                m_listHero.Add(card);
            }
        }

        m_Text_HeroCount.text = string.Format(CultureInfo.InvariantCulture, CountFormat, data.PlayerData.GetPureHeroCount(), models.Count);
        for (var i = 0; i < m_listHero.Count && i < models.Count; i++)
        {
            // Models are read from the end: with 40 models, card 0 takes index 39 and card 39
            // takes index 0.
            var model = models[models.Count - 1 - i];
            var card = m_listHero[i];
            card.SetCard_Hero_id(model.id);
            // An owned record with enhance 0 stays grey, just like a hero with no record.
            card.SetColorful(data.PlayerData.FindHero(model.id) is { enhance: not 0 });
        }
    }

    public void HideHeroCollection() => node.SetActive(false);

    public void ForceHideHeroCollection() => node.SetActive(false);

    /// <summary>A card opens the hero's page of the game's book.</summary>
    public void OnButtonClick_Hero(Node sender)
    {
        // The tap may come from the card's node or from a direct child of it.
        var card = sender.GetComponent<BQUICard_hero>() ?? sender.Parent?.GetComponent<BQUICard_hero>();
        if (card != null && BQGameData.Instance.ModelData.FindHeroModel(card.HeroId) is { } model)
        {
            FieldWindows.HeroDetailPopup?.Invoke(model, sender);
        }
    }
}
