/*
 * Builds the tour stops for the shared widgets, the common popups and the tutorial pieces. Most go
 * through Stop, which boots the widget stage and hands a builder the content node; the builder
 * lays out widgets there, or opens a popup in the stage's window layer. An optional second step
 * then drives the running game, for instance to let a talk finish. The builders read the sample
 * player and the shipped tables, which the stage loads before calling them. Small helpers (Bar,
 * Slot, Card, Grid) add a node to its parent first and return it for filling.
 */
using Bramquill.Client.State;
using Bramquill.Client.Toolkit;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>The shared widgets and the common popups, each on the widget stage with the sample player.</summary>
[TourArea]
public static class WidgetsTour
{
    public static IEnumerable<TourStop> Stops()
    {
        yield return Stop("BQUICard_hero", HeroCards);
        yield return Stop("BQUICategory", Categories);
        yield return Stop("BQUIItemSlot", ItemSlots);
        yield return Stop("BQUIComponent", Counters);
        yield return Stop("BQUIHeroineTreasure", Treasures);
        yield return Stop("BQUIWindow_Common_ClanLevelUp", _ =>
        {
            // The stage has no real level-up, so the food it would have added is written by hand
            // before the window opens.
            BQGameData.Instance.PlayerData.Player.m_nLevelUp_AddedFood = 20;
            BQUIWindow_Common_ClanLevelUp.Create(WidgetStage.Windows).ShowWindow_ClanLevelUp(null);
        });
        yield return Stop("BQUIWindow_Common_RewardTreasure", _ =>
        {
            var maribel = BQGameData.Instance.ModelData.FindHeroineModel(3)!;
            // The piece number and the model field go together: 2 is passed with treasure_piece2.
            BQUIWindow_Common_RewardTreasure.Create(WidgetStage.Windows).ShowWindow_RewardTreasure(2, maribel.treasure_piece2);
        });
        // This scene has its own Boot and does not use the widget stage, so the stop is made
        // directly instead of through Stop.
        yield return new TourStop("BQUITestCommonUI", () => HeadlessGame.Start(BQUITestCommonUI.Boot), game =>
        {
            game.Step(40);
            game.Tap("퀘스트 메시지");
            game.Tap("토스트");
        });
        yield return Stop("BQTutorial_focus", TutorialFocus);
        // The bubbles are looked up again at each check, and the wait ends when none is playing.
        // An empty list would end it at once.
        yield return Stop("BQTutorial_talk", TutorialTalk, game => game.StepUntil(() => !Talks().Any(t => t.IsPlaying())));
        yield return Stop("BQUIWindow_Common_ScriptViewer", _ => Viewer().ShowWindow_ScriptViewer(5021, "request", null), FinishTalk);
        // Hands the viewer a list of one line made on the spot, where the stop above passes a
        // script id.
        yield return Stop("BQUIWindow_Common_ScriptViewer-narration", _ => Viewer().ShowWindow_ScriptViewer_withScriptList(
            [new(900, "quest", 1, 0, string.Empty, "동굴 깊은 곳에서 희미한 등불이 흔들렸다.\n%n 일행은 조심스럽게 발을 내디뎠다.")], null), FinishTalk);
    }

    /// <summary>
    /// The builder runs during boot, before the content node joins the scene; the stage runs on the
    /// started game. With no stage given, the stop pictures the scene as built.
    /// </summary>
    private static TourStop Stop(string name, Action<Node> build, Action<HeadlessGame>? stage = null) =>
        new(name, () => HeadlessGame.Start(() => WidgetStage.Boot(build)), stage ?? (_ => { }));

    /// <summary>
    /// Creates a new viewer at each call, in the active scene's window layer, so it can only be
    /// called once the stage scene is loaded.
    /// </summary>
    private static BQUIWindow_Common_ScriptViewer Viewer() => BQUIWindow_Common_ScriptViewer.Create(WidgetStage.Windows);

    /// <summary>Lets the heroine arrive and completes the reveal with a tap, as a reader would.</summary>
    private static void FinishTalk(HeadlessGame game)
    {
        // The viewer is found by node name, which must equal its type name; otherwise the lookup
        // gives null and this line throws.
        var viewer = SceneManager.Active!.Root.FindDeep(nameof(BQUIWindow_Common_ScriptViewer))!.GetComponent<BQUIWindow_Common_ScriptViewer>()!;
        // The tap has to wait for the talk to be showing, as it is there to complete the reveal.
        game.StepUntil(() => viewer.m_bShowingTalk);
        game.Tap("Button_Click");
    }

    /// <summary>
    /// A click frame settled on a hero card, a highlight over a tab bar, and a frame at rest on a small level
    /// number, as tutorial steps show them.
    /// </summary>
    private static void TutorialFocus(Node content)
    {
        var hero = BQUICard_hero.LargeLayout().At(-150, 200);
        content.Add(hero);
        // Index 3 is the fourth hero, so the sample player must keep at least four; it lists six.
        hero.GetComponent<BQUICard_hero>()!.SetCard_Hero(BQGameData.Instance.PlayerData.ListHero[3]);
        var bar = CategoryLayouts.Hero().At(0, -300);
        content.Add(bar);
        bar.GetComponent<BQUICategory>()!.StartCategory();
        var click = BQTutorial_focus.Create(content, "FocusClick");
        click.ShowFocusClick(hero.GetComponent<TBXButton>()!);
        // The time is set after the show call, so the frame starts from a chosen point of its
        // cycle. The stop's own frames then add to it, which is why these values are starting
        // points and not the pictured moment.
        click.m_fTime = 0.75f;
        var highlight = BQTutorial_focus.Create(content, "FocusHighlight");
        highlight.ShowFocusHighlight(bar);
        highlight.m_fTime = 0.9f;
        var level = Theme.LightText("45", 24, TextAnchor.MiddleCenter, "Text_level").Size(40, 30).At(150, 200);
        content.Add(level);
        var small = BQTutorial_focus.Create(content, "FocusSmall");
        // A click frame takes a button as its target and the label has none, so one is added. Its
        // handler is only a name here; the stage binds the buttons under the content node after
        // the builder returns.
        var levelButton = level.AddComponent<TBXButton>();
        levelButton.m_ClickEventFunction = nameof(StageListener.OnButtonClick_Hero);
        small.ShowFocusClick(levelButton);

        // Every piece rests on the target in this part of the cycle.
        small.m_fTime = 0.98f;

        // A pressed-for button as the glow is at its brightest, after the stop's frames: it must keep its own colour.
        var press = Theme.Button("강화", nameof(StageListener.OnButtonClick_Hero), ButtonKind.Blue, 160).At(150, -50);
        // As with the other targets, the button joins the content before a frame is put on it.
        content.Add(press);
        var pressFrame = BQTutorial_focus.Create(content, "FocusButton");
        pressFrame.ShowFocusClick(press.GetComponent<TBXButton>()!);
        pressFrame.m_fTime = 1.35f;
    }

    /// <summary>The intro's two bubbles: a hero speaking with a face, and the system speaking without.</summary>
    private static void TutorialTalk(Node content)
    {
        // Both bubbles share one parent and play at the same time, so they get different names and
        // places, and the stop waits for the slower of them.
        var face = BQTutorial_talk.Create(content, withFace: true, "TalkFace");
        face.node.At(0, 200);
        face.ShowTalk(1, "던전 입구예요. 파티를 꾸려서 첫 층으로 내려가 봐요!", null);
        var system = BQTutorial_talk.Create(content, withFace: false, "TalkSystem");
        system.node.At(0, -200);
        system.ShowTalk(0, "<color=#a8703a>이동 버튼</color>을 눌러 다음 방으로 이동하세요.", null);
    }

    /// <summary>
    /// Searches the whole active scene afresh, so bubbles added or removed between two calls are
    /// taken into account.
    /// </summary>
    private static List<BQTutorial_talk> Talks() => SceneManager.Active!.Root.GetComponentsInChildren<BQTutorial_talk>();

    /// <summary>Every counter kind on the sample player, as a top bar and a materials bar show them.</summary>
    private static void Counters(Node content)
    {
        var column = Build.Column(24).Named("Counters");
        // With both width settings off, each counter keeps its own width instead of being
        // stretched over the column's 260.
        column.GetComponent<VerticalLayoutGroup>()!.childControlWidth = false;
        column.GetComponent<VerticalLayoutGroup>()!.childForceExpandWidth = false;
        column.Size(260, 900).At(0, 0);
        column.Add(ResourceCounters.Level(), ResourceCounters.Food(), ResourceCounters.Gold(), ResourceCounters.Cash(),
            ResourceCounters.Honor(), ResourceCounters.GreenStone(), ResourceCounters.EquipmentShard(), ResourceCounters.SafeScroll(),
            ResourceCounters.TranscendScroll(), ResourceCounters.ExpandScroll());
        content.Add(column);
        // The sample stores food as 40 of 120 with an update time of 0, so the player is asked to
        // work out the current amount.
        BQGameData.Instance.PlayerData.Player.CalcCurrentFood();
    }

    /// <summary>A treasure with some pieces found, the first heroine's (one piece in all four), and an elite one.</summary>
    private static void Treasures(Node content)
    {
        var models = BQGameData.Instance.ModelData;
        var owned = BQGameData.Instance.PlayerData;
        var row = Build.Column(30).Named("Treasures");
        row.GetComponent<VerticalLayoutGroup>()!.childControlWidth = false;
        row.GetComponent<VerticalLayoutGroup>()!.childForceExpandWidth = false;
        row.GetComponent<VerticalLayoutGroup>()!.childAlignment = TextAnchor.UpperCenter;
        row.Size(360, 1100).At(0, 0);
        content.Add(row);
        // Heroine 3 comes twice, first with her normal treasure and then with the elite one. An id
        // added here must be in SampleHeroines as well as in the model tables, because both
        // lookups are used without a null check.
        foreach (var (heroine, elite) in new[] { (3, false), (1, false), (3, true) })
        {
            var picture = BQUIHeroineTreasure.Layout();
            row.Add(picture);
            picture.GetComponent<BQUIHeroineTreasure>()!.ShowTreasure(models.FindHeroineModel(heroine)!, owned.FindHeroine(heroine)!, elite);
        }
    }

    /// <summary>Owned heroes of every evolve degree, a run copy, a model, ingredients and an empty place.</summary>
    private static void HeroCards(Node content)
    {
        var heroes = BQGameData.Instance.PlayerData.ListHero;
        // Hero 40 is put on the new list before the cards are filled, so the mark is there when
        // they read it.
        BQGameData.Instance.ClientConfig.GetPlayerData().m_List_newHeroes.Add(40);
        // Six sample heroes fill two rows of three; the party card added at the end starts a
        // third.
        var grid = Grid(content, 3, BQUICard_hero.LargeWidth, BQUICard_hero.LargeHeight, 0, 250);
        foreach (var hero in heroes)
        {
            Card(grid, large: true).SetCard_Hero(hero);
        }

        var smalls = Grid(content, 5, BQUICard_hero.SmallSize, BQUICard_hero.SmallSize, 0, -380);
        Card(smalls, large: false).SetCard_Hero(heroes[2]);
        Card(smalls, large: false).SetCard_Hero_id(44);
        // The sample player owns hero 1 but not hero 20, so the two ingredient cards cover both
        // cases.
        Card(smalls, large: false).SetCard_EvolveIngredient_Hero_id(1, 3);
        Card(smalls, large: false).SetCard_EvolveIngredient_Hero_id(20, 4);
        Card(smalls, large: false).SetCard_Hero_empty();
        var party = Card(grid, large: true);
        party.SetCard_Hero(heroes[0]);
        // Switched on after SetCard_Hero, so that filling the card cannot undo it.
        party.m_Image_Partied!.node.SetActive(true);
    }

    /// <summary>The seven tab bars, one above the other, each with a tab other than the first selected.</summary>
    private static void Categories(Node content)
    {
        var column = Build.Column(26).Named("Bars");
        column.GetComponent<VerticalLayoutGroup>()!.childForceExpandWidth = false;
        column.GetComponent<VerticalLayoutGroup>()!.childControlWidth = false;
        column.GetComponent<VerticalLayoutGroup>()!.childAlignment = TextAnchor.UpperCenter;
        column.Size(700, 1100).At(0, 0);
        // The column must join the content before the first Bar call, because Bar takes the
        // column's parent as the listener.
        content.Add(column);
        // The hooks and the tutorial value are set before any bar starts, so the bars find them in
        // place. The hooks are static and are not put back here, so they stay in force after this
        // stop.
        WidgetHooks.ShowsLabyrinthButton = () => true;
        WidgetHooks.ShowsWarParty = () => true;
        BQGameData.Instance.ClientConfig.GetPlayerData().m_nLabyrinthTutorial = 1;
        // Marks the fourth tab as new, after Bar has started the category. Bar returns dynamic, so
        // a renamed member would still compile and fail only when this runs.
        Bar(column, CategoryLayouts.Equipment(), 1).m_ArrayGoNew[3]!.SetActive(true);
        Bar(column, CategoryLayouts.Hero(), 2);
        Bar(column, CategoryLayouts.HeroDetail(), 1);
        // The cast works only if the party layout carries a BQUICategory_party. The bar starts on
        // 0 and is then moved to 3.
        var party = (BQUICategory_party)Bar(column, CategoryLayouts.Party(), 0);
        party.SetCurChanged(3);
        party.SetCategoryNames();
        Bar(column, CategoryLayouts.GoblinShop(), 1);
        Bar(column, CategoryLayouts.Market(), 0);
        // Counted from 0, so 2 selects the last of the three names.
        Bar(column, CategoryLayouts.Strings(["일일", "주간", "업적"], 4), 2);
    }

    /// <summary>
    /// The result is dynamic so that callers can reach members of the particular category type
    /// without a cast.
    /// </summary>
    private static dynamic Bar(Node parent, Node bar, int selected)
    {
        parent.Add(bar);
        var category = bar.GetComponent<BQUICategory>()!;
        // The parent here is the column, and its own parent is the content node that holds the
        // StageListener. Listener and selection are both set before StartCategory, so the bar
        // starts with them.
        category.m_GO_Listener = parent.Parent;
        category.m_nCurCategory = selected;
        category.StartCategory();
        return category;
    }

    /// <summary>Owned items in cells and in detail, a run item, an empty part and the empty text.</summary>
    private static void ItemSlots(Node content)
    {
        var items = BQGameData.Instance.PlayerData.ListEquipment;
        // Five columns hold the three sample items and the two empty cells in one row.
        var row = Grid(content, 5, BQUIItemSlot.SlotSize, BQUIItemSlot.SlotSize, 0, 460);
        foreach (var item in items)
        {
            Slot(row).SetEquipment(item);
        }

        Slot(row).SetEquipmentEmpty(BQUICategory_equipment.eType.HELMET);
        Slot(row).SetEquipmentEmpty(BQUICategory_equipment.eType.NONE);
        var details = Build.Column(20).Named("Details");
        details.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        // The height has room for three entries, each with its gap of 20: the first two items and
        // the preview below them.
        details.Size(BQUIItemSlot.DetailWidth, 3 * (BQUIItemSlot.DetailHeight + 20)).At(0, -140);
        content.Add(details);
        foreach (var item in items.Take(2))
        {
            var detail = BQUIItemSlot.DetailLayout();
            details.Add(detail);
            detail.GetComponent<BQUIItemSlot>()!.SetEquipment(item);
        }

        var preview = BQUIItemSlot.DetailLayout();
        details.Add(preview);
        var slot = preview.GetComponent<BQUIItemSlot>()!;
        slot.SetEquipment(items[0]);
        // The preview builds on a slot already filled with the same item. For the sample's first
        // item, at reinforce 3, it asks for level 4.
        slot.ShowNextReinforceAndStats(items[0].reinforce + 1, false);
    }

    /// <summary>
    /// The slot comes back already in its parent but still unfilled; the caller chooses what it
    /// shows.
    /// </summary>
    private static BQUIItemSlot Slot(Node parent)
    {
        var slot = BQUIItemSlot.SlotLayout();
        parent.Add(slot);
        return slot.GetComponent<BQUIItemSlot>()!;
    }

    /// <summary>
    /// The large flag picks the layout only. It should agree with the cell size of the grid the
    /// card goes into.
    /// </summary>
    private static BQUICard_hero Card(Node parent, bool large)
    {
        var card = large ? BQUICard_hero.LargeLayout() : BQUICard_hero.SmallLayout();
        parent.Add(card);
        return card.GetComponent<BQUICard_hero>()!;
    }

    /// <summary>
    /// Returns an empty grid already added to its parent. The column count is fixed, so the number
    /// of rows follows from how many children the caller adds.
    /// </summary>
    private static Node Grid(Node parent, int columns, float width, float height, float x, float y)
    {
        var grid = new Node("Grid");
        var g = grid.AddComponent<GridLayoutGroup>();
        g.cellSize = new System.Numerics.Vector2(width, height);
        g.gridSpacing = new System.Numerics.Vector2(16, 16);
        g.constraint = GridConstraint.FixedColumnCount;
        g.constraintCount = columns;
        g.childAlignment = TextAnchor.MiddleCenter;
        // Each cell is counted with its gap of 16, and the height is always that of two rows.
        // Three columns of 100 by 150 cells give 3 * 116 = 348 wide and 2 * 166 = 332 high; the
        // cells are centred in that area.
        grid.Size(columns * (width + 16), 2 * (height + 16)).At(x, y);
        parent.Add(grid);
        return grid;
    }
}
