using static Kerbside.Game.QVXAdsSettingsSO;

namespace Kerbside.Game;

/// <summary>Asks for one kind of ad at each price floor in turn, dearest first, until one loads.</summary>
sealed class AdWaterfall
{
    public delegate void Loader(FloorType floor, Action<bool> loaded);

    List<PlatformOption.Floor> untried = [];

    /// <summary>Starts again from the top, also if an earlier request is still on its way down.</summary>
    public void Run(QVXAdsSettingsSO settings, Loader load, Action<bool>? found)
    {
        untried = settings.GetAvailableFloors();
        UntilFound(load, found);
    }

    void UntilFound(Loader load, Action<bool>? found)
    {
        if (untried.Count == 0)
        {
            found?.Invoke(false);
            return;
        }
        load(untried[0].floorType, loaded =>
        {
            if (loaded)
            {
                found?.Invoke(true);
                return;
            }
            if (untried.Count > 0) untried.RemoveAt(0);
            UntilFound(load, found);
        });
    }
}
