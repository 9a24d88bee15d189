using static Bramquill.Art.ArtSvg;

namespace Bramquill.Art;

/// <summary>The nine heroines: half-length figures in five moods, and their head portraits cut from the same figures.</summary>
internal static class ArtHeroines
{
    /// <summary>What sets one heroine apart at figure scale; her outfit and keepsake are drawn by her id.</summary>
    public sealed record Look(int Id, string Key)
    {
        public string Skin { get; init; } = "#f6d6bc";

        public bool Elf { get; init; }

        /// <summary>long, hime, curly, bob, bun, short, messy, hooded, veiled.</summary>
        public string Hair { get; init; } = "long";

        public string HairColour { get; init; } = "#6a4020";

        public string EyeColour { get; init; } = "#4a3020";

        /// <summary>normal, round, narrow, calm, sly, fierce.</summary>
        public string Eyes { get; init; } = "normal";

        /// <summary>Her mouth at rest: smile, flat, smirk, grin.</summary>
        public string Mouth { get; init; } = "smile";

        /// <summary>freckles, soot, chinscar, mole, glasses.</summary>
        public string[] Marks { get; init; } = [];
    }

    /// <summary>The face types, as the art's names end; none is "normal".</summary>
    public static readonly string[] Moods = ["", "smile", "shy", "sad", "angry"];

    public static readonly Look[] Looks =
    [
        new(1, "h_096") { Skin = "#f8dcc4", Elf = true, Hair = "long", HairColour = "#9ed48a", EyeColour = "#2f8a52", Mouth = "smile" },
        new(2, "h_089") { Skin = "#f2caa4", Hair = "hooded", HairColour = "#c0602a", EyeColour = "#3a7a34", Eyes = "narrow", Mouth = "flat" },
        new(3, "h_092") { Skin = "#e0ac80", Hair = "bun", HairColour = "#3a2a34", EyeColour = "#7a4a24", Mouth = "grin", Marks = ["soot"] },
        new(4, "h_101") { Skin = "#fae4d4", Hair = "veiled", HairColour = "#f0c860", EyeColour = "#4a7ad8", Eyes = "calm", Mouth = "smile" },
        new(5, "h_082") { Skin = "#c8926a", Hair = "curly", HairColour = "#2e1c2a", EyeColour = "#8a3ab8", Eyes = "sly", Mouth = "smirk", Marks = ["mole"] },
        new(6, "h_099") { Skin = "#f6d6bc", Hair = "bob", HairColour = "#2aa8a8", EyeColour = "#1a7a8a", Eyes = "round", Mouth = "grin", Marks = ["freckles"] },
        new(7, "h_083") { Skin = "#eec39a", Hair = "short", HairColour = "#24202c", EyeColour = "#7a3a2a", Eyes = "fierce", Mouth = "flat", Marks = ["chinscar"] },
        new(8, "h_085") { Skin = "#f6dccc", Hair = "hime", HairColour = "#34347a", EyeColour = "#5a4ab8", Mouth = "smile", Marks = ["glasses"] },
        new(9, "h_104") { Skin = "#c89a70", Hair = "messy", HairColour = "#dcbc7a", EyeColour = "#3a6a9a", Mouth = "grin", Marks = ["freckles"] },
    ];

    public static void Write()
    {
        foreach (var look in Looks)
        {
            foreach (var mood in Moods)
            {
                ArtOut.Save(I($"art/HeroinePrefab/heroine_{look.Id:0000}") + (mood == "" ? "" : "_" + mood), ArtHeroineFigures.HalfLength(look, mood));
            }

            ArtOut.Save("art/hero/" + look.Key, ArtHeroineFigures.Portrait(look));
        }
    }
}
