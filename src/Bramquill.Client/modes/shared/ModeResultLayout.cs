namespace Bramquill.Client.Modes;

/// <summary>The outcome banner that the arena's and the war's result windows open with: win or loss art, and the replay badge.</summary>
public static class ModeResultLayout
{
    public const string ReplayText = "리플레이";

    public static Node Outcome(float width, out Node win, out Node lose, out Node replay)
    {
        win = Theme.Picture("art/ui/result_win", width, 150, "GO_Win");
        lose = Theme.Picture("art/ui/result_lose", width, 150, "GO_Lose");
        replay = Theme.Badge("GO_replay", ReplayText).Anchor(1, 1, -10, -10);
        var banner = new Node("Outcome").Height(150);
        banner.Add(win, lose, replay);
        return banner;
    }
}
