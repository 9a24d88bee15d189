namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero
{
    public const string HookParty = "party";
    public const string HookCompleteParty = "completeparty";
    public const string HookSelectHero = "selecthero";
    public const string HookHeroLevelUp = "herolevelup";

    public BQTutorialEvent m_TutorialEvent_finishcommand = null!;
    public BQTutorialEvent m_TutorialEvent_CompleteParty = null!;
    public BQTutorialEvent m_TutorialEvent_SelectHero = null!;

    /// <summary>The window's own frames for the tutorial's hero and party steps, registered once with the window.</summary>
    public void RegisterTutorialHooks()
    {
        m_TutorialEvent_SelectHero.SetEventDelegate_init(HookSelectHero, () =>
        {
            if (onTutorialInit_selecthero() is { } card)
            {
                BQTutorialManager.Instance?.AddFocusClickButton_noscroll(card);
            }
        });
        m_TutorialEvent_CompleteParty.SetEventDelegate_init(HookCompleteParty, () =>
        {
            foreach (var button in onTutorialInit_completeparty())
            {
                BQTutorialManager.Instance?.AddPassthroughButton(button);
            }
        });
    }

    /// <summary>
    /// What the field tutorial's "selecthero" step points at: with every job listed, the first card, in display
    /// order, whose hero can still be enhanced at the player's level; none when every hero is at the top.
    /// </summary>
    public TBXButton? onTutorialInit_selecthero()
    {
        m_category_hero.SetCurCategory((int)BQUICategory_hero.eType.all);
        sortHeroes_process(true);
        var max = Data.PlayerData.GetHeroMaxEnhance();
        return m_listCard.Find(c => c.node.activeSelf && c.HeroData is { } hero && hero.enhance < max)?.m_Button;
    }

    /// <summary>
    /// What stays usable under the tutorial's blocker in its "completeparty" step: the shown party cards and list
    /// cards, the shown job tabs and the confirm button.
    /// </summary>
    public List<TBXButton> onTutorialInit_completeparty()
    {
        var cards = m_listPartyCard.Concat(m_listCard).Where(c => c.node.activeSelf && c.m_Button != null).Select(c => c.m_Button!);
        var tabs = m_category_hero.m_ListButtonCategory.Where(b => b.node.activeSelf);
        return [.. cards, .. tabs, m_Button_PartyOk];
    }
}
