/*
 * Builds the labyrinth lobby together with its help, journal and waiting windows. Create lays out
 * the floor column, the boss panel and the buttons, using Boss, TicketButton and Journal for the
 * larger pieces. These return their nodes and pass the labels and images out, and Create stores
 * them in the window's fields before initialising it.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Field_Labyrinth
{
    public const string PartyText = "파티 편성";
    public const string HelpText = "도움말";
    public const string ScoutText = "정찰";
    public const string RunText = "탐험";
    public const string JournalTitle = "탐험 일지";

    /// <summary>
    /// The countdown over the column of floors beside the current floor's boss, its resistances, story, tries
    /// and bonus; the party and help buttons; scouting and the run with their tickets.
    /// </summary>
    public static BQUIWindow_Field_Labyrinth Create(Node parent, Node alwaysActive)
    {
        var remain = Theme.Text(string.Empty, out var remainLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_RemainTime").Height(40);
        // The extra 12 in width is the left and right padding of 6 each, which leaves a row
        // exactly RowWidth.
        var column = Build.ScrollColumn(out var rows, out var scroll, new Flow(8, KeepHeights: true, Padding: new RectOffset(6, 6, 4, 4)), "ScrollRect").Size(BQUIWindow_Field_Labyrinth_floor.RowWidth + 12, 676);
        // This one row is put into the column and also kept as m_Floor, the template for floor
        // rows.
        var template = BQUIWindow_Field_Labyrinth_floor.Create("Floor0000");
        rows.Add(template.node);
        var boss = Boss(out var parts);
        // The inset is 24 larger than the scroll column both ways, RowWidth + 36 against RowWidth
        // + 12 and 700 against 676, which leaves a 12 border on each side if centred. The boss
        // panel has the same height of 700.
        var middle = Build.Row(new Flow(14, KeepWidths: true), Theme.Inset(column).Size(BQUIWindow_Field_Labyrinth_floor.RowWidth + 36, 700), boss).Named("Middle").Height(700);
        // These two and the ticket buttons below name the same handler, OnButtonClick, so their
        // node names are what tells them apart and must not be changed on their own.
        var tools = Build.Row(new Flow(12, TextAnchor.MiddleCenter, KeepWidths: true),
            Theme.Button(PartyText, nameof(OnButtonClick), ButtonKind.Blue, 220, 72, "Button_party"),
            Theme.Button(HelpText, nameof(OnButtonClick), ButtonKind.Grey, 160, 72, "btn_help")).Named("Tools").Height(76);
        var scouting = TicketButton(ScoutText, "Button_scouting", ButtonKind.Blue, "Text_scouting_count", out var scoutingCount);
        var combat = TicketButton(RunText, "Button_combat", ButtonKind.Gold, "Text_combat_count", out var combatCount);
        var actions = Build.Row(new Flow(16, TextAnchor.MiddleCenter, KeepWidths: true), scouting, combat).Named("Actions").Height(112);
        var body = Build.Column(new Flow(10, KeepHeights: true), remain, middle, tools, actions).Named("Body");
        var layout = Theme.Window(LabyrinthTexts.Title, body, 680, 1080, name: nameof(BQUIWindow_Field_Labyrinth));
        var window = Create<BQUIWindow_Field_Labyrinth>(parent, layout);
        window.m_Text_RemainTime = remainLabel;
        window.m_ScrollRect = scroll;
        window.m_Floor = template;
        window.m_Text_Floor = parts.Floor;
        window.m_RawImage_Monster = parts.Monster;
        window.m_Image_RegistIcon = parts.Regist;
        window.m_Text_BossDescription = parts.Description;
        window.m_Image_BossStat = parts.Stat;
        window.m_Text_Count = parts.Count;
        window.m_Text_Bonus = parts.Bonus;
        window.m_Button_scouting = scouting;
        window.m_Button_combat = combat;
        window.m_Text_scouting_count = scoutingCount;
        window.m_Text_combat_count = combatCount;
        // The help, journal and waiting windows hang under the same parent as the lobby, not
        // inside it, so they do not depend on its layout.
        window.m_Win_Help = BQUIWindow_FieldPopUp_LabyrinthHelp.Create(parent);
        // The journal labels are written straight into the lobby's fields, so the lobby must
        // already exist at this point.
        window.m_Win_Journal = Journal(parent, out window.m_Text_JournalTitle, out window.m_Text_JournalContent);
        window.m_Window_LabyrinthWait = BQUIWindow_FieldPopUp_LabyrinthWait.Create(parent);
        _ = alwaysActive;
        // Called last, after the fields and the attached windows are set.
        window.IniializeUI();
        return window;
    }

    /// <summary>
    /// Carries the pieces of the boss panel that change with the floor, so that Boss needs a single
    /// out parameter for them.
    /// </summary>
    private readonly record struct BossParts(Label Floor, Image Monster, Node[] Regist, Label Description, Node Stat, Label Count, Label Bonus);

    /// <summary>The current floor: its name, the boss on its dark aura with the resistance marks, the story and the standing.</summary>
    private static Node Boss(out BossParts parts)
    {
        var floor = Theme.Title(string.Empty, out var floorLabel, "Text_Floor").Height(50);
        var monster = Theme.Picture("art/Monster/m_0021", out var monsterImage, 250, 250, "RawImage_Monster").At(0, 0);
        var phy = Theme.Picture("art/labyrinth/regist_phy", 56, 56, "Image_RegistIcon_0").Anchor(1, 1, -34, -34);
        // Sits 60 below the physical mark, -94 against -34, so the two icons of height 56 keep a
        // gap of 4.
        var mag = Theme.Picture("art/labyrinth/regist_mag", 56, 56, "Image_RegistIcon_1").Anchor(1, 1, -34, -94);
        var stage = Build.Node("BossStage", monster, phy, mag).Height(260);
        var description = Theme.LightText(string.Empty, out var descriptionLabel, Theme.BodySize, TextAnchor.UpperLeft, "Text_BossDescription").Height(140);
        var count = Theme.LightText(string.Empty, out var countLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Count").Height(36);
        var bonus = Theme.LightText(string.Empty, out var bonusLabel, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Bonus", color: ThemeColors.Cyan).Height(36);
        var stat = Build.Column(4, count, bonus).Named("Image_BossStat").Height(80);
        var panel = Theme.DarkPanel(Theme.PanelFlow(16) with { KeepHeights = true }, floor, stage, Theme.Divider(), description, stat).Size(294, 700);
        // The marks keep a fixed order, physical at index 0 and magic at index 1, which code
        // reading m_Image_RegistIcon has to follow.
        parts = new BossParts(
            floorLabel, monsterImage, [phy, mag], descriptionLabel,
            stat, countLabel, bonusLabel);
        return panel;
    }

    /// <summary>A button with its word over the tickets left.</summary>
    private static Node TicketButton(string text, string name, ButtonKind kind, string countName, out Label count)
    {
        // Made without a caption because the word and the ticket count are added as a column of
        // their own.
        var button = Theme.Button(string.Empty, nameof(OnButtonClick), kind, 280, 108, name);
        // Switches off the button's own caption so that it takes no part beside the new labels.
        // The lookup relies on Theme.Button giving that child the name Text.
        button.Find("Text")!.SetActive(false);
        var word = (kind == ButtonKind.Gold ? Theme.Text(text, 30, TextAnchor.MiddleCenter, "Text_Word", bold: true) : Theme.LightText(text, 30, TextAnchor.MiddleCenter, "Text_Word", bold: true)).Height(48);
        // The gold button takes the normal text style and the others the light one, the same
        // choice as for the word above. Both branches assign count, so the caller gets the label
        // that is really on the button.
        var tickets = (kind == ButtonKind.Gold ? Theme.Text(string.Empty, out count, Theme.SmallSize, TextAnchor.MiddleCenter, countName) : Theme.LightText(string.Empty, out count, Theme.SmallSize, TextAnchor.MiddleCenter, countName)).Height(32);
        var inner = Build.Column(0, word, tickets).Named("Inner").Fill(10, 10, 10, 14);
        foreach (var label in inner.GetComponentsInChildren<Label>(true))
        {
            // Labels that catch touches would lie over the button, so they are made to let taps
            // through to it.
            label.raycastTarget = false;
        }

        button.Add(inner);
        return button;
    }

    /// <summary>A cleared floor's page: its name and what the explorers wrote of it.</summary>
    private static BQUIwindow Journal(Node parent, out Label title, out Label content)
    {
        var head = Theme.Title(string.Empty, out var headLabel, "Text_JournalTitle").Height(50);
        // Replaces the title style's colour and removes its outline, so the heading reads as ink
        // on the journal page.
        headLabel.color = ThemeColors.Ink;
        headLabel.outlineColor = null;
        var text = Theme.Text(string.Empty, out var textLabel, Theme.BodySize, TextAnchor.UpperLeft, "Text_JournalContent").Height(200);
        var body = Build.Column(new Flow(12, KeepHeights: true), Theme.Picture("art/labyrinth/journal", 96, 96, "Image_Journal"), head, Theme.Divider(), text).Named("Body");
        // The page uses the plain window type, which has no fields for these labels; that is why
        // they are passed out for the lobby to keep and fill.
        var window = Create<BQUIwindow>(parent, Theme.Window(JournalTitle, body, 560, 560, name: "LabyrinthJournal"));
        window.IniializeUI();
        title = headLabel;
        content = textLabel;
        return window;
    }
}
