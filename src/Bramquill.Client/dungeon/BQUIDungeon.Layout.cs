using Bramquill.Engine;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIDungeon
{
    /// <summary>A dark hall with the run's place on a plate and the give-up button at the foot.</summary>
    public static BQUIDungeon Create(Node parent)
    {
        var screen = new Node(nameof(BQUIDungeon)).Fill();
        var dungeon = screen.AddComponent<BQUIDungeon>();
        var where = Theme.Title(string.Empty, "Text_Where").Fill(10, 10, 10, 10);
        var plate = Theme.DarkPanel().Named("WherePlate").Size(520, 90).Anchor(0.5f, 1, 0, -60);
        plate.Add(where);
        var giveUp = Theme.Button("포기", nameof(OnButtonClick_giveup), ButtonKind.Red, 200, 76, "Button_GiveUp").Anchor(0.5f, 0, 0, 60);
        var background = Build.Picture("art/DungeonBG/dungeon_01", "Image_Background", nativeSize: false).Fill();
        background.GetComponent<Image>()!.raycastTarget = false;
        screen.Add(Build.Solid(ThemeColors.Night, "Image_Hall").Fill(), background, plate, giveUp);
        dungeon.m_Text_Where = where.GetComponent<Label>()!;
        dungeon.m_Image_Background = background.GetComponent<Image>()!;
        ButtonFactory.Bind(screen, screen);
        screen.SetActive(false);
        parent.Add(screen);
        return dungeon;
    }
}
