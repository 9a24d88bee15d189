namespace Bramquill.Client.Shell;

public sealed partial class BQGameMain
{
    /// <summary>The countdowns of the hub's windows that are showing, in the tick's order; the war windows keep their own.</summary>
    private static void RefreshCountdowns()
    {
        if (FieldServices.Tavern is { } tavern && tavern.IsShowing())
        {
            tavern.ShowRefreshTime();
        }

        if (BQUIWindow_Field_PVP.Instance is { } arena && arena.IsShowing())
        {
            arena.ShowRemainTime();
        }

        if (FieldServices.Market is { } market && market.IsShowing())
        {
            market.ShowRemainTime();
        }

        if (FieldServices.GoblinShop is { } goblin && goblin.IsShowing())
        {
            goblin.ShowRemainTime();
        }
    }
}
