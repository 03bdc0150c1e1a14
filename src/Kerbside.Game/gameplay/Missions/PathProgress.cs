namespace Kerbside.Game;

/// <summary>A guide path: a row of markers, of which only those some way ahead of the player's car show.</summary>
public sealed class PathProgress : Component
{
    const float Half = 0.5f;

    /// <summary>Its children are the markers, each with a material of its own.</summary>
    public required Entity pathHolder;

    /// <summary>How many markers are hidden ahead of the nearest.</summary>
    public int arrowOffset = 5;

    List<Model> checkpoints = [];

    protected override void OnCreated() =>
        checkpoints = pathHolder.GetAllInChildren<Model>().FindAll(marker => marker.Entity.Parent == pathHolder);

    protected override void OnFrame()
    {
        if (VehicleSceneManager.activePlayerCar is not { } car) return;
        var firstShown = NearestTo(car.Transform.Position) + arrowOffset + 1;
        var switched = checkpoints.Count - arrowOffset - 1;
        for (var i = 0; i < switched; i++) SetAlphaOfCheckpoint(i, i < firstShown ? 0 : 1);
        if (firstShown < switched) SetAlphaOfCheckpoint(firstShown, Half);
    }

    void SetAlphaOfCheckpoint(int index, float alpha)
    {
        checkpoints[index].Entity.Active = alpha != 0;
        var material = checkpoints[index].Materials[0];
        if (alpha == Half) material.Color = material.Color.WithOpacity(Half);
    }

    int NearestTo(Vector3 place)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < checkpoints.Count; i++)
        {
            var gap = Vector3.DistanceSquared(checkpoints[i].Transform.Position, place);
            if (gap < least) (nearest, least) = (i, gap);
        }
        return nearest;
    }
}
