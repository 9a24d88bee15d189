using static Bramquill.Art.ArtPalette;

namespace Bramquill.Art;

/// <summary>The empty item slot: a well sunk into the slot's frame, and the faint crest that waits in it.</summary>
internal static class ArtSlots
{
    public static void Write()
    {
        ArtOut.Save("art/ui/theme/slot_well", Well());
        ArtOut.Save("art/ui/slot_emblem", Emblem());
    }

    /// <summary>Shadow falls from the top-left lip and light catches the bottom-right one, so the bed reads as sunk in.</summary>
    private static ArtSvg Well()
    {
        var s = new ArtSvg(96, 96) { Slice = (24, 24, 24, 24) };
        s.Rect(1.5, 1.5, 93, 93, 12, s.Radial(0.5, 0.55, 0.75, "0:#3a3670", "0.75:#1f1c40", "1:#110f26"), Ink, 2.5);
        s.Path("M 6 84 V 14 Q 6 6 14 6 H 84", "none", "#000", 6, "opacity=\"0.45\"");
        s.Path("M 8 80 V 16 Q 8 8 16 8 H 80", "none", "#000", 3, "opacity=\"0.3\"");
        s.Path("M 90 14 V 82 Q 90 90 82 90 H 14", "none", IndigoLight, 1.8, "opacity=\"0.7\"");
        s.Path("M 88 24 V 80 Q 88 88 80 88 H 24", "none", BrassDark, 1, "opacity=\"0.5\"");
        return s;
    }

    /// <summary>A shield with a sword through it and a gem at its heart, drawn in the well's own tones so it stays quiet.</summary>
    private static ArtSvg Emblem()
    {
        var s = new ArtSvg(96, 96);
        const string shield = "M 48 14 L 76 24 Q 77 56 48 82 Q 19 56 20 24 Z";
        s.Group("opacity=\"0.7\"");
        s.Path(shield, s.Linear(0.2, 0, 0.8, 1, $"0:{IndigoLight}", $"1:{Indigo}"), Ink, 3);
        s.Path("M 48 21 L 70 29 Q 70 54 48 74 Q 26 54 26 29 Z", "none", SlateLight, 1.5, "opacity=\"0.8\"");
        s.Path("M 48 8 V 80", "none", Ink, 7);
        s.Path("M 48 8 V 80", "none", SlateLight, 3.5);
        s.Path("M 36 30 H 60", "none", Ink, 7);
        s.Path("M 36 30 H 60", "none", BrassDark, 3.5);
        s.Path("M 48 44 L 55 52 L 48 60 L 41 52 Z", BrassDark, Ink, 2);
        s.Path("M 46 48 L 48 46", "none", BrassLight, 1.5, "opacity=\"0.7\"");
        s.Path("M 30 27 Q 38 22 46 21", "none", "#ffffff", 2, "opacity=\"0.25\"");
        s.End();
        return s;
    }
}
